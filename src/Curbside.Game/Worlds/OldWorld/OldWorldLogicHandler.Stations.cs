/*
 * Reckons the output of the four stations and handles the purchases that raise it. An output is
 * the balancing table's value for the station's level times the bonus of its fans; the ticks
 * compare these outputs to set their targets and timers. Levels, fans and money are read through
 * CurrentOldWorldModel, which hands out a new record on each read, so a change lasts no longer
 * than the record it is made on.
 */
using Curbside.Game.Core.Balancing;
using Curbside.Game.Worlds.OldWorld.Scene;
using static Curbside.Game.Worlds.OldWorld.OldWorldConstants;
using static Curbside.Game.Worlds.OldWorld.OldWorldFansCatalog;

namespace Curbside.Game.Worlds.OldWorld;

// The four stations: what they put out, and the levels and fans that can be bought for them.
public static partial class OldWorldLogicHandler
{
    public enum LevelUpType
    {
        one = 1,
        ten = 10,
    }

    public static double BoothOutput => Output(FansType.booths);
    public static double MarketingOutput => Output(FansType.marketing);
    public static double SupplyOutput => Output(FansType.supply);
    public static double CoinCollectOutput => 2 * Output(FansType.coinCollect);

    /// <summary>What one customer brings: the weakest station decides.</summary>
    public static double CurrentProductivity =>
        Math.Min(Math.Min(BoothOutput, MarketingOutput), Math.Min(SupplyOutput, CoinCollectOutput));

    /// <summary>
    /// Measures the booths against the stronger of marketing and supply: 30 against 60 and 40 gives
    /// 0.5. Booths that outdo both stop at 1.
    /// </summary>
    public static float RelativeBoothOutput => Maths.Clamp01(Ratio(Math.Max(MarketingOutput, SupplyOutput)));

    public static double CostNextFan => CostPerFanID(CurrentOldWorldModel.Fans + 1);
    public static bool CanBuyNextFan => CurrentOldWorldModel.CurrentCurrency >= CostNextFan;
    public static FansType NextFanType => GetPerWorldAndID(CurrentOldWorldID, CurrentOldWorldModel.Fans + 1);

    public static int LevelOf(FansType station) => station switch
    {
        FansType.booths => CurrentOldWorldModel.BoothLevel,
        FansType.marketing => CurrentOldWorldModel.MarketingLevel,
        FansType.supply => CurrentOldWorldModel.SupplyLevel,
        _ => CurrentOldWorldModel.CoinCollectLevel,
    };

    /// <summary>
    /// Sums the cost of each level to be gained: from level 3, ten levels cost rows 4 to 13
    /// together.
    /// </summary>
    public static double NextCost(FansType station, LevelUpType upType) =>
        Enumerable.Range(LevelOf(station) + 1, (int)upType)
            .Sum(level => GameBalancingLoader.GetBoothCost(RowsOf(station), level));

    /// <summary>
    /// Undefined steps are refused first, since a step of 0 would sum to a cost of 0 and seem
    /// affordable.
    /// </summary>
    public static bool CanLevelUp(FansType station, LevelUpType upType) =>
        Enum.IsDefined(upType) && NextCost(station, upType) <= CurrentOldWorldModel.CurrentCurrency;

    public static void LevelUp(FansType station, LevelUpType upType)
    {
        if (CanLevelUp(station, upType))
        {
            // One record is held for the whole purchase, so the price and the levels land on the
            // same one; a second read would give another record.
            var (record, levels) = (CurrentOldWorldModel, (int)upType);
            record.CurrentCurrency -= NextCost(station, upType);
            _ = station switch
            {
                FansType.booths => record.BoothLevel += levels,
                FansType.marketing => record.MarketingLevel += levels,
                FansType.supply => record.SupplyLevel += levels,
                _ => record.CoinCollectLevel += levels,
            };
            OnLevelUp.Raise();
        }

        // Runs even when nothing was bought.
        ComputeTimers();
    }

    /// <summary>
    /// Goes through the fans in the order they joined: in world 1, fans 1 to 5 go to booths,
    /// marketing, supply, coins and booths again. Two fans at the booths make their multiplier 1.6.
    /// </summary>
    public static int AmountFansPerType(FansType type) =>
        Enumerable.Range(1, Math.Max(0, CurrentOldWorldModel.Fans))
            .Count(fan => GetPerWorldAndID(CurrentOldWorldID, fan) == type);

    public static float MultiplierPerFanType(FansType type) => 1 + boostPerFan * AmountFansPerType(type);

    public static void BuyNextFan()
    {
        if (!CanBuyNextFan)
            return;

        // The count rises last: NextFanType and CostNextFan both look one past it, and would
        // already describe the fan after this one.
        OldWorldUI.instance?.AddFanToStation(NextFanType);
        CurrentOldWorldModel.CurrentCurrency -= CostNextFan;
        CurrentOldWorldModel.Fans++;
    }

    static double Output(FansType station) =>
        GameBalancingLoader.GetBoothOutput(RowsOf(station), LevelOf(station)) * MultiplierPerFanType(station);

    static int RowsOf(FansType station) => station switch
    {
        FansType.booths => balancingBaseIDBooth,
        FansType.marketing => balancingBaseIDMarketing,
        FansType.supply => balancingBaseIDSupply,
        _ => balancingBaseIDCoinCollect,
    };
}
