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

    double owedSteps;
    FrameClock.Reading? stepsDone;

    /// <summary>Catches up with the clock, and answers the number of steps taken.</summary>
    public int Advance(bool isMinimised)
    {
        var reading = clock.Read();
        var (gap, wallGap, bootGap) = stepsDone is { } done
            ? clock.Between(done, reading)
            : (reading.Elapsed, reading.WallElapsed, reading.BootElapsed);
        // Where the clock since the machine's start tells a sleep from a change of the wall clock, the latter is no pause.
        var slept = bootGap is { } sinceBoot ? sinceBoot > LongestHitch : wallGap > LongestHitch;
        if (isMinimised || gap > LongestHitch || slept)
            stage.IsPaused = true; // While the clock still shows the last frame's time.

        clock.Show(reading);
        if (stage.IsPaused)
        {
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
