/*
 * Equips the level camera with panning and zooming and the interface camera with notch handling,
 * for Build to add before the world.
 */
using Curbside.Game.Shell.Viewing;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    Node[] Cameras()
    {
        var camera = hub.LevelCamera;
        // Kept in a local because ViewHandler must steer the same controller that the camera's
        // node carries.
        var controller = new PanAndZoom(camera)
        {
            ignoreUI = false,
            panClickThreshold = 15,
            initCamSize = 10.25f,
            mouseScrollSpeed = 1.15f,
        };
        return
        [
            new DisplaySizeHandler(),
            camera.Node.With(controller).With(new ViewHandler(controller)).With(new PanHandler(camera) { IsEnabled = false }),
            uiCamera.Node.With(new NotchHandler(uiCamera) { panels = [(Widget)hub.TitleBar.Node, hub.questsPanel] }),
        ];
    }
}
