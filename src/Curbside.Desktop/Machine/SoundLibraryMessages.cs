using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;

namespace Curbside.Desktop.Machine;

/// <summary>
/// On Linux the sound library writes its complaints to the terminal, eight lines of them on a machine without a sound card.
/// They go to the log instead, where the game's own line says what follows from them.
/// </summary>
static unsafe class SoundLibraryMessages
{
    const string Library = "libasound.so.2";

    static ILogger? log;

    /// <summary>Does nothing where the library is not installed: then nothing writes such lines.</summary>
    public static void SendTo(ILogger logger)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            return;

        log = logger;
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Take);
    }

    /// <summary>The library passes the arguments of <paramref name="format"/> after it; they are left out.</summary>
    [UnmanagedCallersOnly]
    static void Take(byte* file, int line, byte* function, int error, byte* format) => log?.LogInformation(
        "The sound library, in {Function} ({File}:{Line}): {Format}", Marshal.PtrToStringUTF8((nint)function),
        Marshal.PtrToStringUTF8((nint)file), line, Marshal.PtrToStringUTF8((nint)format));
}
