using Microsoft.Extensions.Logging;

namespace Curbside.Engine.Hosting;

/// <summary>All that a game takes from the machine it runs on, handed in at boot.</summary>
public sealed record Host
{
    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }

    public required ContentLibrary Content { get; init; }
    public required ILogger Logger { get; init; }
    public required IDesktop Desktop { get; init; }
    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>Whether the developer's controls are offered.</summary>
    public bool IsDev { get; init; }

    /// <summary>Seconds between two autosaves, where the game's own interval is not wanted.</summary>
    public float? AutosaveSeconds { get; init; }

    public static Host Current => Stage.Current.Host;
}
