/*
 * Drives the pointer of a running game with taps, drags, wheel turns and raw queued events, and
 * checks who hears of them. Colliders and controls report into one shared list of strings, so a
 * single comparison covers both what was heard and in which order. Queued events take effect when
 * the game steps; the helpers of the test game do the stepping themselves.
 */
using static Curbside.Engine.Input.PointerEvent;

namespace Curbside.Engine.Tests.Input;

public sealed class PointerTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();
    readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_topmost_collider_is_tapped_and_only_when_released_on_it()
    {
        game.Show(new Node("", Area("top").Sorted(1), Area("under")));

        game.TapAt(Screen.Center);
        // The drag ends at the corner of the screen, off the collider. The one that was pressed
        // still hears the release, but no tap.
        game.Drag(Screen.Center, Vector2.Zero);

        Assert.Equal(["top pressed", "top tapped", "top released", "top pressed", "top released"], events);
    }

    [Fact]
    public void Nothing_goes_through_a_control_even_one_that_destroys_itself_in_its_click()
    {
        game.Show(Area("world"));
        // The click handler captures the variable before the button exists, and reads it only when
        // clicked, by which time it is set.
        Button button = null!;
        game.Show(new Canvas(Layer.Hud, button = new Button(() => button.Destroy()).Sized(200)));

        // A disabled button does nothing itself, but still keeps the tap from the collider behind
        // it.
        button.Interactable = false;
        game.TapAt(Screen.Center);
        Assert.False(button.IsDestroyed);

        button.Interactable = true;
        game.TapAt(Screen.Center);
        // The pointer still counts as over a control after the button is gone; otherwise this same
        // tap could reach the world.
        Assert.True(button.IsDestroyed && game.Stage.Pointer.IsOverControl);
        Assert.Empty(events);
    }

    [Theory]
    [InlineData(Kinds.Press)]
    [InlineData(Kinds.Wheel)]
    public void The_bars_beside_the_viewport_take_no_input(Kinds kind)
    {
        // A negative x lies left of the viewport. Neither a press nor a wheel turn there may leave
        // a trace on the pointer.
        game.Stage.Pointer.Enqueue(new(kind, new(-40, 300), Wheel: 1));

        game.Step();

        Assert.Equal((false, 0), (game.Stage.Pointer.IsDown, game.Stage.Pointer.Wheel));
    }

    [Fact]
    public void Clicks_quicker_than_a_frame_all_count()
    {
        var (clicks, framesDown) = (0, 0);
        game.Show(new Canvas(Layer.Hud, new Button(() => clicks++))
            .With(new Ticker(() => framesDown += game.Stage.Pointer.IsDown ? 1 : 0)));

        // All forty events are queued before a single step. Each press must then be spread over a
        // frame of its own, so that code polling IsDown sees as many as the button counts.
        for (var i = 0; i < 20; i++)
        {
            game.Stage.Pointer.Enqueue(new(Kinds.Press, Screen.Center));
            game.Stage.Pointer.Enqueue(new(Kinds.Release, Screen.Center));
        }

        game.Wait(1);
        Assert.Equal(20, clicks);
        Assert.True(framesDown >= 20);
    }

    [Fact]
    public void Removing_listeners_leaves_the_wired_action()
    {
        var button = new Button(() => events.Add("wired"));
        game.Show(new Canvas(Layer.Hud, button));

        // The action given to the constructor is kept apart from listeners added later: both run
        // on the first tap, and the removal drops just the second.
        button.AddListener(() => events.Add("added"));
        game.Tap(button);
        button.RemoveListeners();
        game.Tap(button);

        Assert.Equal(["wired", "added", "wired"], events);
    }

    [Fact]
    public void Toggles_and_sliders_report_only_changes()
    {
        var group = new ToggleGroup();
        Toggle Grouped(string name) => new Toggle(on => events.Add($"{name} {on}")) { Group = group }.Sized(200);
        var (a, b, slider) = (Grouped("a"), Grouped("b"), new Slider(value => events.Add($"slider {value}")));
        game.Show(new Canvas(Layer.Hud, new Stack(isRow: true, a, b)));

        // Set silently, a is on without a report, so the first tap turns it off. With a already
        // off, choosing b has nothing else in the group to report.
        a.SetSilently(true);
        game.Tap(a);
        game.Tap(b);
        slider.SetSilently(0.5f);
        // The value is held to at most 1, so 7 reports 1, and 8 comes to the same 1 and reports
        // nothing.
        slider.Value = 7;
        slider.Value = 8;

        Assert.Equal(["a False", "b True", "slider 1"], events);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_it_coasts_no_further_than_its_end()
    {
        // Ten rows of 200 make 2000 in a view of 1000, so the offset can run from 0 to 1000. Row 6
        // begins at 1200, out of view and out of reach.
        var rows = Enumerable.Range(0, 10).Select(i => new Button(() => events.Add($"row {i}")).Tall(200)).ToList();
        var list = new ScrollView(new Stack(isRow: false, rows)).Sized(600, 1000);
        game.Show(new Canvas(Layer.Hud, list));
        Assert.False(game.CanTap(rows[6]));

        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 200), frames: 4);
        // A canvas unit is half a screen pixel here, so a drag of 200 pixels moves the list by
        // about 400.
        Assert.InRange(list.Offset, 400, 600);
        game.Wait(3);
        Assert.Equal(1000, list.Offset);

        game.TurnWheel(Screen.Center, 20);
        Assert.Equal(0, list.Offset);
        Assert.Empty(events);
    }

    /// <summary>A brisk click's release comes a frame after its press; a list coasting on by that frame would slide the row away.</summary>
    [Fact]
    public void A_brisk_click_on_a_coasting_list_stops_it_and_takes_the_row_it_met()
    {
        var rows = Enumerable.Range(0, 20).Select(i => new Button(() => events.Add($"row {i}")).Tall(200)).ToList();
        var list = new ScrollView(new Stack(isRow: false, rows)).Sized(600, 1000);
        game.Show(new Canvas(Layer.Hud, list));
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 200), frames: 4);
        // Twenty rows leave 3000 to scroll, so the list cannot have met its end. The check after
        // the step makes sure that it is still coasting, without which the tap below would prove
        // nothing.
        var before = list.Offset;
        game.Step();
        Assert.True(list.Offset - before > 3, $"The list has stopped: it moved by {list.Offset - before}.");

        // Just within the lower edge of the row under the middle, which the list carries upwards.
        var met = rows.FindIndex(row => row.ScreenBounds.Contains(Screen.Center));
        var row = rows[met].ScreenBounds;
        game.TapBrisklyAt(new(row.Center.X, row.Y + 2));

        Assert.Equal([$"row {met}"], events);
    }

    /// <summary>
    /// The colliders made here share one place, under the middle of the screen, so the sorting
    /// order alone decides which is on top.
    /// </summary>
    Collider Area(string name)
    {
        var collider = new Collider(2, 2);
        collider.Pressed += () => events.Add($"{name} pressed");
        collider.Tapped += () => events.Add($"{name} tapped");
        collider.Released += () => events.Add($"{name} released");
        return collider;
    }
}
