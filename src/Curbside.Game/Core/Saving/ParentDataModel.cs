namespace Curbside.Game.Core.Saving;

/// <summary>The outer record of the save file.</summary>
/// <param name="TimeStamp">When the file was written, in UTC. Only the time stamp inside the body counts for the game.</param>
/// <param name="GameDataJson">The whole game state.</param>
public sealed record ParentDataModel(DateTime TimeStamp, string GameDataJson);
