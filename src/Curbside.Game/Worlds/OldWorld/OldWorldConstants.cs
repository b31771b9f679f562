using Curbside.Game.Core.Tables;

namespace Curbside.Game.Worlds.OldWorld;

public static class OldWorldConstants
{
    public const double startingCurrencyAmount = 100;
    public const float baseClock = 3, marketingTimeVary = 0.5f;
    public const float supplyPercentagePerPackage = 0.2f, supplyAmountVary = 0.05f;
    public const float coinPercentagePerCollect = 0.3f, coinCollectAmountVary = 0.2f;
    public const float bottleneckCompareThreshold = 0.3f;
    public const float coinCollectWalkingTime = GameConstants.coinCollectorWalkingtime;

    // The truck slots whose rows of the balancing table the stations borrow.
    public const int balancingBaseIDBooth = 7;
    public const int balancingBaseIDMarketing = 3, balancingBaseIDSupply = 3, balancingBaseIDCoinCollect = 3;

    const int LastWorldWithThresholds = 8;

    /// <summary>The total currency that each stage needs; the same in all worlds that have stages.</summary>
    static readonly double[] currencyThresholdForStage = [1e6, 1e8, 3e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15];

    public static double GetThresholdForNextStage(int worldID, int currentLevel) =>
        ThresholdsOf(worldID) is var table && (uint)currentLevel < table.Length
            ? table[currentLevel] : Math.Pow(5000, currentLevel + 1);

    /// <summary>The highest stage that an amount reaches.</summary>
    public static int GetThresholdsForCurrencyAmount(int worldID, double currencyAmount) =>
        ThresholdsOf(worldID).Count(threshold => threshold <= currencyAmount);

    static double[] ThresholdsOf(int worldID) => worldID is >= 1 and <= LastWorldWithThresholds ? currencyThresholdForStage : [];
}
