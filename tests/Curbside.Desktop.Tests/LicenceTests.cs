using Newtonsoft.Json.Linq;

namespace Curbside.Desktop.Tests;

public class LicenceTests
{
    [Fact]
    public void Every_package_that_ships_has_its_licence_for_its_version_beside_the_game()
    {
        var licences = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Licences"), "*.txt")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        var packages = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Curbside.Desktop.deps.json")))
            ["libraries"]!.Children<JProperty>().Where(library => (string?)library.Value["type"] == "package")
            .Select(library => library.Name.Split('/'));

        Assert.All(packages, package =>
        {
            var (id, version) = (package[0], package[1]);
            if (id.StartsWith("Microsoft.") || id.StartsWith("System."))
                Assert.Contains(id.Replace(".Abstractions", ""), licences["dotnet"]);
            else
                Assert.True(licences.Any(licence => (id == licence.Key || id.StartsWith(licence.Key + "."))
                    && licence.Value.Contains(version)), $"{id} {version} ships without its licence.");
        });
        Assert.Contains("MIT License", licences["dotnet"]);
        Assert.True(licences["dotnet third-party notices"].Length > 10_000);
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", licences["Open Sans"]);
    }
}
