using System.Buffers.Binary;
using System.Diagnostics;

namespace Curbside.Desktop.Tests;

/// <summary>An X display of the test's own with a window manager, so that real clicks never move anybody's real mouse.</summary>
sealed class VirtualDisplay : IDisposable
{
    static readonly string[] Programs = ["Xvfb", "openbox", "xdotool", "wmctrl"];

    readonly string folder = Directory.CreateTempSubdirectory("curbside-display-").FullName;
    readonly Process server, windowManager;

    VirtualDisplay(int width, int height)
    {
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder, "-nolisten",
            "tcp", "-noreset");
        Name = ":" + server.StandardOutput.ReadLine();
        windowManager = Start("openbox");
        Patience.Until(() => Xdotool("get_num_desktops") != "", "the window manager");
    }

    public string Name { get; } = "";

    /// <summary>Skips the test on a machine that cannot have one, except under CI, where that is a failure.</summary>
    public static VirtualDisplay Open(int width = 1280, int height = 1200)
    {
        var path = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator);
        Needs.Machine(Programs.All(program => path.Any(directory => File.Exists(Path.Combine(directory, program)))),
            $"This test needs a display of its own: install {string.Join(", ", Programs)}.");
        return new VirtualDisplay(width, height);
    }

    public string Xdotool(params object[] arguments) => Run("xdotool", arguments);

    /// <summary>Asks the window manager to close a window, as the close button on its title bar does.</summary>
    public void CloseWindow(string window) => Run("wmctrl", "-i", "-c", window);

    /// <summary>Puts another program's window over the display, from the pointer rightwards and downwards.</summary>
    public CoveringWindow CoverFromPointer(int width, int height)
    {
        var pointer = Xdotool("getmouselocation").Split(' ', ':');
        return new CoveringWindow(Name, int.Parse(pointer[1]) - 2, int.Parse(pointer[3]) - 2, width, height);
    }

    /// <summary>The colour at a pixel of the display, as 0xRRGGBB.</summary>
    public int Pixel(int x, int y)
    {
        // The server keeps its screen in a file: a header, a colour table, then rows of four-byte pixels.
        using var file = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (header, pixel) = (new byte[100], new byte[4]);
        RandomAccess.Read(file, header, 0);
        var (headerSize, rowBytes, colours) = (Field(0), Field(12), Field(19));
        RandomAccess.Read(file, pixel, headerSize + colours * 12 + y * rowBytes + x * 4);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xffffff;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(folder, recursive: true);
    }

    string Run(string program, params object[] arguments)
    {
        using var process = Start(program, arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    Process Start(string program, params object[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
}
