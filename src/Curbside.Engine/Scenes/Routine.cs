/*
 * Drives an iterator from Advance, resuming it once both the due frame and the condition of its
 * last wait are met.
 */
namespace Curbside.Engine.Scenes;

/// <summary>Steps with waits between them. It ends early when its owner's node is switched off or destroyed.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int generation;
    IEnumerator<Wait>? steps;
    Func<bool>? condition;
    long dueFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        generation = owner.Generation;
        // On an inactive node nothing is enumerated, and the routine counts as ended from the
        // outset.
        this.steps = owner.Node.ActiveInTree ? steps.GetEnumerator() : null;
    }

    public bool IsRunning => steps is not null && generation == owner.Generation;

    public void Stop() => steps = null;

    internal void Advance()
    {
        try
        {
            // A wait of zero frames without a condition continues within the same call.
            while (IsRunning && Time.Frame >= dueFrame && condition?.Invoke() != false)
            {
                // Held locally because a step may call Stop, which clears the field before Current
                // is read.
                var current = steps!;
                if (current.MoveNext())
                    (dueFrame, condition) = (Time.Frame + current.Current.Frames, current.Current.Condition);
                else
                    Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {owner.GetType().Name} failed.", exception);
        }
    }
}
