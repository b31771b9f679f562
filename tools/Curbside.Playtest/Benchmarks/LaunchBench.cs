using System.CommandLine;
using System.Diagnostics;
using Curbside.Game.Core.Startup;

namespace Curbside.Playtest.Benchmarks;

/// <summary>
/// What the program that players run costs: the time from its start to a playable market, against a bare program's start to
/// its first frame in a window, the memory it holds there, and the processor time it takes while minimised. Each launch is a
/// new player's, in a folder of its own.
/// </summary>
static class LaunchBench
{
    const int Launches = 3;

    /// <summary>What the bare counterpart of a launch says once its frame is drawn.</summary>
    const string BareVerb = "bare-window", BareReady = "drawn";

    /// <summary>Long enough for the market to settle after it opens, as a player's first look at it does.</summary>
    static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(5);

    static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(6), Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<(string, double)> Measure(Studio studio)
    {
        using var windowManager = WindowManager.Ensure();
        List<double> launches = [], bare = [];
        RunningGame? last = null;
        try
        {
            // The two take turns, each going first in every other round; the last game stays for the figures that follow.
            for (var round = 0; round < Launches; round++)
            {
                var isLast = round == Launches - 1;
                if (round % 2 == 1 || isLast)
                    bare.Add(BareSeconds());
                var game = RunningGame.Start();
                launches.Add(game.SecondsToMarket);
                if (isLast)
                {
                    last = game;
                    break;
                }

                using (game)
                    game.Close();
                if (round % 2 == 0)
                    bare.Add(BareSeconds());
            }

            Thread.Sleep(SettleTime);
            var resident = last!.PeakResidentMegabytes();
            last.Minimise();
            var cpu = last.CpuPercentOver(MinimisedTime);
            last.Close();
            return
            [
                ("launch_to_play_s", launches.Min()),
                ("launch_bare_s", bare.Min()),
                ("launch_vs_bare", launches.Min() / bare.Min()),
                ("rss_mb", resident),
                ("minimised_cpu_percent", cpu),
            ];
        }
        finally
        {
            last?.Dispose();
        }
    }

    /// <summary>The bare counterpart of a launch: the runtime, a window and its first frame, and nothing of the game.</summary>
    public static Command BareCommand()
    {
        var command = new Command(BareVerb, "Opens a window, draws one frame and says so: what a launch is held against.")
        {
            Hidden = true,
        };
        command.SetAction(_ =>
        {
            using var studio = Studio.Open();
            studio.GraphicsDevice.Clear(Xna.Color.Black);
            studio.GraphicsDevice.Present();
            studio.Finish();
            Console.WriteLine(BareReady);
        });
        return command;
    }

    /// <summary>Starts this tool's bare window, and answers the seconds to its first frame.</summary>
    static double BareSeconds()
    {
        // Under `dotnet run` this tool is its own program; otherwise the runtime runs its library.
        var program = Environment.ProcessPath!;
        string[] arguments = Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [typeof(LaunchBench).Assembly.Location, BareVerb]
            : [BareVerb];
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var (said, errors) = (process.StandardOutput.ReadLineAsync(), process.StandardError.ReadToEndAsync());
        var isDrawn = said.Wait(Patience) && said.Result == BareReady;
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (!process.WaitForExit(Patience))
            process.Kill();
        if (!isDrawn || process.ExitCode != 0)
            throw new GameFailure($"The bare window did not draw its frame: {errors.Result}");
        return seconds;
    }

    /// <summary>The built game in its own process, on the display that this tool was given.</summary>
    sealed class RunningGame : IDisposable
    {
        readonly string folder = Directory.CreateTempSubdirectory("curbside-bench-").FullName;
        readonly Process process;
        readonly Task<string> errors;
        readonly long started = Stopwatch.GetTimestamp();

        RunningGame()
        {
            process = Process.Start(new ProcessStartInfo(DesktopProgram(), ["--data-dir", folder, "--seed", "1"])
            {
                RedirectStandardError = true,
                WorkingDirectory = folder,
            })!;
            errors = process.StandardError.ReadToEndAsync();
        }

        public double SecondsToMarket { get; private set; }

