using Curbside.Desktop.Machine;

namespace Curbside.Desktop;

/// <summary>Turns real time into fixed steps. Time that cannot be stepped through is a pause, so none is paid twice.</summary>
public sealed class GameLoop(Stage stage, FrameClock clock)
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    static readonly TimeSpan LongestHitch = TimeSpan.FromSeconds(3);

    double owedSteps;

    /// <summary>Catches up with the clock, and answers the number of steps taken.</summary>
    public int Advance(bool isMinimised)
    {
        var reading = clock.Read();
        // Where the clock since the machine's start tells a sleep from a change of the wall clock, the latter is no pause.
        var slept = reading.BootElapsed is { } sinceBoot ? sinceBoot > LongestHitch : reading.WallElapsed > LongestHitch;
        if (isMinimised || reading.Elapsed > LongestHitch || slept)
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
        return steps;
    }
}
