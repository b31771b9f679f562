using Curbside.Game.Core.State;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Playtest.Playing.Planning;

/// <summary>Decides which levels the coins in the wallet go into, and when they are better saved.</summary>
/// <param name="secondsLeft">Until the player leaves.</param>
sealed class Budget(double secondsLeft)
{
    /// <summary>A level that has paid for itself within this time is bought even while saving up.</summary>
    const double QuickPaybackSeconds = 60;

    /// <summary>
    /// With the goal beyond the visit, a level is bought that has paid for itself within this time. A station's level adds
    /// about a thirtieth, so one that takes longer costs more than about six minutes of income, and the next truck, which
    /// lengthens the collector's round, makes his a sixth dearer again.
    /// </summary>
    static readonly double PatientPaybackSeconds = Campaign.Absence.TotalSeconds * 3 / 4;

    /// <summary>The trucks behind one sales quest get at most this share of the wallet, and this many seconds' income.</summary>
    const double SalesShare = 0.25, SalesSeconds = 1800;

    /// <summary>A treat costs at most this many seconds' income.</summary>
    const double TreatSeconds = 15;

    /// <summary>A sales quest that is this near its end is left to finish.</summary>
    const double SalesPatienceSeconds = 20;

    /// <summary>Levels that cost less than this share of the wallet are not worth a thought.</summary>
    const double SmallChange = 0.01;

    /// <summary>By how much the income might be raised in one go.</summary>
    static readonly double[] Raises = [1.05, 1.3, 2];

    readonly double coins = GameData.Coins;

    static IEnumerable<QuestModel> OpenQuests => GameData.Quests.Where(quest => !quest.Done);

    /// <summary>The market with all the levels to buy now.</summary>
    /// <param name="savingFor">The price of the next truck or manager; infinite if there is none.</param>
    public Market Plan(double savingFor)
    {
        var market = Invest(new Market(), QuickPaybackSeconds);
        foreach (var quest in OpenQuests)
        {
            if (Fulfilling(quest, market) is not { } fulfilled)
                continue;
            if (fulfilled.Spent <= coins)
                market = fulfilled;
            else
                savingFor = Math.Min(savingFor, fulfilled.Spent - market.Spent);
        }

        foreach (var quest in OpenQuests)
            market = PushSales(quest, market);

        // A level brings the goal nearer if it pays for itself before then.
        var secondsToGoal = (savingFor - (coins - market.Spent)) / market.Income;
        var patience = LevelsAskedFor(market) ? secondsToGoal : PatientPaybackSeconds;
        return Pocket(secondsToGoal < secondsLeft ? Invest(market, secondsToGoal) : RoundUp(Invest(market, patience)));
    }

    /// <summary>
    /// With the next levels of the weakest link that a player buys whatever he saves for: those that cost a few seconds'
    /// income, which put the goal off by no more than that.
    /// </summary>
    Market Pocket(Market market)
    {
        while (market.NextLevel is { } next && next.PriceOf(next.Level + 1) is var price && market.Spent + price <= coins
            && price < Campaign.LeastDecisionSeconds * market.Income)
        {
            market = market.With(next, next.Level + 1);
        }

        return market;
    }

    /// <summary>The market with its cheapest level, for a player who is tired of watching, if that is no setback.</summary>
    public Market Treat()
    {
        var market = new Market();
        return market.WithLevels(1) is var treat && treat.Spent <= Math.Min(coins, TreatSeconds * market.Income) ? treat : market;
    }

    /// <summary>The market with the levels that a quest asks for; null if there are none to be bought.</summary>
    static Market? Fulfilling(QuestModel quest, Market market)
    {
        var levelsPlanned = LevelsIn(market) - LevelsIn(new Market());
        return quest.Type switch
        {
            Types.OwnLevelBoothX when market.Truck(quest.AffectsID) is { } truck =>
                market.With(truck, Math.Max(truck.Level, (int)quest.TargetValue)),
            Types.UpgradeLevel => market.WithLevels((int)(quest.TargetValue - quest.ReachedValue) - levelsPlanned),
            Types.OwnTotalLevel => market.WithLevels((int)quest.TargetValue - TotalLevel() - levelsPlanned),
            _ => null,
        };
    }

    /// <summary>
    /// Whether a level bought now is one that the world will ask for anyway: in the last world, while a quest there still
    /// asks for more levels in total than the market holds with those planned. There a level is bought when it pays for
    /// itself before the goal, however far off that is, in place of <see cref="PatientPaybackSeconds"/>.
    /// </summary>
    static bool LevelsAskedFor(Market market)
    {
        var planned = TotalLevel() + LevelsIn(market) - LevelsIn(new Market());
        return Campaign.InLastWorld && OpenQuests.Any(quest => quest.Type == Types.OwnTotalLevel && planned < quest.TargetValue);
    }

    static int LevelsIn(Market market) => market.Stations.Sum(station => station.Level);

    static int TotalLevel() =>
        GameData.Booths.Values.Sum(booth => booth.Level) + GameData.Bank.Level + GameData.CoinCollect.Level;

    Market Invest(Market market, double paybackSeconds)
    {
        while (Raises.Select(raise => market.Earning(market.Income * raise))
            .Where(better => better.Spent <= coins && Payback(better) < paybackSeconds)
            .MinBy(Payback) is { } best)
        {
            market = best;
        }

        return market;

        double Payback(Market better) => (better.Spent - market.Spent) / (better.Income - market.Income);
    }

    /// <summary>Sales count at the truck, whether or not the collector and the bank keep up.</summary>
    Market PushSales(QuestModel quest, Market market)
    {
        var slots = GameData.Booths.Values.Where(booth => Menu.Counts(quest, booth, booth.AssignedProductID))
            .Select(booth => booth.ID).ToList();
        var limit = market.Spent + Math.Min(SalesShare * (coins - market.Spent), SalesSeconds * market.Income);
        var wanted = (quest.TargetValue - quest.ReachedValue) / SalesPatienceSeconds;
        while (market.Stations.Where(Sells).Sum(truck => truck.Rate) is > 0 and var rate && rate < wanted
            && market.Improving(Sells) is var better && better.Spent <= limit)
        {
            market = better;
        }

        return market;

        bool Sells(Station station) => station.Link == Link.Trucks && slots.Contains(station.Key);
    }

    /// <summary>A milestone pays stars, and is one tap away where a level just short of it takes many.</summary>
    Market RoundUp(Market market)
    {
        foreach (var station in market.Stations)
        {
            var better = market.With(station, station.NextMilestone);
            if (better.Spent - market.Spent < SmallChange * coins && better.Spent <= coins)
                market = better;
        }

        return market;
    }
}
