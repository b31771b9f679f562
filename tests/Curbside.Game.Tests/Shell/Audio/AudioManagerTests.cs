/*
 * Checks that the sound switches in the preferences silence effects and that music is muted by
 * volume alone, both by its switch and while the stage is paused.
 */
using Curbside.Game.Shell.Audio;

namespace Curbside.Game.Tests.Shell.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// "loud" is no boolean and counts as on.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("false", false)]
    [InlineData("loud", true)]
    public void The_switches_silence_effects_and_mute_the_music_without_stopping_it(string stored, bool isOn)
    {
        using var game = TestGame.New();
        Preferences.SetString("Sounds", stored);
        Preferences.SetString("Music", stored);

        AudioManager.Live.Play("Select");
        AudioManager.Live.HandleMainThemeMute();

        Assert.Equal(isOn, game.Sounds.Played.Contains("Select"));
        Assert.Equal(isOn ? 0.75f : 0, game.Sounds["MainTheme"].Volume);
        // One entry means the theme was started once and not restarted by the mute.
        Assert.Single(game.Sounds.Played, "MainTheme");
    }

    [Fact]
    public void The_music_is_silent_while_the_window_is_minimised()
    {
        using var game = TestGame.New();

        game.Stage.IsPaused = true;
        Assert.Equal(0, game.Sounds["MainTheme"].Volume);

        game.Stage.IsPaused = false;
        Assert.Equal(0.75f, game.Sounds["MainTheme"].Volume);
    }
}
