using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;

namespace Curbside.Desktop.Machine;

/// <summary>
/// On Linux the sound library writes its complaints to the terminal, eight lines of them on a machine without a sound card.
/// They go to the log instead, where the game's own line says what follows from them.
/// </summary>
public static unsafe partial class SoundLibraryMessages
{
    const string Library = "libasound.so.2";
    const int LongestText = 1024;

    static ILogger? log;
    static delegate* unmanaged<byte*, nuint, byte*, nint, int> write;
    static delegate* unmanaged<int, byte*> describe;

    /// <summary>
    /// Does nothing where the library is not installed: then nothing writes such lines. The library hands a line's arguments
    /// only to a handler of the thread that met the trouble, so the handler is set on the calling thread, the one that opens
    /// the sound device and loads every sound; a library too old for such a handler has its lines logged without them.
    /// </summary>
    public static void SendTo(ILogger logger)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;

        log = logger;
        if (NativeLibrary.TryGetExport(library, "snd_strerror", out var strerror))
            describe = (delegate* unmanaged<int, byte*>)strerror;

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_local", out var setLocal)
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "vsnprintf", out var vsnprintf))
        {
            write = (delegate* unmanaged<byte*, nuint, byte*, nint, int>)vsnprintf;
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, nint, void>, nint>)setLocal)(&TakeWritten);
        }
        else if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Take);
    }

    /// <summary>
    /// A library line whose arguments are not to be had: each placeholder is left out, with the quotes, brackets and
    /// punctuation that only it needed, so that no raw "%s" reaches the log.
    /// </summary>
    public static string WithoutPlaceholders(string format)
    {
        var text = Placeholder().Replace(format, found => found.Value == "%%" ? "%" : "");
        text = EmptyEnclosure().Replace(text, "");
        text = Spaces().Replace(text, " ");
        text = SpaceBeforeMark().Replace(text, "$1");
        return LooseEnd().Replace(text, "").Trim();
    }

    /// <summary>The arguments of <paramref name="format"/> follow it in <paramref name="arguments"/>.</summary>
    [UnmanagedCallersOnly]
    static void TakeWritten(byte* file, int line, byte* function, int error, byte* format, nint arguments)
    {
        var text = stackalloc byte[LongestText];
        var length = write(text, LongestText, format, arguments);
        var written = length switch
        {
            < 0 => WithoutPlaceholders(Marshal.PtrToStringUTF8((nint)format) ?? ""),
            < LongestText => Marshal.PtrToStringUTF8((nint)text, length),
            // Cut to fit, it may end inside a letter: that letter goes, and the cut shows.
            _ => Encoding.UTF8.GetString(text, LongestText - 1).TrimEnd('\uFFFD') + "…",
        };
        Log(file, line, function, error, written);
    }

    /// <summary>The library passes the arguments after <paramref name="format"/>, where no handler here can read them.</summary>
    [UnmanagedCallersOnly]
    static void Take(byte* file, int line, byte* function, int error, byte* format) =>
        Log(file, line, function, error, WithoutPlaceholders(Marshal.PtrToStringUTF8((nint)format) ?? ""));

    static void Log(byte* file, int line, byte* function, int error, string? text)
    {
        // As the library itself writes a line that comes with an error code.
        if (error != 0 && describe != null)
            text += $": {Marshal.PtrToStringUTF8((nint)describe(error))}";
        log?.LogInformation("The sound library, in {Function} ({File}:{Line}): {Text}",
            Marshal.PtrToStringUTF8((nint)function), Marshal.PtrToStringUTF8((nint)file), line, text);
    }

    // A conversion of the C library's formatting: flags, width, precision, size and kind.
    [GeneratedRegex(@"%%|%[-+ #0']*(\d+|\*)?(\.(\d+|\*)?)?(hh|h|ll|l|L|q|j|z|Z|t)?[diouxXeEfFgGaAcCsSpnm]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"''|""""|\(\s*\)|\[\s*\]|<\s*>")]
    private static partial Regex EmptyEnclosure();

    [GeneratedRegex(@"\s{2,}")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\s+([,.;:!?)\]])")]
    private static partial Regex SpaceBeforeMark();

    [GeneratedRegex(@"[\s,;:=]+$")]
    private static partial Regex LooseEnd();
}
