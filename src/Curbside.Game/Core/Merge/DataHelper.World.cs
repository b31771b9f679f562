/*
 * Merges the booths, coin collector, coin balloon and quests, each into a target that the caller
 * passes, so that the main state and the replay share the same rules. Booths must exist in the
 * target before UpdateBooths runs, which is why callers build a world's initial booths first.
 * Quests work the other way: the list is cleared of its ordinary entries and refilled from the
 * save. An absent section changes nothing, and a value of the wrong kind throws with earlier
 * changes left in place.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Core.Merge;

// The sections that the main game and the replay each have their own of.
public sealed partial class DataHelper
{
    /// <summary>
    /// Upper bound for the main state's MaxQuestID while it is in world 1; see UpdateQuests.
    /// </summary>
    const int LastQuestOfFirstWorld = 12;
    static readonly TimeSpan LongestPlausibleQuest = TimeSpan.FromDays(365);

    /// <summary>Changes the target's booths in place, one by one; it adds and removes none.</summary>
    public void UpdateBooths(JToken? booths, Dictionary<int, BoothModel> target)
    {
        // EachObjectByID is lazy, so entries are merged as they are read, and a key that is no
        // number throws after the booths before it have changed.
        foreach (var (id, saved) in booths?.EachObjectByID() ?? [])
        {
            // Saved ids that the target lacks are passed over: with booths 1 and 2 in the target,
            // a saved booth 9 is ignored.
            if (target.TryGetValue(id, out var booth))
                UpdateBooth(saved, booth);
        }
    }

    public void UpdateCoinCollect(JToken? coinCollect, CoinCollectModel target)
    {
        if (coinCollect?.AsObject() is not { } saved)
            return;

        target.Unlocked = saved.Get("Unlocked", target.Unlocked);
        target.ManagerBought = saved.Get("ManagerBought", target.ManagerBought);
        target.Level = saved.Get("Level", target.Level);
        target.AutomationTime = saved.Get("AutomationTime", target.AutomationTime);
        target.CoinsAmount = saved.Get("CoinsAmount", target.CoinsAmount);
    }

    /// <summary>
    /// AwayEarnings departs from the usual rule: a value that is absent or no object clears it, and
    /// does not throw.
    /// </summary>
    public void UpdateCoinBalloon(JToken? coinBalloon, CoinBalloonModel target)
    {
        if (coinBalloon?.AsObject() is not { } saved)
            return;

        target.Level = saved.Get("Level", target.Level);
        target.AutomationTime = saved.Get("AutomationTime", target.AutomationTime);
        target.ManagerBought = saved.Get("ManagerBought", target.ManagerBought);
        target.CoinBuffer = saved.Get("CoinBuffer", target.CoinBuffer);
        target.CoinCarryBuffer = saved.Get("CoinCarryBuffer", target.CoinCarryBuffer);
        target.Piggy = saved.Get("Piggy", target.Piggy);

        // Never kept: what was owed to the state that is being replaced is not owed to this one.
        target.AwayEarnings = saved["AwayEarnings"] is JObject owed
            ? new(owed.Get("Coins", 0.0), owed.Get("Seconds", 0.0), owed.Get("Doubled", false))
            : null;
    }

    /// <summary>Refills the target with the saved quests that the catalog knows. Quests with a negative id stay.</summary>
    public void UpdateQuests(JToken? quests, List<QuestModel> target)
    {
        // Objects checks the array and the kind of each entry before anything is removed, so a
        // wrong kind there leaves the target as it was.
        if (quests?.Objects() is not { } saved)
            return;

        target.RemoveAll(quest => quest.ID >= 0);
        target.AddRange(saved.Select(ReadQuest).OfType<QuestModel>());

        // State is the main state even when the target is the replay's list. The cap turns 15 into
        // 12 and leaves 7 alone; UpdateFromLoaded reads the saved MaxQuestID afterwards, which
        // then wins.
        if (State.CurrentWorldID == 1)
            State.MaxQuestID = Math.Min(State.MaxQuestID, LastQuestOfFirstWorld);
    }

    static void UpdateBooth(JObject saved, BoothModel booth)
    {
        booth.Unlocked = saved.Get("Unlocked", booth.Unlocked);
        booth.Managed = saved.Get("Managed", booth.Managed);
        booth.ManagerBought = saved.Get("ManagerBought", booth.ManagerBought);
        booth.Level = saved.Get("Level", booth.Level);
        booth.CurrentQueue = saved.Whole("CurrentQueue", booth.CurrentQueue);
        booth.CurrentSupply = saved.Get("CurrentSupply", booth.CurrentSupply);
        booth.CurrentCoins = saved.Get("CurrentCoins", booth.CurrentCoins);
        booth.AutomationTime = saved.Get("AutomationTime", booth.AutomationTime);
        booth.AssignedProductID = saved.Get("AssignedProductID", booth.AssignedProductID);
        booth.AssignedInfluencerVID = saved.Get("AssignedInfluencerVID", booth.AssignedInfluencerVID);
        booth.AssignedInfluencerFID = saved.Get("AssignedInfluencerFID", booth.AssignedInfluencerFID);
        booth.AssignedOutfitID = saved.Text("AssignedOutfitID", booth.AssignedOutfitID);
        // Has to come last, as it works from the ManagerBought and AssignedInfluencerFID just
        // merged. It can turn Managed on but never off.
        RestoreManaged(booth);
    }

    /// <summary>Older saves have a manager, bought and assigned, without the flag.</summary>
    internal static void RestoreManaged(BoothModel booth) =>
        booth.Managed |= booth is { ManagerBought: true, AssignedInfluencerFID: not 0 };

    static QuestModel? ReadQuest(JObject saved)
    {
        var id = saved.Get("ID", 0);
        // A missing ID was read as 0 above, so the key is checked too, lest the record pass for a
        // quest 0. The catalog is searched by each row's ID, not by its dictionary key.
        if (!saved.ContainsKey("ID") || !QuestCatalog.Catalog.Values.Any(row => row.ID == id))
            return null;

        var quest = new QuestModel(id)
        {
            Type = saved.Get("Type", default(QuestCatalog.Types)),
            ReachedValue = saved.Get("ReachedValue", 0.0),
            TargetValue = saved.Get("TargetValue", 0.0),
            AffectsID = saved.Get("AffectsID", 0),
            Done = saved.Get("Done", false),
            TimeStarted = saved.Date("TimeStarted"),
        };
        // A missing TimeStarted is read as DateTime.MinValue and so restarts now, as does one 366
        // days old. One 364 days old is kept, and so is one in the future, whose age is negative.
        if (Clock.UtcNow - quest.TimeStarted > LongestPlausibleQuest)
            quest.TimeStarted = Clock.UtcNow;
        return quest;
    }
}
