/*
 * Pairs a player's id with a newly-created flag, compared by value.
 */
namespace Curbside.Game.Platform.Backend;

public sealed record LoginAnswer(string PlayerID, bool NewlyCreated);
