using Microsoft.Extensions.Logging;

namespace Curbside.Engine.Hosting;

/// <summary>All that a game takes from the machine it runs on, handed in at boot.</summary>
public sealed record Host
{
    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where the saves are kept, as found at the start; null for the data folder's own folder for them.</summary>
    public string? SaveFolder { get; init; }

    public required ContentLibrary Content { get; init; }
    public required ILogger Logger { get; init; }
    public required IDesktop Desktop { get; init; }
    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Tells time away apart from a change of the wall clock; none where the system offers no such clock.</summary>
    public IBootClock? BootClock { get; init; }
    public int Seed { get; init; }
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>Whether the developer's controls are offered.</summary>
    public bool IsDev { get; init; }

    /// <summary>Seconds between two autosaves, where the game's own interval is not wanted.</summary>
    public float? AutosaveSeconds { get; init; }

    /// <summary>
    /// Whether the data folder and the folder of the saves still stand where the game found them at its start: a player may
    /// have moved one away and put a copy in its place, which another copy of the game may now hold.
    /// </summary>
    public Func<bool> HoldsDataFolder { get; init; } = () => true;

    public static Host Current => Stage.Current.Host;

    /// <summary>
    /// Refuses a write into the data folder that this game no longer holds. Without a running game (a tool writing a save)
    /// nothing is held, and nothing refused.
    /// </summary>
    /// <exception cref="IOException">The folder at the data folder's path is another one now.</exception>
    public static void CheckDataFolder()
    {
        if (Stage.Running?.Host is { } host && !host.HoldsDataFolder())
            throw new IOException($"{host.DataFolder} is no longer the folder that this game started on, and is not written to.");
    }
}
