namespace Curbside.Engine.Scenes;

/// <summary>Fires in game time for as long as its owner exists, enabled or not.</summary>
public sealed class GameTimer
{
    const double Tolerance = 1e-4; // Intervals are floats, and 0.1f is a hair more than six frames.

    readonly Component owner;
    readonly Action action;
    readonly float? interval;
    double due;
    bool isCancelled;

    internal GameTimer(Component owner, Action action, float delay, float? interval) =>
        (this.owner, this.action, this.interval, due) = (owner, action, interval, Time.Now + delay);

    public bool IsRunning => !isCancelled && !owner.IsDestroyed;

    public void Cancel() => isCancelled = true;

    internal void Advance()
    {
        if (Time.Now + Tolerance < due || !IsRunning)
            return;

        if (interval is { } seconds)
            due += seconds;
        else
            Cancel();
        Log.Guard(action);
    }
}
