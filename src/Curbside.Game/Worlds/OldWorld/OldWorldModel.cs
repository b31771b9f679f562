/*
 * Holds the levels, fans and money of one old world, while OldWorldLogicHandler does the
 * reckoning.
 */
namespace Curbside.Game.Worlds.OldWorld;

/// <summary>The record of one old world.</summary>
public sealed class OldWorldModel(int id = 0)
{
    public int ID { get; set; } = id;
    public int Stage { get; set; }
    public double CurrentCurrency { get; set; }
    public double TotalCurrency { get; set; }
    public int BoothLevel { get; set; }
    public int SupplyLevel { get; set; }
    public int MarketingLevel { get; set; }
    public int CoinCollectLevel { get; set; }
    public int Fans { get; set; }
    public DateTime LastVisit { get; set; }

    public int minUpgradeLevel => Math.Min(Math.Min(BoothLevel, SupplyLevel), Math.Min(MarketingLevel, CoinCollectLevel));

    /// <summary>
    /// Income raises both sums, but purchases lower CurrentCurrency alone, so TotalCurrency can
    /// measure the stages.
    /// </summary>
    public void Earn(double amount) => (CurrentCurrency, TotalCurrency) = (CurrentCurrency + amount, TotalCurrency + amount);
}
