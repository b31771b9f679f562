using System.Runtime.InteropServices;
using static Curbside.Engine.Input.PointerEvent;

namespace Curbside.Desktop.Machine;

/// <summary>Watches the window's events as they arrive: polling the mouse once a frame misses quick clicks.</summary>
sealed unsafe class WindowEvents : IDisposable
{
    const int WindowChanged = 0x200, MouseMoved = 0x400, MousePressed = 0x401, MouseReleased = 0x402, WheelTurned = 0x403;
    const int Shown = 1, Minimised = 7, Maximised = 8, Restored = 9;
    const int LeftButton = 1;

    readonly Action<Kinds, Vector2, float> onPointer;
    GCHandle self;
    Vector2 position;

    /// <param name="onPointer">Takes the kind, the window pixel and the wheel's notches.</param>
    public WindowEvents(Action<Kinds, Vector2, float> onPointer)
    {
        this.onPointer = onPointer;
        self = GCHandle.Alloc(this);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1"); // The click that brings the window forward counts too.
        Sdl.AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
    }

    public bool IsMinimised { get; private set; }

    public void Dispose()
    {
        Sdl.RemoveEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
    }

    [UnmanagedCallersOnly]
    static int Watch(nint state, int* words)
    {
        ((WindowEvents)GCHandle.FromIntPtr(state).Target!).Take(new ReadOnlySpan<int>(words, 7));
        return 0;
    }

    void Take(ReadOnlySpan<int> words)
    {
        switch (words[0])
        {
            case WindowChanged when (byte)words[3] is Shown or Minimised or Maximised or Restored:
                IsMinimised = (byte)words[3] == Minimised;
                break;
            case MouseMoved:
                onPointer(Kinds.Move, position = new(words[5], words[6]), 0);
                break;
            case MousePressed or MouseReleased when (byte)words[4] == LeftButton:
                onPointer(words[0] == MousePressed ? Kinds.Press : Kinds.Release, position = new(words[5], words[6]), 0);
                break;
            case WheelTurned:
                onPointer(Kinds.Wheel, position, words[5]);
                break;
        }
    }
}
