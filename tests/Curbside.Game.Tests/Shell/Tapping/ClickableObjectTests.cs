using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Tests.Shell.Tapping;

public sealed class ClickableObjectTests
{
    [Theory]
    [InlineData("nothing", false, 1)]
    [InlineData("a wobble", false, 1)]
    [InlineData("a pan", false, 0)]
    [InlineData("a pan", true, 1)]
    [InlineData("a window at the press", false, 0)]
    [InlineData("a window at the release", false, 0)]
    [InlineData("a window at the release", true, 1)]
    [InlineData("being inactive", false, 0)]
    [InlineData("being inactive", true, 1)]
    public void A_tap_counts_unless_something_came_between(string between, bool ignoreOverlays, int expectedTaps)
    {
        using var game = TestGame.New();
        var taps = 0;
        var button = new ButtonSprite(() => taps++, new Rect(-2, -2, 4, 4))
        {
            ignoreOverlays = ignoreOverlays,
            notActive = between == "being inactive",
        };
        game.Show(button.Node.Sorted(Layer.Navigation, 1000));
        var end = Screen.Center + new Vector2(0, between switch { "a wobble" => 14, "a pan" => 16, _ => 0 });

        if (between == "a window at the press")
            WindowHelper.WindowOpened();
        game.Send(PointerEvent.Kinds.Press, Screen.Center);
        WindowHelper.WindowClosed();
        if (between == "a window at the release")
            WindowHelper.WindowOpened();
        game.Send(PointerEvent.Kinds.Release, end);

        Assert.Equal(expectedTaps, taps);
    }
}
