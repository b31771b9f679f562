namespace Curbside.Game.Core.Balancing;

/// <summary>A station's figures at one level.</summary>
/// <param name="Cost">The price of reaching this level from the one below.</param>
public readonly record struct BalancingRow(double Cost, double Output, double MoneyCapacity, double SupplyCapacity);
