using System.Diagnostics;

namespace Curbside.Desktop.Tests;

/// <summary>The program that players run, left to itself and watched through its log.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>What the game logs once it has begun to quit, as the keeper of its save is switched off.</summary>
    public const string Quitting = "STARTINGSTACK: Disabled";

    readonly Process process;
    readonly List<string> terminal = [];

    /// <summary>Starts the game with a log of this run alone.</summary>
    public GameProcess(VirtualDisplay display, string dataFolder, params string[] options)
        : this(dataFolder, Describe(AppContext.BaseDirectory, dataFolder, display.Name, options))
    {
    }

    /// <inheritdoc cref="GameProcess(VirtualDisplay, string, string[])"/>
    /// <param name="keepsLog">Leaves whatever stands where the log belongs, for the game to meet.</param>
    public GameProcess(string dataFolder, ProcessStartInfo start, bool keepsLog = false)
    {
        LogPath = Path.Combine(dataFolder, "Curbside.log");
        if (!keepsLog)
            File.Delete(LogPath);
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (terminal)
                    terminal.Add(text);
        };
        process.BeginErrorReadLine();
    }

    public string LogPath { get; }

    public bool HasExited => process.HasExited;

    public string Log
    {
        get
        {
            if (!SafeFile.IsPlainFile(LogPath)) // Also a pipe put there, which would keep this reader waiting.
                return "";

            using var stream = new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }
    }

    /// <summary>What the game has written to the terminal.</summary>
    public IReadOnlyList<string> Terminal
    {
        get
        {
            lock (terminal)
                return [.. terminal];
        }
    }

    /// <summary>The lines that report an error.</summary>
    public IEnumerable<string> Errors =>
        Log.Split('\n').Where(line => line.Contains(" Error: ") || line.Contains(" Critical: "));

    public int Count(string text) => Log.Split(text).Length - 1;

    /// <summary>Waits until the log holds a text so many times, and fails if the game ends first.</summary>
    public void WaitFor(string text, int times = 1)
    {
        Patience.Until(() => process.HasExited || Count(text) >= times, $"\"{text}\" in the log");
        Assert.False(process.HasExited, $"The game ended by itself:\n{Log}");
    }

    /// <summary>Starts the game, with its errors on standard error.</summary>
    public static Process Start(string dataFolder, string display, params string[] options) =>
        Process.Start(Describe(AppContext.BaseDirectory, dataFolder, display, options))!;

    /// <summary>How to start the game that is built in a folder.</summary>
    public static ProcessStartInfo Describe(string programFolder, string dataFolder, string display, params string[] options) =>
        new("dotnet", [Path.Combine(programFolder, "Curbside.Desktop.dll"), "--data-dir", dataFolder, "--seed", "1", .. options])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };

    /// <summary>Ends the game at once, as a crash or a pulled plug would.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Asks the game to end, as a logout would, and answers its exit code.</summary>
    public int Quit()
    {
        Signal("TERM");
        return WaitForExit();
    }

    /// <summary>
    /// Tries something while the game is stopped, and again a moment later while it fails: the game saves all the time, and
    /// may be caught in the middle of it. Answers whether it succeeded.
    /// </summary>
    public bool WhileStoppedUntil(Func<bool> attempt)
    {
        for (var tries = 0; tries < 50; tries++, Thread.Sleep(10))
        {
            if (WhileStopped(attempt))
                return true;
        }

        return false;
    }

    /// <summary>Answers what is found while the game is stopped, so that it changes no file meanwhile.</summary>
    public T WhileStopped<T>(Func<T> look)
    {
        Signal("STOP");
        try
        {
            return look();
        }
        finally
        {
            Signal("CONT");
        }
    }

    void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{process.Id}"])!;
        kill.WaitForExit();
    }

    /// <summary>Waits for the game to end, and answers its exit code.</summary>
    public int WaitForExit()
    {
        Patience.Until(() => process.HasExited, "the game to end", seen: () => $"The end of its log:\n{LastLines(20)}");
        process.WaitForExit();
        return process.ExitCode;
    }

    string LastLines(int count) => string.Join('\n', Log.TrimEnd('\n').Split('\n').TakeLast(count));

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
