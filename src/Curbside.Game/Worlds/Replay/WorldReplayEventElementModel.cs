namespace Curbside.Game.Worlds.Replay;

/// <summary>One replay. Its target is hours to play, quests to finish or booths to unlock, according to its type.</summary>
public sealed record WorldReplayEventElementModel(
    int ReplayID, int WorldID, WorldReplayCatalog.EventInstanceType EventInstanceType, double Target, int MaxTickets);
