using Curbside.Game.Core.Sprites;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Effects;

/// <summary>
/// Flies its node to another, straight or on a curve, and follows that node wherever it moves. Used as a node, it is a picture.
/// </summary>
public abstract class FlyingAnimation : Component
{
    const float ArrivalRadius = 0.02f, ExplosionSeconds = 0.3f;

    Node? destination, curveRefPoint;
    Vector2 initPosition;
    float acceleration, currentSpeed, curveSpeed, count;
    bool destroy, explode, isExploding;

    /// <summary>The picture that flies.</summary>
    public SpriteNode coin { get; } = new();

    public bool isActive => destination is not null;

    /// <summary>Raised at the end of a straight flight.</summary>
    protected abstract Signal ArrivedAtTop { get; }

    public void SetSprite(Sprite? sprite) => coin.Sprite = sprite;

    public void SetSprite(Sprite? sprite, float scale) => (coin.Sprite, coin.LocalScale) = (sprite, new(scale));

    public void Kill(float delay) => After(delay, InstantKill);

    public void InstantKill() => Node.Destroy();

    protected override Node Build() => new("", coin);

    protected override void Enabled() => Listen(PrestigeHandler.OnLevelChangeTriggeredEvent, InstantKill);

    protected void FlyStraight(Node destination, bool destroy, float baseSpeed, float acceleration) =>
        (this.destination, curveRefPoint, this.destroy, currentSpeed, this.acceleration) =
        (destination, null, destroy, baseSpeed, acceleration);

    protected void FlyCurve(Node destination, Node curveRefPoint, bool destroy, bool explode, float speed)
    {
        (this.destination, this.curveRefPoint, this.destroy, this.explode) = (destination, curveRefPoint, destroy, explode);
        (initPosition, curveSpeed, count) = (Node.Position, speed, 0);
    }

    protected override void Update()
    {
        if (destination is null)
            return;

        if (destination.IsDestroyed)
        {
            destination = null;
            Arrived();
            return;
        }

        var (target, isStraight) = (destination.Position, curveRefPoint is null);
        var position = curveRefPoint is null ? NextOnLine(target) : NextOnCurve(curveRefPoint.Position, target);
        Node.Position = position;
        if (Vector2.Distance(position, target) >= ArrivalRadius)
            return;

        Arrived();
        if (isStraight)
            ArrivedAtTop.Raise();
    }

    /// <summary>Runs in every frame that the node spends at its destination.</summary>
    protected virtual void Arrived()
    {
        if (destroy && !explode)
            InstantKill();
        else if (destroy && !isExploding)
            Explode();
    }

    Vector2 NextOnLine(Vector2 target)
    {
        currentSpeed += MathF.Max(0, acceleration) * Time.Delta;
        return Node.Position.MoveTowards(target, currentSpeed * Time.Delta);
    }

    /// <summary>The place for the progress reached before this frame, which the frame then adds to.</summary>
    Vector2 NextOnCurve(Vector2 reference, Vector2 target)
    {
        var t = count;
        count += curveSpeed * Time.Delta;
        return Maths.Lerp(Maths.Lerp(initPosition, reference, 0.7f * t), Maths.Lerp(reference, target, t), t);
    }

    void Explode()
    {
        var ring = new SpriteNode(ResourcesHelper.GetSpriteByName("fx_ring"));
        Node.Add(ring.Playing(new(ExplosionSeconds, t => (ring.LocalScale, Node.Opacity) = (new(1.6f * Ease.Out(t)), 1 - t))));
        isExploding = true;
        Kill(ExplosionSeconds);
    }
}
