using Microsoft.Extensions.Logging;

namespace Curbside.TestKit;

/// <summary>Keeps what the game logs, and turns an error that nobody expected into a failure.</summary>
public sealed class RecordingLog : ILogger
{
    readonly List<string> lines = [], unexpected = [];
    readonly Dictionary<string, bool> expectedAndSeen = [];

    /// <summary>Every message above the trace level, oldest first.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>
    /// Errors that contain the text are allowed from now on, and at least one must come before the game is disposed.
    /// </summary>
    public void ExpectError(string containing) => expectedAndSeen.TryAdd(containing, false);

    /// <summary>Errors that contain the text are allowed from now on.</summary>
    public void AllowErrors(string containing = "") => expectedAndSeen[containing] = true;

    public bool Contains(string text) => lines.Exists(line => line.Contains(text));

    public bool IsEnabled(LogLevel logLevel) => logLevel > LogLevel.Trace;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?,
        string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var line = formatter(state, exception) + (exception is null ? "" : $"\n{exception}");
        lines.Add(line);
        if (logLevel < LogLevel.Error && !line.StartsWith("Sound: ")) // To a player a missing sound is only a warning.
            return;

        var matches = expectedAndSeen.Keys.Where(line.Contains).ToList();
        matches.ForEach(text => expectedAndSeen[text] = true);
        if (matches.Count == 0)
            unexpected.Add(line);
    }

    internal void ThrowOnUnexpected()
    {
        if (unexpected.Count == 0)
            return;

        var errors = string.Join("\n", unexpected.Distinct().Take(8));
        unexpected.Clear();
        throw new GameFailure($"The game logged an error:\n{errors}");
    }

    internal void ThrowOnMissing()
    {
        foreach (var (text, seen) in expectedAndSeen)
            if (!seen)
                throw new GameFailure($"No error containing \"{text}\" was logged.");
    }
}
