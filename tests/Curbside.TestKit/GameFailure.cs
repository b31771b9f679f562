namespace Curbside.TestKit;

/// <summary>The game logged an error, got stuck, or did not offer what a player needed.</summary>
public sealed class GameFailure(string message) : Exception(message);
