/*
 * Runs a whole session: claims the data folder, opens content, clock, log and window in that
 * order, runs the window, and turns the outcome into an exit code. Each step uses what the earlier
 * ones made, and disposal goes in reverse, so the claim outlasts the log that writes into its
 * folder. The game itself is booted by a callback that the window calls once it runs.
 */
using System.Runtime.InteropServices;
using Curbside.Desktop.Machine;
using Curbside.Game;

namespace Curbside.Desktop;

/// <summary>Gathers what the game needs from this machine, and says in one sentence when something is missing.</summary>
static class Launcher
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the claim creates it
    /// later.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Curbside");

    public static int Run(string dataFolder, bool isDev, int seed, float? autosaveSeconds = null)
    {
        try
        {
            using var claim = DataFolderClaim.Take(dataFolder);
            dataFolder = claim.DataFolder; // Where it was found: a link pointed elsewhere since leads no write astray.
            var content = ShippedContent.Open();
            var clock = new FrameClock(TimeProvider.System, BootClock.OfThisSystem());
            using var log = new FileLog(Path.Combine(dataFolder, "Curbside.log"), echoesToConsole: isDev, clock,
                holdsFolder: claim.IsDataFolderAtItsPath);
            // The lambda runs inside window.Run, when the graphics device exists, so a
            // CannotStartException from booting is still caught below.
            using var window = GameWindow.Open(clock, () => CurbsideGame.Boot(new Host
            {
                DataFolder = dataFolder,
                SaveFolder = claim.SaveFolder,
                HoldsDataFolder = claim.IsStillAtItsPath,
                Content = content,
                Logger = log,
                Desktop = new SystemDesktop(),
                Audio = Speakers.OpenOrSilent(log),
                Clock = clock,
                BootClock = clock.Now is null ? null : clock,
                Seed = seed,
                IsDev = isDev,
                AutosaveSeconds = autosaveSeconds,
                MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            }));
            // Registered only now, as the handlers need the window.
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, window.CloseOnSignal);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, window.CloseOnSignal);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, window.CloseOnSignal);
            window.Run();
            Teardown.EndWithin(log, exitCode: 0); // Saved by now: all that is left is to close the window.
            return 0;
        }
        catch (CannotStartException exception)
        {
            // Echo is static because the log may never have been opened, and is disposed by now in
            // any case.
            FileLog.Echo(exception.Message);
            return 1;
        }
    }
}
