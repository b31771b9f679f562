using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Characters.Marketing;

/// <summary>
/// The advertising that brings the trucks their customers: always one at a time, whatever its level, which is free.
/// </summary>
public sealed class MarketingHandler : Component
{
    public static readonly Signal OnMarketingLevelUpEvent = new();

    float timer;

    /// <summary>Starts afresh with every world scene.</summary>
    public MarketingModel data { get; } = new();

    public double NextCost => 0;
    public double Next10Cost => 0;
    public double Output => 1;
    public double CustomerValue => 1;

    public double ProvideCustomer() => CustomerValue;

    public double ProvideBonusCustomers() => CustomerValue;

    /// <summary>What has been produced, shared out over the open trucks with an element of chance.</summary>
    public double ProvideCustomers() =>
        DataAccessHelper.ActiveBoothsAmount is > 0 and var booths ? data.CurrentProduced / (Rng.Value * booths) : 0;

    public void LevelUp() => BuyLevels(1, NextCost);

    public void LevelUp10() => BuyLevels(10, Next10Cost);

    protected override void Update()
    {
        if (!data.Managed || OldWorldLogicHandler.AnyOldWorldOpen)
            return;

        timer += Time.Delta;
        if (timer > GameConstants.marketingTimer)
            (data.CurrentProduced, timer) = (data.CurrentProduced + Output, 0);
    }

    void BuyLevels(int levels, double price)
    {
        if (!PurchasingPower.CanBuyWithCoins(price))
            return;

        data.Level = Maths.Filled(data.Level, levels);
        PurchasingPower.ReduceCoins(price);
        QuestHandler.ReportLevelUp(levels);
        QuestHandler.ReportLevelUpMarketing(levels);
        OnMarketingLevelUpEvent.Raise();
        ProductivityCalculator.CalculateProductivity();
    }
}
