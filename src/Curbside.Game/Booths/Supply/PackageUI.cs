/*
 * Moves a package in a straight line to its destination, one step per frame. The spawner places
 * the node, calls Init for the sprite and then StartFlyingTo, which fixes the speed. On arrival
 * Update ends the flight and, if it was asked to, removes the package at once or after a burst.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Booths.Supply;

/// <summary>A package that sails to a point under its parachute. One that is rejected bursts there.</summary>
public sealed class PackageUI : Component
{
    public const float ArrivalRadius = 0.02f;

    const float BurstSeconds = 0.3f;

    readonly ParticleEmitter explosion = Sparkle.Clouds(width: 0.4f, height: 0.4f);
    Vector2 destination;
    float speed;
    bool isRejected, destroyOnArrival;

    public SpriteNode icon { get; } = new SpriteNode().Scaled(0.55f).Rocking(8, 0.9f);
    public bool isFlying { get; private set; }

    public void Init(int currentLevel) => icon.Sprite = PacketsCatalog.GetFlyingPacketsSprite(currentLevel);

    /// <param name="overrideLayerRefPos">The package is sorted as if it stood there, not in front of the market.</param>
    public void StartFlyingTo(Vector2 destination, bool isRejected, bool destroyOnArrival, Vector2? overrideLayerRefPos = null)
    {
        (this.destination, this.isRejected, this.destroyOnArrival, isFlying) = (destination, isRejected, destroyOnArrival, true);
        // The speed follows from the distance, so near and far flights take equally long. The node
        // must already stand at its starting point.
        speed = Vector2.Distance(Node.Position, destination) / GameConstants.packageFlyingTime;
        if (overrideLayerRefPos is { } position)
            (Node.Layer, Node.Order) = (null, LayerHelper.GetLayerForPosition(position));
    }

    public void InstantKill() => Node.Destroy();

    protected override Node Build() => new Node("", icon, explosion).Sorted(Layer.Foreground);

    protected override void Update()
    {
        if (!isFlying)
            return;

        Node.Position = Node.Position.MoveTowards(destination, speed * Time.Delta);
        // This turns false on arrival, so the code below runs once per flight.
        isFlying = Vector2.Distance(Node.Position, destination) >= ArrivalRadius;
        if (isFlying || !destroyOnArrival)
            return;

        if (isRejected)
            Burst();
        else
            InstantKill();
    }

    void Burst()
    {
        // The explosion hangs under the same node as the icon, so only the icon is hidden now and
        // the node stays for BurstSeconds more.
        explosion.Play();
        icon.Active = false;
        After(BurstSeconds, InstantKill);
    }
}
