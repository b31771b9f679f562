/*
 * Runs whole games to check which links reach the desktop and which preferences outlive a start.
 * The preference tests go through the real file: they write it in the data folder, start or
 * restart the game, and read the values back through the static Preferences.
 */
namespace Curbside.Engine.Tests.Hosting;

public class HostingTests
{
    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_links_are_opened(string address, bool opens)
    {
        using var game = TestGame.Empty();

        Links.Open(address);

        Assert.Equal(opens, game.Desktop.OpenedLinks.Count == 1);
    }

    [Fact]
    public void Preferences_outlast_a_restart_and_a_damaged_file_does_not_stop_the_start()
    {
        using var game = TestGame.New();
        Preferences.SetInt("Visits", 3);
        game.Restart();
        Assert.Equal(3, Preferences.GetInt("Visits"));

        // The text breaks off inside the value, so there is nothing to recover for this key, yet
        // the restart has to go through.
        File.WriteAllText(Path.Combine(game.DataFolder, "Preferences.json"), "{\"Visits\": [");
        game.Restart();
        Assert.False(Preferences.HasKey("Visits"));
    }

    /// <summary>
    /// A leading byte order mark is no damage. A bare number is still read, as "1", but counts as
    /// damage; null and nested values fall back to the default.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"DeviceID\":\"d-1\",\"Sounds\":\"1\"}", "d-1 1", false)]
    [InlineData("{\"DeviceID\":\"d-1\",\"Sounds\":\"1\"", "d-1 1", true)]
    [InlineData("{\"DeviceID\":\"d-1\",\"Sou", "d-1 -", true)]
    [InlineData("{\"DeviceID\":\"d-1\",\"Sounds\":1}", "d-1 1", true)]
    [InlineData("{\"DeviceID\":\"d-1\",\"Sounds\":null}", "d-1 -", true)]
    [InlineData("{\"DeviceID\":\"d-1\",\"Sounds\":{\"a\":[1]}}", "d-1 -", true)]
    [InlineData("{\"DeviceID\":\"d-1\"} and more", "d-1 -", true)]
    [InlineData("[\"d-1\"]", "- -", true)]
    [InlineData("", "- -", true)]
    public void Preferences_keep_all_that_can_be_read_and_a_damaged_file_is_kept_aside(string content, string read, bool isDamaged)
    {
        using var game = new TestGame();
        var file = Path.Combine(game.DataFolder, "Preferences.json");
        File.WriteAllText(file, content);

        // The file has to be in place before this, since the start is what reads it.
        game.BootEmpty();

        Assert.Equal(read, $"{Preferences.GetString("DeviceID", "-")} {Preferences.GetString("Sounds", "-")}");
        var kept = Directory.GetFiles(game.DataFolder, "Preferences.json.damaged-*");
        // The copy set aside holds the damaged text unchanged, and a sound file leaves no copy.
        Assert.Equal(isDamaged ? [content] : [], kept.Select(File.ReadAllText));
    }
}
