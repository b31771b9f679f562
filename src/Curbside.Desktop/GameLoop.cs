using Curbside.Desktop.Machine;

namespace Curbside.Desktop;

/// <summary>Turns real time into fixed steps. Time that cannot be stepped through is a pause, so none is paid twice.</summary>
public sealed class GameLoop(Stage stage, FrameClock clock)
{
    /// <summary>
    /// A longer gap between the end of one frame's steps and the next frame means that the machine slept. Steps that take
    /// long themselves, as on a busy machine, are a slow frame: its time is caught up with, and the clicks made meanwhile
    /// are taken, as a pause would drop them and set the view back.
    /// </summary>
    static readonly TimeSpan LongestHitch = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The longest time that a game starved by a busy machine is caught up with, step by step; a longer one, as of a process
    /// stopped for a while, is a pause, paid as time away.
    /// </summary>
    static readonly TimeSpan LongestStall = TimeSpan.FromSeconds(30);

    double owedSteps;
    FrameClock.Reading? stepsDone;

    /// <summary>Catches up with the clock, and answers the number of steps taken.</summary>
    public int Advance(bool isMinimised)
    {
        var reading = clock.Read();
        var (gap, wallGap, bootGap) = stepsDone is { } done
            ? clock.Between(done, reading)
            : (reading.Elapsed, reading.WallElapsed, reading.BootElapsed);
        // Where the clock since the machine's start counts the sleep that the steady timer does not, a sleep is what the one
        // counts beyond the other: a change of the wall clock is none, and neither is a game starved of time by a busy machine.
        // Time since the last frame began that is too long to catch up with is a pause too, also where the process was stopped
        // in the middle of that frame's steps.
        var slept = reading.Elapsed > LongestStall || (bootGap is { } sinceBoot
            ? sinceBoot - gap > LongestHitch || gap > LongestStall
            : gap > LongestHitch || wallGap > LongestHitch);
        if (isMinimised || slept)
            stage.IsPaused = true; // While the clock still shows the last frame's time.

        clock.Show(reading);
        if (stage.IsPaused)
        {
            // The pause ends with this reading, so the next gap is measured from here: measured from the last steps, every
            // later frame would find the same gap and be a pause again, for good.
            stepsDone = reading;
            stage.IsPaused = isMinimised;
            return 0;
        }

        var steps = 0;
        for (owedSteps += reading.Elapsed.TotalSeconds * Time.FramesPerSecond; owedSteps >= 1; owedSteps--, steps++)
            stage.Step();
        stepsDone = clock.Read();
        return steps;
    }
}
