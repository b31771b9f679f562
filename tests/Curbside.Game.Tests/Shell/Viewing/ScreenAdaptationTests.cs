/*
 * Checks how the view adapts to the device by writing a resolution, model or pixel density into
 * the static Screen and then reading what the game derives from it. The notch test sets Screen
 * before it shows the handler, so the handler starts with the values of its case.
 */
using Curbside.Game.Core.Startup;
using Curbside.Game.Shell.Viewing;

namespace Curbside.Game.Tests.Shell.Viewing;

public sealed class ScreenAdaptationTests
{
    [Theory]
    [InlineData(2000, "Any", 0, 0.95f)]
    [InlineData(2000, "samsung SM-G965F", 0.02f, 1)]
    [InlineData(1800, "Any", 0.02f, 1)]
    public void Panels_move_below_a_notch_and_the_interface_comes_up_after_loading(
        int height, string model, float bottom, float top)
    {
        using var game = TestGame.Empty();
        (Screen.Width, Screen.Height, Screen.DeviceModel) = (1000, height, model);
        var (camera, panel) = (new Camera(), new Widget().Spanning(new(0, 0.02f), Anchor.TopRight));
        game.Show(camera.Node.With(new NotchHandler(camera) { panels = [panel] }));
        game.Wait(1);

        // At 1000 pixels wide, a height of 2000 moves the anchors from 0.02 and 1 down to 0 and
        // 0.95; the named model and a height of 1800 leave them alone.
        Assert.Equal((bottom, top), (panel.Placement!.Value.AnchorMin.Y, panel.Placement.Value.AnchorMax.Y));
        Assert.False(camera.IsRunning);

        LoadingScreenHandler.OnLoadingDoneEvent.Raise();
        game.Wait(0.5);
        Assert.True(camera.IsRunning);
    }

    [Theory]
    [InlineData(2048, 1536, 264, true)]
    [InlineData(1080, 2400, 400, false)]
    [InlineData(1080, 1920, 400, false)]
    [InlineData(1080, 1920, 0, true)]
    public void A_tablet_is_large_and_not_too_long(int width, int height, float dpi, bool isTablet)
    {
        using var game = TestGame.Empty();
        (Screen.Width, Screen.Height, Screen.Dpi) = (width, height, dpi);

        // 2048 by 1536 pixels at 264 dpi are about 9.7 inches across, 1080 by 2400 at 400 dpi
        // about 6.6. With 0 dpi, 1080 by 1920 counts as a tablet.
        Assert.Equal(isTablet, DisplaySizeHandler.isTablet);
    }
}
