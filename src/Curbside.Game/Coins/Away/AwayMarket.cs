using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;

namespace Curbside.Game.Coins.Away;

/// <summary>Plays an absence in one step: leaves the trailers, the stand and the quests as the crew would have.</summary>
static class AwayMarket
{
    /// <summary>The <see cref="MarketRates.Income"/> is for the caller to pay.</summary>
    public static void Advance(MarketRates rates, double seconds)
    {
        var settlesTrailers = seconds >= GameConstants.minIdleTimeS;
        foreach (var (booth, tags, earned, collected) in rates.Trucks)
        {
            if (booth.AssignedProductID > 0)
                QuestHandler.ReportCustomersServed(seconds * earned, booth.ID, booth.AssignedProductID, tags);

            var supplied = (rates.Bank ?? 0) / rates.Trucks.Count;
            var used = GameBalancingLoader.GetBoothOutput(booth.ID, booth.Level) / GameConstants.boothServeTimer;
            booth.CurrentSupply = Math.Max(0, booth.CurrentSupply + seconds * (supplied - used));
            booth.CurrentCoins += seconds * (settlesTrailers ? earned - collected : earned);
        }

        if (rates.Bank is null)
            return;

        GameData.Bank.CoinBuffer += seconds * (rates.Collected - rates.Income);
        if (settlesTrailers)
            BringInLeftovers(rates, seconds * rates.SpareCollector);

        // On a return from a pause the stand is up already, and its carriers may be asleep and bring no refresh.
        CoinCollectHandler.instance?.ui?.UpdateAmountCoinsText();
    }

    /// <summary>With time to spare, the collector also brings to the stand what lay on the trailers before.</summary>
    static void BringInLeftovers(MarketRates rates, double budget)
    {
        foreach (var truck in rates.Trucks)
        {
            var taken = Math.Min(budget, truck.Booth.CurrentCoins);
            truck.Booth.CurrentCoins -= taken;
            GameData.Bank.CoinBuffer += taken;
            budget -= taken;
        }
    }
}
