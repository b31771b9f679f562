using System.Runtime.InteropServices;
using static Curbside.Engine.Input.PointerEvent;

namespace Curbside.Desktop.Machine;

/// <summary>Watches the window's events as they arrive: polling the mouse once a frame misses quick clicks.</summary>
public sealed unsafe class WindowEvents : IDisposable
{
    const int WindowChanged = 0x200, MouseMoved = 0x400, MousePressed = 0x401, MouseReleased = 0x402, WheelTurned = 0x403;
    const int Shown = 1, Minimised = 7, Maximised = 8, Restored = 9, PointerLeft = 11;
    const int LeftButton = 1, LeftButtonHeld = 1;

    /// <summary>Where a pointer that has left the window is: over nothing, so that nothing stays for it.</summary>
    public static readonly Vector2 Outside = new(-1, -1);

    readonly Action<Kinds, Vector2, float> onPointer;
    GCHandle self;
    Vector2 position;
    bool isHeld;

    /// <param name="onPointer">Takes the kind, the window pixel and the wheel's notches.</param>
    public WindowEvents(Action<Kinds, Vector2, float> onPointer) => this.onPointer = onPointer;

    public bool IsMinimised { get; private set; }

    /// <summary>Starts taking the window's events as they arrive.</summary>
    /// <inheritdoc cref="WindowEvents(Action{Kinds, Vector2, float})"/>
    public static WindowEvents Watch(Action<Kinds, Vector2, float> onPointer)
    {
        var events = new WindowEvents(onPointer);
        events.self = GCHandle.Alloc(events);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1"); // The click that brings the window forward counts too.
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(events.self));
        return events;
    }

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly]
    static int Watch(nint state, int* words)
    {
        ((WindowEvents)GCHandle.FromIntPtr(state).Target!).Take(new ReadOnlySpan<int>(words, 7));
        return 0;
    }

    /// <summary>Takes one event, as the window's library lays it out: a kind, a time stamp, then the kind's own words.</summary>
    public void Take(ReadOnlySpan<int> words)
    {
        switch (words[0])
        {
            case WindowChanged when (byte)words[3] is Shown or Minimised or Maximised or Restored:
                IsMinimised = (byte)words[3] == Minimised;
                break;
            case WindowChanged when (byte)words[3] == PointerLeft && !isHeld:
                // The last place the window hears of is inside its edge, or where the pointer was before it left: a pop-up
                // that stays while the pointer rests on it would stay for good. A drag goes on outside the window, and its
                // release comes back to it.
                onPointer(Kinds.Move, position = Outside, 0);
                break;
            case MouseMoved:
                isHeld = (words[4] & LeftButtonHeld) != 0;
                onPointer(Kinds.Move, position = new(words[5], words[6]), 0);
                break;
            case MousePressed or MouseReleased when (byte)words[4] == LeftButton:
                isHeld = words[0] == MousePressed;
                onPointer(words[0] == MousePressed ? Kinds.Press : Kinds.Release, position = new(words[5], words[6]), 0);
                break;
            case WheelTurned:
                onPointer(Kinds.Wheel, position, words[5]);
                break;
        }
    }
}
