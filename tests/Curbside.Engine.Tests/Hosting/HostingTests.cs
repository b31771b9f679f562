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

        File.WriteAllText(Path.Combine(game.DataFolder, "Preferences.json"), "{\"Visits\": [");
        game.Restart();
        Assert.False(Preferences.HasKey("Visits"));
    }
}
