using Curbside.Game.Core.State;
using Curbside.Game.Rewards.LevelUps;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Core.Balancing;

/// <summary>What the levels ahead of a station cost, and how many of them the player can pay for.</summary>
public readonly struct LevelPrices(Func<int, int, double> costOf, int key, int level)
{
    public static LevelPrices ForBooth(BoothModel booth) => new(GameBalancingLoader.GetBoothCost, booth.ID, booth.Level);

    /// <inheritdoc cref="LevelUpRewardHandler.NextMajorUpgradeLevel"/>
    public int NextMajorLevel => LevelUpRewardHandler.NextMajorUpgradeLevel(level);

    public double NextCost => NextXCost(1);
    public bool CanBuyLevelUpSingle => PurchasingPower.CanBuyWithCoins(NextCost);

    /// <summary>Whether the whole way to the next milestone is affordable.</summary>
    public bool CanBuyLevelUpMax => PurchasingPower.CanBuyWithCoins(NextXCost(NextMajorLevel - level));

    /// <summary>As far as the coins go, up to the next milestone.</summary>
    public (int newLevel, int levels, double price) MaxAffordableLevel
    {
        get
        {
            var (reached, price) = (level, 0.0);
            while (reached < NextMajorLevel && PurchasingPower.CanBuyWithCoins(price + costOf(key, reached + 1)))
                price += costOf(key, ++reached);
            return (reached, reached - level, price);
        }
    }

    public double NextXCost(int levelsToBuy)
    {
        var price = 0.0;
        for (var step = 1; step <= levelsToBuy; step++)
            price += costOf(key, level + step);
        return price;
    }
}
