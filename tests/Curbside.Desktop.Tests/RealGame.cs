using System.Diagnostics;

namespace Curbside.Desktop.Tests;

/// <summary>The program that players run, in its real window.</summary>
sealed class RealGame : IDisposable
{
    const int Height = 960;

    readonly VirtualDisplay display;
    readonly Process process;
    readonly Task<string> errors;
    readonly string window;

    public RealGame(VirtualDisplay display, string dataFolder)
    {
        this.display = display;
        process = StartProcess(dataFolder, display.Name);
        errors = process.StandardError.ReadToEndAsync();
        Patience.Until(() => process.HasExited || FindWindow() != "", "the window");
        Assert.False(process.HasExited, process.HasExited ? errors.Result : "");
        window = FindWindow();
    }

    public static Process StartProcess(string dataFolder, string display, params string[] options) =>
        Process.Start(new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Curbside.Desktop.dll"), "--data-dir", dataFolder, "--seed", "1", .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;

    /// <summary>Clicks at a point of the game's screen.</summary>
    public void Click(Vector2 point) =>
        display.Xdotool("mousemove", "--window", window, (int)point.X, Height - (int)point.Y, "click", 1);

    /// <summary>Whether a point of the game's screen has a colour.</summary>
    public bool Shows(Color color, Vector2 point)
    {
        // The pointer is the one thing that knows where the window manager has put the window's inside.
        var place = display.Xdotool("mousemove", "--window", window, (int)point.X, Height - (int)point.Y, "getmouselocation")
            .Split(' ', ':');
        var seen = Color.Hex(display.Pixel(int.Parse(place[1]), int.Parse(place[3])));
        return Vector3.Distance(new(seen.R, seen.G, seen.B), new(color.R, color.G, color.B)) < 0.03f;
    }

    public void Minimise() => display.Xdotool("windowminimize", "--sync", window);

    public void Restore() => display.Xdotool("windowactivate", "--sync", window);

    public void Resize(int width, int height) => display.Xdotool("windowsize", "--sync", window, width, height);

    /// <summary>Closes the window as a player would, and expects a clean exit with no error logged.</summary>
    public void Close()
    {
        display.Xdotool("windowactivate", "--sync", window, "key", "alt+F4");
        Patience.Until(() => process.HasExited, "the game to exit");
        Assert.DoesNotContain("Error:", errors.Result);
        Assert.True(process.ExitCode == 0, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    string FindWindow() => display.Xdotool("search", "--onlyvisible", "--name", "^Curbside$");
}
