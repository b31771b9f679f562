namespace Curbside.Game.Worlds.Replay;

/// <summary>A replay event: the replays on offer, and the most tickets and star tokens that one cycle pays.</summary>
public sealed record WorldReplayEventModel(TimeSpan LengthInTime, IReadOnlyList<int> ReplayIDs, int MaxTickets, int MaxStars);
