using Curbside.Game.Worlds.Replay;

namespace Curbside.Playtest.Playing;

/// <summary>How the bot fared in one replay, entered as soon as its event began.</summary>
/// <param name="OpenedIn">The world in which the campaign had just arrived when the replay opened.</param>
sealed record ReplayRecord(WorldReplayEventElementModel Element, int OpenedIn)
{
    public int Visits { get; set; }

    /// <summary>From its start to its end on the server's clock; null while it is not finished.</summary>
    public double? Hours { get; set; }
}
