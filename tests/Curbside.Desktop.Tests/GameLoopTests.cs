using Curbside.Desktop.Machine;
using Microsoft.Extensions.Time.Testing;

namespace Curbside.Desktop.Tests;

public sealed class GameLoopTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly FakeTimeProvider machine = new();
    readonly List<(bool Paused, double AtSecond)> changes = [];
    readonly GameLoop loop;

    public GameLoopTests()
    {
        var clock = new FrameClock(machine);
        loop = new GameLoop(game.Stage, clock);
        game.Stage.Root.Attach(new Sleeper(paused => changes.Add((paused, (clock.GetUtcNow() - machine.Start).TotalSeconds))));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hitch_is_caught_up_with_but_a_sleep_is_a_pause_from_the_last_frame()
    {
        Assert.Equal(120, After(seconds: 2));
        Assert.Equal(0, After(seconds: 3600));

        Assert.Equal([(true, 2), (false, 3602)], changes);
    }

    /// <summary>Minimised, stopped or asleep for any time, the game books one pause and then steps on.</summary>
    [Theory]
    [InlineData(31, false)]
    [InlineData(300, false)]
    [InlineData(86400, false)]
    [InlineData(40, true)]
    public void After_a_long_pause_the_next_frames_step_again(double seconds, bool isMinimised)
    {
        After(1);
        if (isMinimised)
            After(seconds, isMinimised: true);
        else
            machine.Advance(TimeSpan.FromSeconds(seconds));

        Assert.Equal(0, After(0));
        Assert.Equal(60, After(1));
        Assert.Equal(30, After(0.5));

        Assert.Equal([(true, 1), (false, 1 + seconds)], changes);
    }

    /// <summary>A busy machine takes seconds over one frame, while the player clicks.</summary>
    [Fact]
    public void Steps_that_take_seconds_are_no_sleep_and_the_click_made_meanwhile_is_taken()
    {
        var slow = game.Stage.Root.Attach(new SlowStep(machine, game.Stage.Pointer));
        After(1);

        slow.IsNext = true;
        Assert.Equal(1, After(0.02));
        Assert.Equal(4 * 60, After(0));

        Assert.Empty(changes);
        Assert.True(slow.WasPressed);
    }

    /// <summary>
    /// Stopped by the system in the middle of a frame's steps, as happens most on a busy machine, for longer than is caught
    /// up with: the next frame books one pause and takes none of those steps, and then the game steps on.
    /// </summary>
    [Fact]
    public void Stopped_during_its_steps_past_half_a_minute_it_books_one_pause_and_steps_on()
    {
        var slow = game.Stage.Root.Attach(new SlowStep(machine, game.Stage.Pointer) { Seconds = 35 });
        After(1);

        slow.IsNext = true;
        Assert.Equal(1, After(0.02));
        Assert.Equal(0, After(0));
        Assert.Equal(60, After(1));

        Assert.Equal([true, false], changes.Select(change => change.Paused));
    }

    /// <summary>With the clock since the machine's start, which counts the sleep that the steady timer does not.</summary>
    [Fact]
    public void A_game_starved_of_time_or_a_turned_wall_clock_is_no_sleep_and_a_sleep_is_a_pause()
    {
        var (boot, wall) = (new MachineBoot(), new TurnedClock(machine));
        var clock = new FrameClock(wall, boot);
        var bootLoop = new GameLoop(game.Stage, clock);
        var pauses = 0;
        game.Stage.Root.Attach(new Sleeper(paused => pauses += paused ? 1 : 0));
        int After(double steady, double sinceBoot, double turned = 0)
        {
            machine.Advance(TimeSpan.FromSeconds(steady));
            wall.Turned += TimeSpan.FromSeconds(turned);
            boot.Elapsed += TimeSpan.FromSeconds(sinceBoot);
            return bootLoop.Advance(isMinimised: false);
        }
        After(1, 1);

        Assert.Equal(10 * 60, After(10, 10)); // Starved for ten seconds, as on a busy machine: caught up with.
        Assert.Equal(60, After(1, 1, turned: 86400)); // The wall clock set a day ahead.
        Assert.Equal(0, pauses);
        Assert.Equal(0, After(1, 3601)); // An hour's sleep, which the steady timer does not count.
        Assert.Equal(60, After(1, 1)); // Woken, it steps on.
        Assert.Equal(0, After(3600, 3600)); // An hour stopped, which both count: too long to catch up with.
        Assert.Equal(30, After(0.5, 0.5));
        Assert.Equal(2, pauses);
    }

    [Fact]
    public void No_step_is_taken_for_the_time_spent_minimised()
    {
        Assert.Equal(0, After(1, isMinimised: true) + After(1, isMinimised: true) + After(1));

        Assert.Equal([(true, 0), (false, 3)], changes);
    }

    [Theory]
    [InlineData(540, 960, 0, 0)]
    [InlineData(1920, 1080, 656, 0)]
    [InlineData(540, 2000, 0, 520)]
    public void The_viewport_is_centred_and_clicks_are_counted_from_its_corner(int width, int height, int left, int top)
    {
        var letterbox = new Letterbox(width, height);

        Assert.Equal(new Vector2(0, letterbox.Viewport.Height), letterbox.ToScreen(new(left, top)));
        Assert.Equal(9 / 16f, letterbox.Viewport.AspectRatio, 0.001f);
    }

    int After(double seconds, bool isMinimised = false)
    {
        machine.Advance(TimeSpan.FromSeconds(seconds));
        return loop.Advance(isMinimised);
    }

    /// <summary>Takes seconds over its next step, four unless told, in which a click comes, and then sees whether it arrives.</summary>
    sealed class SlowStep(FakeTimeProvider machine, PointerInput pointer) : Component
    {
        public bool IsNext { get; set; }
        public double Seconds { get; init; } = 4;
        public bool WasPressed { get; private set; }

        protected override void Update()
        {
            WasPressed |= pointer.WasPressed;
            if (!IsNext)
                return;

            IsNext = false;
            machine.Advance(TimeSpan.FromSeconds(Seconds));
            pointer.Enqueue(new(PointerEvent.Kinds.Press, new(10, 10)));
            pointer.Enqueue(new(PointerEvent.Kinds.Release, new(10, 10)));
        }
    }

    sealed class Sleeper(Action<bool> onChanged) : Component
    {
        protected override void PauseChanged(bool paused) => onChanged(paused);
    }

    /// <summary>A wall clock that can be set, over a steady timer that setting it does not move.</summary>
    sealed class TurnedClock(FakeTimeProvider machine) : TimeProvider
    {
        public TimeSpan Turned { get; set; }

        public override long TimestampFrequency => machine.TimestampFrequency;

        public override DateTimeOffset GetUtcNow() => machine.GetUtcNow() + Turned;

        public override long GetTimestamp() => machine.GetTimestamp();
    }

    sealed class MachineBoot : IBootClock
    {
        public TimeSpan Elapsed { get; set; }

        public BootTime? Now => new BootTime("this-start", Elapsed);
    }
}
