using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Moving;
using Layers = Curbside.Engine.Drawing.Layer;

namespace Curbside.Game.Scenes;

/// <summary>The world and its interface. A move to another world destroys it and loads a new one.</summary>
public sealed partial class WorldScene() : Scene("World")
{
    readonly GameObjectConnectLayer hub = new();

    /// <summary>Shows the HUD and the windows; it is off while the loading screen is up.</summary>
    readonly Camera uiCamera = new();

    protected override IEnumerable<float> Build()
    {
        WindowHelper.ExternallyResetWindowCounter();
        Add(hub);
        Add(new RateReviewHandler());
        this.Holding(Cameras()).Holding(World());
        yield return 0.3f;
        Add(new Canvas(Layers.Hud, Hud()) { Camera = uiCamera });
        yield return 0.5f;
        Add(new Canvas(Layers.Windows, Windows()) { Camera = uiCamera });
        Add(new WorldIntroAnimationHandler());
        Add(new TutorialManager());
        yield return 0.9f;
        Add(new Node("Effects", Effects()).Sorted(Layers.Effects));
    }
}
