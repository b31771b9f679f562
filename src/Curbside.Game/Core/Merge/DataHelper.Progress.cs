/*
 * Merges the saved statistics, timers, lab and battle records into the main state, with
 * UpdateFromLoaded handing each method its own JSON section. A null section leaves the state as it
 * is, apart from the battle rewards, and a section of the wrong kind throws. Statistics and lab
 * values are merged key by key into the live objects, while timers and battle rewards are rebuilt
 * as whole lists through small reader methods. Nothing is rolled back on a throw, so values merged
 * before it stay changed.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.Timers;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Core.Merge;

public sealed partial class DataHelper
{
    public void UpdateStatistics(JToken? statistics)
    {
        // Only an absent section returns here. A JSON null is still a token, so it reaches
        // AsObject and throws.
        if (statistics?.AsObject() is not { } saved)
            return;

        var stats = State.Statistics;
        stats.PlayTimeSeconds = saved.Get("PlayTimeSeconds", stats.PlayTimeSeconds);
        stats.SessionCount = saved.Get("SessionCount", stats.SessionCount);
        stats.TotalLevelUp = saved.Get("TotalLevelUp", stats.TotalLevelUp);
        stats.AdWatchCounter = saved.Get("AdWatchCounter", stats.AdWatchCounter);
        stats.AdWatch_incomeDouble = saved.Get("AdWatch_incomeDouble", stats.AdWatch_incomeDouble);
        stats.AdWatch_welcomeBack = saved.Get("AdWatch_welcomeBack", stats.AdWatch_welcomeBack);
        stats.AdWatch_freeCustomers = saved.Get("AdWatch_freeCustomers", stats.AdWatch_freeCustomers);
        stats.AdWatch_freeChest = saved.Get("AdWatch_freeChest", stats.AdWatch_freeChest);
        stats.AdWatch_freeGold = saved.Get("AdWatch_freeGold", stats.AdWatch_freeGold);
        stats.AdWatch_freeServe = saved.Get("AdWatch_freeServe", stats.AdWatch_freeServe);
        stats.AdWatch_freeCollect = saved.Get("AdWatch_freeCollect", stats.AdWatch_freeCollect);
        stats.AdWatch_freeBank = saved.Get("AdWatch_freeBank", stats.AdWatch_freeBank);
        stats.PoppedBalloons = saved.Get("PoppedBalloons", stats.PoppedBalloons);
        stats.GemsSpent = saved.Get("GemsSpent", stats.GemsSpent);
        stats.TotalHypePoints = saved.Get("TotalHypePoints", stats.TotalHypePoints);
        stats.ProductChangeCounter = saved.Get("ProductChangeCounter", stats.ProductChangeCounter);
        stats.InfluencerChangeCounter = saved.Get("InfluencerChangeCounter", stats.InfluencerChangeCounter);
        stats.CardUpgradeCounter = saved.Get("CardUpgradeCounter", stats.CardUpgradeCounter);
        stats.FreeChestCounter = saved.Get("FreeChestCounter", stats.FreeChestCounter);
        stats.AmountBoostsUse = saved.Get("AmountBoostsUse", stats.AmountBoostsUse);
        stats.TotalBoostsOwned = saved.Get("TotalBoostsOwned", stats.TotalBoostsOwned);
        stats.PurchaseDone = saved.Get("PurchaseDone", stats.PurchaseDone);
        stats.SettingsReviewClick = saved.Get("SettingsReviewClick", stats.SettingsReviewClick);
        stats.PiggyBank = saved.Get("PiggyBank", stats.PiggyBank);
    }

    /// <summary>
    /// Replaces the list instead of merging it: a timer that the array lacks is gone, and an empty
    /// array clears them all. The new list is complete before it is assigned, so a throw leaves the
    /// old one.
    /// </summary>
    public void UpdateTimedElements(JToken? timedElements) =>
        State.TimedElements = timedElements?.Records(ReadTimer) ?? State.TimedElements;

    public void UpdateLabModel(JToken? labData)
    {
        if (labData?.AsObject() is not { } saved)
            return;

        var lab = State.Lab;
        lab.CurrentLab = saved.Whole("CurrentLab", lab.CurrentLab);
        lab.UpgradeLevel1 = saved.Whole("UpgradeLevel1", lab.UpgradeLevel1);
        lab.UpgradeLevel2 = saved.Whole("UpgradeLevel2", lab.UpgradeLevel2);
        // Has to follow the three reads, so that the cleanup comes after the whole lab is merged
        // and not halfway through.
        LabHandler.ConsitencyCleanup();
    }

    /// <summary>Empties the rewards even without a section.</summary>
    public void UpdateBattleDataSave(JToken? battledata)
    {
        var battles = State.BattleDataSave;
        battles.Rewards = [];
        if (battledata?.AsObject() is not { } saved)
            return;

        battles.CurrentBattleID = saved.Get("CurrentBattleID", battles.CurrentBattleID);
        battles.CurrentBackgroundID = saved.Get("CurrentBackgroundID", battles.CurrentBackgroundID);
        // HasValues is false for a JSON null, a plain value and an empty array, so these leave the
        // list emptied above without a throw. A filled token must be an array of objects.
        if (saved["Rewards"] is { HasValues: true } rewards)
            battles.Rewards = rewards.Records(ReadBattleReward);
    }

    /// <summary>
    /// Gives null, which Records drops, for a timer without a key or with one that the catalog
    /// lacks. A missing EndDate becomes DateTime.MinValue.
    /// </summary>
    static TimedElementsModel? ReadTimer(JObject saved) =>
        saved.Text("Key") is { } key && TimedElementsCatalog.catalog.ContainsKey(key)
            ? new TimedElementsModel { Key = key, EndDate = saved.Date("EndDate") }
            : null;

    /// <summary>
    /// Never gives null, so each saved reward is kept, with 0 or an empty text for what it lacks.
    /// </summary>
    static BattleRewardModel ReadBattleReward(JObject saved) =>
        new(saved.Text("RewardType") ?? "", saved.Get("Amount", 0.0), saved.Get("IDopt", 0));
}
