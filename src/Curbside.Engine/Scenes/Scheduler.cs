/*
 * Stage.Step calls Advance after the updates; finished entries are removed only after their loop,
 * so indices stay valid while callbacks add more.
 */
namespace Curbside.Engine.Scenes;

/// <summary>Advances timers and routines, each in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<GameTimer> timers = [];
    readonly List<Routine> routines = [];

    public GameTimer Add(GameTimer timer)
    {
        timers.Add(timer);
        return timer;
    }

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // A routine that ends before its first wait is never listed.
        routine.Advance();
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    public void Advance()
    {
        // The count is fixed beforehand, so a timer added by a callback waits for the next call.
        for (int i = 0, count = timers.Count; i < count; i++)
            timers[i].Advance();
        timers.RemoveAll(static timer => !timer.IsRunning);

        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Advance();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
