using static Curbside.Game.Worlds.OldWorld.OldWorldConstants;

namespace Curbside.Game.Worlds.OldWorld;

// The stations are not simulated one by one. The booths' output against each other station's sets a target for the queue,
// the supply and the coins, and the steps below pull the running values towards it.
public static partial class OldWorldLogicHandler
{
    public const float SupplyTimer = baseClock, CoinCollectTimer = 5;

    const float Stronger = 1 + bottleneckCompareThreshold, Weaker = 1 - bottleneckCompareThreshold;

    public static float BoothTimer { get; private set; }
    public static float MarketingTimer { get; private set; }
    public static float SupplyAmountReducePerCustomer { get; private set; }
    public static float CoinAmountReducePerCollector { get; private set; }
    public static float CoinAmountAddPerCustomer { get; private set; }

    /// <summary>All booths share one queue, one supply and one heap of coins.</summary>
    public static int CurrentQueueLength { get; set; }

    public static float CurrentSupplyRelativeFill { get; set; }
    public static float CurrentCoinsRelativeFill { get; set; }
    public static double CurrentCoinBuffer { get; set; }

    public static int TargetQueueLength => QueueTargetAt(Ratio(MarketingOutput));
    public static float TargetSupplyFill => Ease.Between(Stronger, Weaker, Ratio(SupplyOutput));
    public static float TargetCoinFill => Ease.Between(Weaker, Stronger, Ratio(CoinCollectOutput));

    public static float CoinCollectWaitTime => Ratio(CoinCollectOutput) switch
    {
        >= Stronger => 1.8f,
        <= Weaker => 0.2f,
        var ratio => 1.5f - ratio,
    };

    /// <summary>The margin keeps an even match at 6, which single precision would round down to 5.</summary>
    public static int QueueTargetAt(float ratio) => Math.Min(10, (int)(Ease.Between(Stronger, Weaker, ratio) * 10 + 1.0001f));

    public static void ComputeTimers()
    {
        BoothTimer = baseClock;
        MarketingTimer = baseClock + (CurrentQueueLength > TargetQueueLength ? marketingTimeVary : -marketingTimeVary);
        SupplyAmountReducePerCustomer =
            supplyPercentagePerPackage + (CurrentSupplyRelativeFill > TargetSupplyFill ? supplyAmountVary : -supplyAmountVary);

        var vary = CurrentCoinsRelativeFill > TargetCoinFill ? coinCollectAmountVary : -coinCollectAmountVary;
        (CoinAmountReducePerCollector, CoinAmountAddPerCustomer) =
            (2 * coinPercentagePerCollect + vary, coinPercentagePerCollect - vary);
    }

    public static void SetInitialValues() =>
        (CurrentSupplyRelativeFill, CurrentCoinsRelativeFill, CurrentQueueLength) =
            (TargetSupplyFill, TargetCoinFill, TargetQueueLength);

    public static void SupplyTick() => CurrentSupplyRelativeFill += supplyPercentagePerPackage;

    public static void MarketingTick() => CurrentQueueLength++;

    /// <summary>Whether a customer was served.</summary>
    public static bool BoothTick()
    {
        if (CurrentSupplyRelativeFill < SupplyAmountReducePerCustomer || CurrentQueueLength < 1)
            return false;

        CurrentQueueLength--;
        CurrentSupplyRelativeFill -= SupplyAmountReducePerCustomer;
        CurrentCoinBuffer += CurrentProductivity;
        CurrentCoinsRelativeFill += CoinAmountAddPerCustomer;
        ComputeTimers();
        return true;
    }

    public static void CoinCollectTick()
    {
        var amount = Math.Min(CurrentCoinBuffer, CoinCollectOutput);
        CurrentCoinBuffer -= amount;
        CurrentCoinsRelativeFill -= CoinAmountReducePerCollector;
        CurrentOldWorldModel.Earn(amount);
        ComputeTimers();
        OnCoinTick.Raise();
    }

    /// <summary>Pays out what the booths earned and no collector has carried yet.</summary>
    public static void ExitBufferCleanUp()
    {
        CurrentOldWorldModel.Earn(CurrentCoinBuffer);
        CurrentCoinBuffer = 0;
    }

    public static (double fill, float duration) CoinCollectFillAndDuration() =>
        (MathF.Abs(1 - CurrentCoinsRelativeFill), CoinCollectWaitTime);

    /// <summary>Two stations that both put out nothing are evenly matched.</summary>
    static float Ratio(double otherOutput) => BoothOutput == otherOutput ? 1 : (float)(BoothOutput / otherOutput);
}
