/*
 * Checks the widgets that change their display over time: RisingNumbers counts, SmoothSlider fills
 * and AutoType types. The tests set a target, advance the game by frames or seconds, and read the
 * label or value in between. Hiding a node halfway is the recurring edge case, since the display
 * must then come to its final state instead of sticking.
 */
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Tests.Shell.Counters;

public sealed class CounterTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no two tests share this game, and Dispose
    /// ends it after the test.
    /// </summary>
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The distance is split over eight steps: from 100 to 180 is 80, so 10 at a time. A dash
    /// stands for an empty label. With show_zero off, a count to 0 blanks at once outside the world
    /// and only at its end inside it; from infinity there is no step to count by, so the target
    /// appears directly.
    /// </summary>
    [Theory]
    [InlineData(100, 180, false, "110 120 130 140 150 160 170 180")]
    [InlineData(180, 100, false, "170 160 150 140 130 120 110 100")]
    [InlineData(80, 0, false, "-")]
    [InlineData(80, 0, true, "70 60 50 40 30 20 10 -")]
    [InlineData(double.PositiveInfinity, 5, false, "5")]
    public void A_label_counts_to_its_amount_within_eight_steps_a_twentieth_of_a_second_apart(
        double from, double to, bool inWorld, string expected)
    {
        var numbers = new RisingNumbers(game.Show(Kit.Outlined()), inWorld);
        numbers.Reset(from);

        numbers.SetAmount(to, show_zero: false);
        List<(string Text, double At)> shown = [(numbers.Label.Text, Time.Now)];
        // The first step shows before the loop. The other seven, 0.05 seconds apart, need 0.35
        // seconds, which is 21 frames at 60 a second.
        for (var frame = 0; frame < 21; frame++)
        {
            game.Step();
            if (numbers.Label.Text != shown[^1].Text)
                shown.Add((numbers.Label.Text, Time.Now));
        }

        Assert.Equal(expected, string.Join(' ', shown.Select(text => text.Text == "" ? "-" : text.Text.Trim())));
        Assert.Equal(RisingNumbers.State.idle, numbers.currentState);
        // Compares neighbours, so a case with a single text has nothing to check here.
        Assert.All(shown.Zip(shown.Skip(1)), step => Assert.Equal(0.05, step.Second.At - step.First.At, 1e-9));
    }

    [Fact]
    public void A_hidden_label_takes_its_amount_at_once_and_counts_again_when_it_is_back()
    {
        var numbers = new RisingNumbers(game.Show(Kit.Outlined()));
        numbers.SetAmount(800);
        numbers.Node.Active = false;
        numbers.SetAmount(40, prefix: "+");
        Assert.Equal("+40 ", numbers.Label.Text);

        numbers.Node.Active = true;
        numbers.SetAmount(120);
        // Counts on from the 40 taken while hidden: 80 to go makes steps of 10, and the first
        // shows at once. The earlier prefix is gone.
        Assert.Equal("50 ", numbers.Label.Text);
        game.Wait(0.4);
        Assert.Equal("120 ", numbers.Label.Text);

        numbers.SetAmount(200);
        // Hidden in the middle of the count from 120 to 200, which must end it at the target.
        numbers.Node.Active = false;
        numbers.Node.Active = true;
        Assert.Equal(("200 ", RisingNumbers.State.idle), (numbers.Label.Text, numbers.currentState));
    }

    [Fact]
    public void An_amount_shown_at_once_keeps_the_target_of_the_last_count()
    {
        var numbers = new RisingNumbers(game.Show(Kit.Outlined()));
        numbers.SetAmount(300);
        game.Wait(0.4);

        // Only the shown amount moves; the target stays at 300 until Reset sets both.
        numbers.SetAmount(50, animated: false);
        Assert.Equal(("50 ", 50, 300), (numbers.Label.Text, numbers.currentAmount, numbers.targetAmount));

        numbers.Reset(20);
        Assert.Equal(20, numbers.targetAmount);
    }

    [Fact]
    public void Setting_the_same_amount_again_allocates_nothing()
    {
        var numbers = new RisingNumbers(game.Show(Kit.Outlined()));
        // A first round builds the texts and warms up the code, so the measured round shows only
        // what repeating costs.
        Repeat();

        // Counts this thread alone, so work on other threads does not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Repeat()
        {
            // Alternates the flag, so both the animated and the direct path are measured.
            for (var i = 0; i < 4; i++)
                numbers.SetAmount(12_345, animated: i % 2 == 1, suffix: " /s");
        }
    }

    [Fact]
    public void A_smooth_bar_rises_slowly_and_drops_at_once()
    {
        var bar = new SmoothSlider(game.Show(new Slider()));

        bar.SetValue(0.8f);
        game.Step(29);
        Assert.Equal(0.3f, bar.slider.Value, tolerance: 0.001f);

        game.Wait(1);
        // The bar rises by about a hundredth a frame and may pass its target by one such step,
        // hence the upper bound.
        Assert.InRange(bar.slider.Value, 0.8f, 0.811f);

        bar.SetValue(0.3f);
        Assert.Equal(0.3f, bar.slider.Value);
    }

    [Fact]
    public void A_text_is_typed_word_by_word_and_is_done_when_it_has_been_read()
    {
        List<(string, double)> heard = [];
        // Subscribed before the typist is spawned, so that no event is missed.
        AutoType.OnAutoTypeTextShownEvent.Add(() => heard.Add(("shown", Time.Now)));
        AutoType.OnAutoTypeTextDoneEvent.Add(() => heard.Add(("done", Time.Now)));
        var typist = game.Stage.Root.Spawn(new AutoType(Kit.Text("Fresh tacos every day")));

        game.Wait(0.2);
        Assert.Equal("Fresh tacos ", typist.Label.Text);

        game.Wait(11);
        // Four words at 0.2 seconds each give 0.8; the remaining 9.8 seconds are time to read.
        Assert.Equal([("shown", 0.8), ("done", 10.6)], heard);
    }

    [Fact]
    public void A_text_hidden_while_it_is_typed_is_typed_whole_when_it_is_shown_again()
    {
        var typist = game.Stage.Root.Spawn(new AutoType(Kit.Text("Fresh tacos every day")));
        game.Wait(0.2);
        typist.Node.Active = false;

        typist.Node.Active = true;
        game.Wait(1);
        // Typing puts a space after each word, the last one included.
        Assert.Equal("Fresh tacos every day ", typist.Label.Text);

        typist.Node.Active = false;
        // A text changed while hidden must replace the one remembered from before.
        typist.Label.Text = "Cold drinks";
        typist.Node.Active = true;
        game.Wait(1);
        Assert.Equal("Cold drinks ", typist.Label.Text);
    }
}
