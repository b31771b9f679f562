/*
 * Adds a one-time callback to the shared flight: each start method stores it, replacing one still
 * pending, and Arrived hands it out when the base class reports the end.
 */
namespace Curbside.Game.Shell.Effects;

/// <summary>A flight that tells its caller, once, when it has arrived.</summary>
public sealed class FlyingObjectAnimation : FlyingAnimation
{
    public static readonly Signal OnCoinArrivedAtTop = new();

    Action? reportFinished;

    protected override Signal ArrivedAtTop => OnCoinArrivedAtTop;

    public void StartFlyingLinearly(
        Node destination, float baseSpeed, float acceleration, bool destroy, Action? reportFinished = null)
    {
        this.reportFinished = reportFinished;
        FlyStraight(destination, destroy, baseSpeed, acceleration);
    }

    /// <param name="speed">The flight takes 1 / speed seconds.</param>
    public void StartFlyingCurve(
        Node destination, Node curveRefPoint, float speed, bool destroy, bool explode = false, Action? reportFinished = null)
    {
        this.reportFinished = reportFinished;
        FlyCurve(destination, curveRefPoint, destroy, explode, speed);
    }

    /// <summary>
    /// Starts no flight, so neither the callback nor the signal follows from it.
    /// </summary>
    public void MoveInstantly(Node destination) => Node.Position = destination.Position;

    protected override void Arrived()
    {
        (var report, reportFinished) = (reportFinished, null);
        // The field is already null here, because Arrived can run again in later frames. The call
        // precedes the base, which may destroy the node.
        report?.Invoke();
        base.Arrived();
    }
}