        /// <summary>Starts the game and waits for its market; a game that does not get there is stopped.</summary>
        public static RunningGame Start()
        {
            var game = new RunningGame();
            try
            {
                var log = Path.Combine(game.folder, "Curbside.log");
                game.Until(() => File.Exists(log) && ReadShared(log).Contains(LoadingScreenUI.MarketOpenLine), "the market to open");
                game.SecondsToMarket = Stopwatch.GetElapsedTime(game.started).TotalSeconds;
                return game;
            }
            catch
            {
                game.Dispose();
                throw;
            }
        }

        /// <summary>The most memory that the process has held in RAM so far.</summary>
        public double PeakResidentMegabytes() =>
            double.Parse(File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith("VmHWM:"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;

        public void Minimise()
        {
            var window = "";
            Until(() => (window = Xdotool("search", "--onlyvisible", "--pid", $"{process.Id}", "--name", "^Curbside$")) != "",
                "the window");
            Xdotool("windowminimize", "--sync", window.Split('\n')[0]);
            Thread.Sleep(TimeSpan.FromSeconds(1)); // The game hears of it on its next poll.
        }

        /// <summary>The processor time of the whole process, as a percentage of one core's.</summary>
        public double CpuPercentOver(TimeSpan span)
        {
            var (before, start) = (CpuSeconds(), Stopwatch.GetTimestamp());
            Thread.Sleep(span);
            return (CpuSeconds() - before) / Stopwatch.GetElapsedTime(start).TotalSeconds * 100;
        }

        /// <summary>Closes the game as the system does at a logout, and expects it to save and leave with no error.</summary>
        public void Close()
        {
            Run("kill", "-TERM", $"{process.Id}");
            if (!process.WaitForExit(Patience))
                throw new GameFailure("The game did not leave when it was asked to.");
            var said = errors.Result;
            if (process.ExitCode != 0 || said.Contains("Error:"))
                throw new GameFailure($"The game left with {process.ExitCode}: {said}");
        }

        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
            Directory.Delete(folder, recursive: true);
        }

        double CpuSeconds()
        {
            // The name in brackets may hold spaces; user and system time are the 14th and 15th fields.
            var stat = File.ReadAllText($"/proc/{process.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (double.Parse(fields[11]) + double.Parse(fields[12])) / ClockTicksPerSecond;
        }

        void Until(Func<bool> condition, string what)
        {
            var start = Stopwatch.GetTimestamp();
            while (!condition())
            {
                if (process.HasExited)
                    throw new GameFailure($"The game left while waiting for {what}: {errors.Result}");
                if (Stopwatch.GetElapsedTime(start) > Patience)
                    throw new GameFailure($"The game did not get to {what}.");
                Thread.Sleep(5);
            }
        }

        static string ReadShared(string path)
        {
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }

        static string DesktopProgram()
        {
            var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Curbside.Desktop.exe" : "Curbside.Desktop");
            return File.Exists(program) ? program : throw new GameFailure($"The game is not built beside this tool: {program}");
        }
    }

    /// <summary>Minimising needs a window manager; a bare virtual display has none, so one is started for the while.</summary>
    sealed class WindowManager(Process? started) : IDisposable
    {
        public static WindowManager Ensure()
        {
            if (!OperatingSystem.IsLinux())
                throw new GameFailure("The launch figures are taken on Linux only.");
            if (HasOne())
                return new WindowManager(null);

            var openbox = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true })!;
            for (var tries = 0; !HasOne(); tries++)
                if (tries > 100 || openbox.HasExited)
                    throw new GameFailure("Minimising needs a window manager: install openbox.");
                else
                    Thread.Sleep(50);
            return new WindowManager(openbox);
        }

        /// <summary>Without a window manager there are said to be no desktops.</summary>
        static bool HasOne() => int.TryParse(Xdotool("get_num_desktops"), out var desktops) && desktops > 0;

        public void Dispose()
        {
            if (started is null)
                return;
            started.Kill();
            started.WaitForExit();
            started.Dispose();
        }
    }

    /// <summary>The unit of the processor times in /proc.</summary>
    static double ClockTicksPerSecond => field > 0 ? field : field = double.Parse(Run("getconf", "CLK_TCK"));

    static string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    static string Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return output.Trim();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new GameFailure($"The launch figures need {program}.");
        }
    }
}
