/*
 * Checks that a built or published game folder carries licence texts for the packages it ships.
 * Both tests hand a folder to AssertLicensed, which reads the package list from the game's
 * deps.json and matches it against the text files in Licences.
 */
using Newtonsoft.Json.Linq;

namespace Curbside.Desktop.Tests;

public class LicenceTests
{
    [Fact]
    public void Every_package_that_ships_has_its_licence_for_its_version_beside_the_game() =>
        AssertLicensed(AppContext.BaseDirectory);

    /// <summary>CI publishes the game for each kind of machine before it runs the tests.</summary>
    [Theory]
    [InlineData("linux-x64")]
    [InlineData("win-x64")]
    [InlineData("osx-arm64")]
    public void A_published_game_carries_the_licence_of_each_package_in_it(string runtime)
    {
        // Beside artifacts/bin/<project>/<configuration> lie artifacts/publish/<project>/<configuration>_<runtime>.
        var folder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish", "Curbside.Desktop",
            $"{Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory))}_{runtime}"));
        // Without the published folder the test is skipped, but under CI it fails, so a forgotten
        // publish cannot pass there unnoticed.
        Needs.Machine(Directory.Exists(folder), $"The game is not published for {runtime}: dotnet publish src/Curbside.Desktop "
            + $"-c Release -r {runtime}");

        AssertLicensed(folder);
    }

    static void AssertLicensed(string folder)
    {
        var licenceFolder = Path.Combine(folder, "Licences");
        // Asserted before the listing, as GetFiles would throw on a missing folder without this
        // message.
        Assert.True(Directory.Exists(licenceFolder), $"{folder} has no licences.");
        // Keyed by bare file name, so renaming a licence file breaks the lookups below.
        var licences = Directory.GetFiles(licenceFolder, "*.txt")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        // A published game also carries the runtime, as a package of its own kind.
        var packages = JObject.Parse(File.ReadAllText(Path.Combine(folder, "Curbside.Desktop.deps.json")))["libraries"]!
            .Children<JProperty>().Where(library => (string?)library.Value["type"] is "package" or "runtimepack")
            .Select(library => library.Name.Split('/'));

        Assert.All(packages, package =>
        {
            // Library names read "id/version". For "A.B/1.2", A.txt or A.B.txt will do if it
            // contains "1.2"; the added dot keeps A.txt from covering "AB". Packages under the
            // shared dotnet text are matched by name alone, without their version.
            var (id, version) = (package[0], package[1]);
            if (id.StartsWith("runtimepack."))
                Assert.Contains("the runtime", licences["dotnet"]);
            else if (id.StartsWith("Microsoft.") || id.StartsWith("System."))
                Assert.Contains(id.Replace(".Abstractions", ""), licences["dotnet"]);
            else
                Assert.True(licences.Any(licence => (id == licence.Key || id.StartsWith(licence.Key + "."))
                    && licence.Value.Contains(version)), $"{id} {version} ships without its licence.");
        });
        Assert.Contains("MIT License", licences["dotnet"]);
        // The length rules out an empty or stub file.
        Assert.True(licences["dotnet third-party notices"].Length > 10_000);
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", licences["Open Sans"]);
    }
}
