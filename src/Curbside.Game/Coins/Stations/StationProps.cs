using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Coins.Stations;

/// <summary>What both stations have about them.</summary>
static class StationProps
{
    static readonly ParticleStyle Fire = new()
    {
        Rate = 16,
        Lifetime = (0.6f, 1),
        Speed = (1.2f, 2.2f),
        Direction = (80, 100),
        Size = (0.85f, 1.3f),
        Area = new(3.2f, 0.6f),
        Growth = 0.4f,
    };

    static readonly ParticleStyle Celebration = new()
    {
        Burst = 40,
        Lifetime = (0.9f, 1.5f),
        Speed = (4, 9),
        Direction = (20, 160),
        Size = (0.25f, 0.5f),
        Spin = (-200, 200),
        Gravity = 6,
        Drag = 2,
        Colors = [Theme.Gold, Color.White, Theme.Purple, Theme.Teal],
    };

    /// <summary>They rise from behind a station that is sped up.</summary>
    public static ParticleEmitter Flames() => new ParticleEmitter(Kit.Sprite("station_flame"), Fire).At(0, 1.9f);

    public static ParticleEmitter Fireworks() =>
        new ParticleEmitter(Kit.Sprite("fx_sparkle"), Celebration).At(0, 1.4f).Sorted(Layer.Foreground);

    /// <summary>The height of an outfit's boost button beside the wake button, clear above it, where both are shown.</summary>
    public const float AboveWakeButton = 2.6f;

    public static Node WakeButton(Action onWake)
    {
        var button = new ProduceButtonUI(onSell: null, onWake);
        var holder = new Node("Wake", button).Hidden();
        button.UpdateUIAccordingToManaged(managed: true, automationRunning: false);
        return holder;
    }

    /// <summary>A beginner sees no arrow here before the first truck has been levelled up.</summary>
    public static UpgradeArrow.State ArrowFor(LevelPrices prices) =>
        GameData.CurrentWorldID == 1 && GameData.Booths[1].Level <= 1 ? UpgradeArrow.State.off : LevelPlate.ArrowFor(prices);

    /// <summary>Lights or puts out the flames, by how much faster the station is than usual.</summary>
    public static bool Burn(this ParticleEmitter flames, float speedUp)
    {
        if (speedUp > 1.1f)
            flames.Play();
        else
            flames.Stop();
        return flames.IsEmitting;
    }
}
