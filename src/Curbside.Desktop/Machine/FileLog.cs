using Microsoft.Extensions.Logging;

namespace Curbside.Desktop.Machine;

/// <summary>The log file. When it is full it becomes the one older file that is kept.</summary>
/// <param name="clock">
/// Gives each line its time, to the tick. Given the game's clock, the lines of a frame share the time of that frame, which is
/// also the time stamp of a save written in it.
/// </param>
/// <param name="holdsFolder">
/// Whether the folder of the log is still the one that the game started on. Once it is not, the log goes on in the file that
/// it has open, wherever that now is, and neither opens nor moves a file by its path: another game may hold that folder.
/// </param>
public sealed class FileLog(
    string path, bool echoesToConsole, TimeProvider? clock = null, long maxBytes = 1 << 20, Func<bool>? holdsFolder = null)
    : ILogger, IDisposable
{
    readonly Lock gate = new();
    StreamWriter? writer;

    /// <summary>The terminal has been told that the log cannot be written. Once is enough: each line tries again.</summary>
    bool toldOfTrouble;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?,
        string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var time = (clock ?? TimeProvider.System).GetUtcNow().UtcDateTime;
        var line = $"{time:o} {logLevel}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
        lock (gate)
            Append(line);
        if (echoesToConsole || logLevel >= LogLevel.Error)
            Echo(line);
    }

    /// <summary>Writes a line to the terminal, where there is one that takes it: a full or closed one costs the line alone.</summary>
    public static void Echo(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
        }
    }

    public void Dispose()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }

    void Append(string line)
    {
        try
        {
            if (writer is null && holdsFolder?.Invoke() == false)
                throw new IOException("its folder is no longer the one that this game started on");
            if (writer is null)
                ClearWay(path);
            writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read,
                0))
            { AutoFlush = true };
            writer.WriteLine(line);
            if (writer.BaseStream.Length < maxBytes || holdsFolder?.Invoke() == false)
                return;

            Dispose();
            BecomeOld();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose(); // A full disk costs this line, not the game. The next line tries again.
            if (!toldOfTrouble)
                Echo($"The log cannot be written to {path}: {exception.Message}");
            toldOfTrouble = true;
        }
    }

    /// <summary>
    /// The full log becomes the older one. Where it cannot, it starts again empty, as a log that could never move would grow
    /// with every line.
    /// </summary>
    void BecomeOld()
    {
        var old = Path.ChangeExtension(path, ".old.log");
        try
        {
            ClearWay(old);
            File.Move(path, old, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            new FileStream(path, FileMode.Truncate, FileAccess.Write, FileShare.Read).Dispose();
            throw;
        }
    }

    /// <summary>
    /// Moves aside what stands where a log belongs and is no log: a pipe would keep the game waiting for a reader for good,
    /// a link may lead anywhere, and a folder would keep the full log from becoming the older one. An empty file goes too, as
    /// it cannot be told from a pipe.
    /// </summary>
    void ClearWay(string at)
    {
        if (SafeFile.IsPlainFile(at) || !(Path.Exists(at) || SafeFile.IsLink(at)))
            return;
        var kept = SafeFile.SetAside(at, "in-the-way", (clock ?? TimeProvider.System).GetUtcNow().UtcDateTime);
        Echo($"{at} was no log, and is kept as {kept}.");
    }
}
