/*
 * Checks when routines and timers run, by recording the frame number at each point and comparing
 * the whole list. Frames count from 0 and sixty make a second, so 0.1 seconds are 6 frames. An
 * idle ticker owns the work, and its parent node is what gets switched off or destroyed.
 */
namespace Curbside.Engine.Tests.Scenes;

public sealed class SchedulingTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<long> frames = [];
    readonly Node parent;
    readonly Component owner;

    public SchedulingTests() => parent = game.Show(new Node("", owner = new Ticker(() => { })));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_a_wait_of_nothing_is_a_frame()
    {
        // Zero seconds cost one frame (1), 0.1 seconds six more (7), a condition that already
        // holds none (7), and the last waits for frame 20.
        owner.Run(Marks(Wait.Seconds(0), Wait.Seconds(0.1f), Wait.Until(() => true), Wait.Until(() => Time.Frame == 20)));

        game.Wait(1);

        Assert.Equal([0, 1, 7, 7, 20], frames);
    }

    [Fact]
    public void An_endless_wait_never_ends()
    {
        owner.Run(Marks(Wait.NextFrame, Wait.Seconds(float.PositiveInfinity)));

        game.Wait(1);

        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void A_routine_survives_its_component_being_disabled_but_not_an_ancestor_being_switched_off()
    {
        owner.Run(Marks(Wait.Seconds(1), Wait.Seconds(1)));
        owner.IsEnabled = false;
        game.Wait(1.5);

        parent.Active = false;
        // Started under an inactive parent, this routine does not even make its first mark, which
        // would be 90. Switching the parent on again does not revive the earlier one, due at 120.
        owner.Run(Marks());
        parent.Active = true;
        game.Wait(2);

        Assert.Equal([0, 60], frames);
    }

    [Fact]
    public void Timers_go_on_while_switched_off_until_they_are_cancelled_or_destroyed()
    {
        // Negative marks tell this timer from the other. It fires at 6 and 12 before it is
        // cancelled; the other fires at 30 and 90 and is destroyed before 150.
        var cancelled = owner.Every(0.1f, () => frames.Add(-Time.Frame));
        owner.Every(1, () => frames.Add(Time.Frame), firstAfter: 0.5f);
        parent.Active = false;

        game.Wait(0.2);
        cancelled.Cancel();
        game.Wait(2);
        parent.Destroy();
        game.Wait(2);

        Assert.Equal([-6, -12, 30, 90], frames);
    }

    [Fact]
    public void Nothing_runs_while_the_game_is_paused()
    {
        owner.After(0.1f, () => frames.Add(Time.Frame));

        game.Stage.IsPaused = true;
        game.Wait(1);

        Assert.Empty(frames);
    }

    /// <summary>
    /// Marks the start and the end of each wait, so a routine that finishes leaves one mark more
    /// than it has waits.
    /// </summary>
    IEnumerable<Wait> Marks(params Wait[] waits)
    {
        frames.Add(Time.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.Frame);
        }
    }
}
