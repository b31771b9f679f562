using System.Diagnostics;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Desktop.Tests;

/// <summary>The program that players run, in its real window.</summary>
sealed class RealGame : IDisposable
{
    const int Height = 960;

    readonly VirtualDisplay display;
    readonly string window;

    public RealGame(VirtualDisplay display, string dataFolder, params string[] options)
        : this(display, new GameProcess(display, dataFolder, options))
    {
    }

    /// <summary>The program, started in its own way, in its window.</summary>
    public RealGame(VirtualDisplay display, GameProcess process)
    {
        this.display = display;
        Process = process;
        Patience.Until(() => Process.HasExited || FindWindow() != "", "the window");
        Assert.False(Process.HasExited, Process.Log);
        window = FindWindow();
    }

    public GameProcess Process { get; }

    /// <summary>Clicks at a point of the game's screen.</summary>
    public void Click(Vector2 point) =>
        display.Xdotool("mousemove", "--window", window, (int)point.X, Height - (int)point.Y, "click", 1);

    /// <summary>Moves the pointer to a point of the game's screen, and leaves it there.</summary>
    public void Point(Vector2 point) => display.Xdotool("mousemove", "--window", window, (int)point.X, Height - (int)point.Y);

    /// <summary>Presses at one point, moves in steps to another and lets go there, as a hand drags the map.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        display.Xdotool("mousemove", "--window", window, (int)from.X, Height - (int)from.Y, "mousedown", 1);
        for (var i = 1; i <= steps; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / steps);
            display.Xdotool("mousemove", "--window", window, (int)point.X, Height - (int)point.Y);
            Thread.Sleep(16);
        }
        display.Xdotool("mouseup", 1);
        Thread.Sleep(500);
    }

    /// <summary>The colour at a point of the game's screen.</summary>
    public Color ColourAt(Vector2 point)
    {
        var corner = Corner();
        return Color.Hex(display.Pixel(corner.X + (int)point.X, corner.Y + Height - (int)point.Y));
    }

    /// <summary>The colours of a grid of points over the game's screen, read at one moment.</summary>
    public int[] Glimpse(int columns = 16, int rows = 28)
    {
        var corner = Corner();
        var width = (int)(Height * 9 / 16f);
        return [.. Enumerable.Range(0, columns * rows).Select(point => display.Pixel(
            corner.X + (point % columns * 2 + 1) * width / (2 * columns),
            corner.Y + (point / columns * 2 + 1) * Height / (2 * rows)))];
    }

    /// <summary>Whether a point of the game's screen has a colour.</summary>
    public bool Shows(Color color, Vector2 point) => Shows(color, point, Corner());

    /// <summary>Looks at the display without moving the pointer, for as long as the window stays where it is now.</summary>
    public Func<Color, Vector2, bool> Looking()
    {
        var corner = Corner();
        return (color, point) => Shows(color, point, corner);
    }

    /// <summary>Clicks, and returns as soon as the display no longer shows a colour at a point, which the click took away.</summary>
    public void ClickAway(Vector2 click, Color color, Vector2 point)
    {
        var shows = Looking();
        Click(click);
        Patience.Until(() => !shows(color, point), "the click to be taken", pollMilliseconds: 1);
    }

    /// <summary>
    /// Where the window manager has put the window's inside, on the display. The pointer is the one thing that knows; it waits
    /// in the corner, as the display draws it into the very pixels that are read.
    /// </summary>
    (int X, int Y) Corner()
    {
        var corner = display.Xdotool("mousemove", "--window", window, 0, 0, "getmouselocation").Split(' ', ':');
        return (int.Parse(corner[1]), int.Parse(corner[3]));
    }

    bool Shows(Color color, Vector2 point, (int X, int Y) corner)
    {
        var seen = Color.Hex(display.Pixel(corner.X + (int)point.X, corner.Y + Height - (int)point.Y));
        return Vector3.Distance(new(seen.R, seen.G, seen.B), new(color.R, color.G, color.B)) < 0.03f;
    }

    /// <summary>Clicks an entrance until the window behind it shows its orange header.</summary>
    public void Open(Vector2 entrance, Vector2 header) => Patience.Until(() =>
    {
        if (Shows(Theme.Orange, header))
            return true;

        Click(entrance);
        Thread.Sleep(1000);
        return false;
    }, "a click to open the window");

    public void Minimise() => display.Xdotool("windowminimize", "--sync", window);

    public void Restore() => display.Xdotool("windowactivate", "--sync", window);

    public void Resize(int width, int height) => display.Xdotool("windowsize", "--sync", window, width, height);

    /// <summary>The size of the window's inside, as the window manager has let it be.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var lines = display.Xdotool("getwindowgeometry", "--shell", window).Split('\n');
            int Value(string name) => int.Parse(lines.Single(line => line.StartsWith(name + "=")).Split('=')[1]);
            return (Value("WIDTH"), Value("HEIGHT"));
        }
    }

    /// <summary>Closes the window with the close button on its title bar, and expects a clean exit with no error logged.</summary>
    /// <remarks>
    /// A game that has not begun to quit some seconds later, running on as if nothing had been asked, is asked again, as a
    /// player clicks again on a window that stays; one that has begun takes its time. (The window manager's Alt+F4 is no way
    /// to test a moment: on a busy machine it now and then misses the keys that a test fakes.)
    /// </remarks>
    public void Close()
    {
        var quits = Process.Count(GameProcess.Quitting);
        bool HasBegunToQuit() => Process.HasExited || Process.Count(GameProcess.Quitting) > quits;
        for (var asked = 0; asked < 10 && !HasBegunToQuit(); asked++)
        {
            display.CloseWindow(window);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(10) && !HasBegunToQuit();)
                Thread.Sleep(50);
        }

        Assert.Equal(0, Process.WaitForExit());
        Assert.Empty(Process.Errors);
    }

    public void Dispose() => Process.Dispose();

    string FindWindow() => display.Xdotool("search", "--onlyvisible", "--name", "^Curbside$");
}
