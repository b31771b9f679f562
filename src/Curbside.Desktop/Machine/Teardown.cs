using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Curbside.Desktop.Machine;

/// <summary>
/// The last steps of the process, once the game has saved. Software OpenGL on Linux now and then hangs for good while it
/// closes its display, and a process that never ends keeps its data folder from the next start.
/// </summary>
public static unsafe class Teardown
{
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(5);

    /// <summary>Ends the process with an exit code if what is left of it takes longer than it ever should.</summary>
    public static void EndWithin(ILogger log, int exitCode) => new Thread(() =>
    {
        Thread.Sleep(Limit);
        log.LogWarning("The window did not close within {Seconds} s, so the game ends without it.", Limit.TotalSeconds);
        EndAtOnce(exitCode);
    })
    { IsBackground = true, Name = "Teardown" }.Start();

    /// <summary>Ends the process now, running none of the libraries' clean-up on the way out.</summary>
    public static void EndAtOnce(int exitCode)
    {
        // A normal exit would run the stuck library's own clean-up once more.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "_exit", out var export))
            ((delegate* unmanaged<int, void>)export)(exitCode);
        Environment.Exit(exitCode);
    }
}
