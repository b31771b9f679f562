/*
 * Feeds game events into the progress of the open quests. Reports of things that happen go through
 * Count or CountIfOpen and add to what was reached, while levels go through Mirror, which
 * overwrites progress with the present state. Unlocking and automating go through Achieve, and
 * sales through CountSale, since these must match a booth, product or tag. All of them end in
 * Reach, which stores the value and updates Done. OnQuestProgress is raised only after the loop
 * over GameData.Quests has ended, so a listener that removes or opens quests does not break the
 * enumeration.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Views;
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Game.Quests.Progress;

// One report for each thing that a quest can count. The frequent ones stay silent unless a quest of their kind is open.
public static partial class QuestHandler
{
    static StatisticsModel Statistics => GameData.Main.Statistics;

    /// <summary>
    /// Walks all booths on each read. CheckTotalLevel reads it once for each matching quest, and
    /// Mirror returns early when there is none.
    /// </summary>
    static int TotalLevel
    {
        get
        {
            var total = Maths.Filled(GameData.Bank.Level, GameData.CoinCollect.Level);
            foreach (var booth in GameData.Booths.Values)
                total = Maths.Filled(total, booth.Level);
            return total;
        }
    }

    public static void ReportEarnGold(double amount) => CountIfOpen(Types.EarnCoins, amount);

    public static void ReportEarnHearts(int amount) => CountIfOpen(Types.EarnHearts, amount);

    /// <summary>Levels gained at any station, which also makes the report of its own kind.</summary>
    public static void ReportLevelUp(int levels)
    {
        // The statistic grows whether or not a quest is open.
        Statistics.TotalLevelUp = Maths.Filled(Statistics.TotalLevelUp, levels);
        CountIfOpen(Types.UpgradeLevel, levels);
        CheckOwnBoothLevel();
        CheckTotalLevel();
    }

    /// <summary>
    /// Counts only its own kind. The total statistic and the UpgradeLevel quests move through
    /// ReportLevelUp, so a level gained needs both reports.
    /// </summary>
    public static void ReportLevelUpBoothProduction(int levels) => Count(Types.UpgradeBoothProduction, levels);

    /// <summary>Levels gained at the supply station or the bank.</summary>
    public static void ReportLevelUpSupply(int levels) => Count(Types.UpgradeSupply, levels);

    public static void ReportLevelUpMarketing(int levels) => Count(Types.UpgradeMarketing, levels);

    public static void ReportLevelUpCoinCollectors(int levels) => Count(Types.UpgradeCoinCollectors, levels);

    /// <summary>A sale. It also credits the quests that ask for something the player had before they opened.</summary>
    public static void ReportCustomersServed(double amount, int boothID, int productID, IReadOnlyList<ProductTags> tags)
    {
        CountSale(amount, boothID, productID, tags);

        // A quest to unlock a booth that was already unlocked would get no further event, so the
        // next sale credits it. Only the first open quest of the kind is looked at, and a missing
        // quest or booth gives null and fails the pattern.
        if (BoothOf(FirstOpen(Types.UnlockBooth)) is { Unlocked: true } unlocked)
            ReportBoothUnlocked(unlocked.ID);
        if (BoothOf(FirstOpen(Types.AutomateBoothX)) is { Managed: true } managed)
            ReportBoothAutomated(managed.ID);
        CheckOwnBoothLevel();
        CheckTotalLevel();
    }

    public static void ReportBoothUnlocked(int boothID)
    {
        // Achieve raises nothing itself, so this method does so once the progress is stored.
        Achieve(Types.UnlockBooth, boothID);
        QuestUI.instance?.BuildUIForWorldReplay();
        OnQuestProgress.Raise();
    }

    public static void ReportBoothAutomated(int boothID)
    {
        Achieve(Types.AutomateBoothX, boothID);
        OnQuestProgress.Raise();
    }

    public static void ReportEarnCards(int points)
    {
        Statistics.TotalHypePoints = Maths.Filled(Statistics.TotalHypePoints, points);
        Count(Types.CollectCards, points);
    }

    public static void ReportWatchedAds(int amount = 1) => Count(Types.WatchAds, amount);

    public static void ReportOpenedFreeBox(int amount = 1) => Count(Types.OpenFreeBoxes, amount);

    public static void ReportPoppedBalloon(int amount = 1)
    {
        Statistics.PoppedBalloons = Maths.Filled(Statistics.PoppedBalloons, amount);
        Count(Types.PopBalloons, amount);
    }

    public static void ReportUpgradeCards(int amount = 1) => Count(Types.UpgradeCards, amount);

    public static void ReportUpgradeCurrencyCollected(int amount) => Count(Types.EarnUpgradeCurrency, amount);

    public static void ReportUpgradeCurrencySpent(int amount) => Count(Types.SpendUpgradeCurrency, amount);

    /// <summary>
    /// A lost battle adds 0, which leaves progress as it was but still raises OnQuestProgress.
    /// </summary>
    public static void ReportBattleFinished(bool won) => Count(Types.WinBattle, won ? 1 : 0);

    /// <summary>
    /// A quest whose booth is not in GameData.Booths reads null, and Mirror leaves its progress
    /// alone.
    /// </summary>
    public static void CheckOwnBoothLevel() => Mirror(Types.OwnLevelBoothX, static quest => BoothOf(quest)?.Level);

    public static void CheckTotalLevel() => Mirror(Types.OwnTotalLevel, static _ => TotalLevel);

    /// <summary>The first open quest of a kind.</summary>
    static QuestModel? FirstOpen(Types kind)
    {
        foreach (var quest in GameData.Quests)
        {
            if (quest.Type == kind)
                return quest;
        }
        return null;
    }

    static BoothModel? BoothOf(QuestModel? quest) => quest is null ? null : GameData.Booths.GetValueOrDefault(quest.AffectsID);

    /// <summary>
    /// Raises no signal, so that callers can update several quests and raise it once. Done is
    /// worked out anew each time, and would turn false again if a mirrored value fell below the
    /// target.
    /// </summary>
    static void Reach(QuestModel quest, double value)
    {
        quest.ReachedValue = Math.Min(value, double.MaxValue); // As the wallet fills: a save holds no amount beyond it.
        CheckDone(quest);
    }

    /// <summary>
    /// Adds to every open quest of the kind, and raises the signal even when none matched.
    /// </summary>
    static void Count(Types kind, double amount)
    {
        foreach (var quest in GameData.Quests)
        {
            if (quest.Type == kind)
                Reach(quest, quest.ReachedValue + amount);
        }
        OnQuestProgress.Raise();
    }

    static void CountIfOpen(Types kind, double amount)
    {
        if (FirstOpen(kind) is not null)
            Count(kind, amount);
    }

    static void CountSale(double amount, int boothID, int productID, IReadOnlyList<ProductTags> tags)
    {
        var anyCountsSales = false;
        foreach (var quest in GameData.Quests)
        {
            // Null means that the quest does not count sales, false that it does but this sale
            // does not fit. With a quest for booth 2 and a sale at booth 3 the result is false:
            // nothing is added, yet the signal is raised. One sale can credit several quests with
            // its full amount.
            bool? matches = quest.Type switch
            {
                Types.EarnCoinsCuisineX => quest.AffectsID == boothID,
                Types.EarnCoinsHashtagX => quest.Objective is { } tag && tags.Contains(tag),
                Types.EarnCoinsProductX => quest.AffectsID == productID,
                _ => null,
            };
            anyCountsSales |= matches is not null;
            if (matches is true)
                Reach(quest, quest.ReachedValue + amount);
        }

        if (anyCountsSales)
            OnQuestProgress.Raise();
    }

    static void Achieve(Types kind, int boothID)
    {
        foreach (var quest in GameData.Quests)
        {
            // Sets 1 instead of adding it, so repeated reports for the same booth change nothing.
            // It fits the target of 1 that the Unlock and Automate rows carry.
            if (quest.Type == kind && quest.AffectsID == boothID)
                Reach(quest, 1);
        }
    }

    /// <summary>For the kinds that read their progress off the market rather than count it.</summary>
    static void Mirror(Types kind, Func<QuestModel, int?> read)
    {
        if (FirstOpen(kind) is null)
            return;

        foreach (var quest in GameData.Quests)
        {
            // Overwrites the old value: a booth at level 12 gives 12 of 20, however often it is
            // checked.
            if (quest.Type == kind && read(quest) is { } value)
                Reach(quest, value);
        }
        OnQuestProgress.Raise();
    }
}
