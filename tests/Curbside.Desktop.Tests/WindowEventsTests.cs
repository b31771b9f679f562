using Curbside.Desktop.Machine;
using static Curbside.Engine.Input.PointerEvent;

namespace Curbside.Desktop.Tests;

public sealed class WindowEventsTests
{
    const int WindowChanged = 0x200, MouseMoved = 0x400, MousePressed = 0x401, MouseReleased = 0x402, PointerLeft = 11;

    readonly List<(Kinds Kind, Vector2 At)> seen = [];
    readonly WindowEvents events;

    public WindowEventsTests() => events = new((kind, at, _) => seen.Add((kind, at)));

    /// <summary>
    /// The window hears of no motion beyond its edge, so without a word of its leaving a pointer would seem to rest where it
    /// was last heard of, and a pop-up under it would never go. A drag goes on outside, and ends with its release, or with
    /// the first motion that finds the button up.
    /// </summary>
    [Fact]
    public void A_pointer_that_leaves_the_window_rests_on_nothing_unless_it_is_dragging()
    {
        events.Take([MouseMoved, 0, 1, 0, 0, 200, 300]);
        events.Take([WindowChanged, 0, 1, PointerLeft, 0, 0, 0]);
        events.Take([MouseMoved, 0, 1, 0, 0, 210, 310]);
        events.Take([MousePressed, 0, 1, 0, 1, 210, 310]);
        events.Take([MouseMoved, 0, 1, 0, 1, -40, 310]);
        events.Take([WindowChanged, 0, 1, PointerLeft, 0, 0, 0]);
        events.Take([MouseReleased, 0, 1, 0, 1, -40, 310]);
        events.Take([WindowChanged, 0, 1, PointerLeft, 0, 0, 0]);
        events.Take([MousePressed, 0, 1, 0, 1, 100, 100]);
        events.Take([MouseMoved, 0, 1, 0, 0, 120, 100]); // Its release never came, and the button is up.
        events.Take([WindowChanged, 0, 1, PointerLeft, 0, 0, 0]);

        Assert.Equal(
            [
                (Kinds.Move, new(200, 300)), (Kinds.Move, WindowEvents.Outside), (Kinds.Move, new(210, 310)),
                (Kinds.Press, new(210, 310)), (Kinds.Move, new(-40, 310)), (Kinds.Release, new(-40, 310)),
                (Kinds.Move, WindowEvents.Outside), (Kinds.Press, new(100, 100)), (Kinds.Move, new(120, 100)),
                (Kinds.Move, WindowEvents.Outside),
            ],
            seen);
        var wide = new Letterbox(1920, 1080);
        var at = wide.ToScreen(WindowEvents.Outside);
        Assert.True(at.X < 0 || at.Y > wide.Viewport.Height, $"Outside the window is on the screen, at {at}.");
    }
}
