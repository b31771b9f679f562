using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Coins.Bank.Balloon;

/// <summary>The balloon that takes one load away, and its carrier with it. It is not seen until it is blown up.</summary>
public sealed class CollectorBalloon : Component
{
    const float Speed = 0.1f;

    readonly SpriteNode balloonSprite = new SpriteNode(Kit.Sprite("hot_air_balloon_1")).PoppingIn(1.5f, from: 0.1f).Hidden();

    /// <summary>The parent of the carrier who will ride in it.</summary>
    public Node characterPanel { get; } = new("Rider");

    /// <summary>Where he boards.</summary>
    public Node characterPositionPoint { get; } = new Node().At(0, 0.1f);

    public void BlowUp() => balloonSprite.Active = true;

    public void FlyAway()
    {
        var hub = GameObjectConnectLayer.Live;
        Node.Layer = Layer.Foreground;
        Node.Attach(new FlyingCoinAnimation()).StartFlyingCurve(hub.balloonExitTargetPoint, hub.balloonExitTargetRefPoint, Speed);
    }

    protected override Node Build() =>
        new Node("", characterPositionPoint, characterPanel, balloonSprite.Sorted(short.MaxValue)).Grouped();
}
