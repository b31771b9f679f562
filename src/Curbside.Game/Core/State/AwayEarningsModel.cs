namespace Curbside.Game.Core.State;

/// <summary>Coins that the market earned while the player was away, and that the player has not collected yet.</summary>
/// <param name="Coins">Before any doubling.</param>
/// <param name="Seconds">How long the player was away.</param>
/// <param name="Doubled">The ad that doubles them has been watched.</param>
public sealed record AwayEarningsModel(double Coins, double Seconds, bool Doubled);
