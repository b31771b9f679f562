using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Quests.Views;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Quests.Progress;

/// <summary>Opens the quests of the current play one after another, and retires them when they are collected.</summary>
public static partial class QuestHandler
{
    const int MostAtOnce = 3;

    /// <summary>Up to this quest, a new player is given one at a time.</summary>
    const int LastLoneQuestID = 4;

    /// <summary>A quest is done a hair before its target, so that rounding never leaves it stuck at a full bar.</summary>
    const double DoneShare = 0.9999;

    public static readonly Signal OnQuestProgress = new();
    public static readonly Signal OnQuestCollected = new();

    /// <summary>The quests of the current world that have been collected.</summary>
    public static int NumCompletedQuests => Math.Max(0, GameData.MaxQuestID <= LastLoneQuestID
        ? GameData.MaxQuestID - 1
        : GameData.MaxQuestID - FirstQuestID + 1 - GameData.Quests.Count);

    static int FirstQuestID => FirstQuestIDs.GetValueOrDefault(GameData.CurrentWorldID);

    static Dictionary<int, int> FirstQuestIDs =>
        field ??= QuestCatalog.catalog.Keys.GroupBy(key => key.World, key => key.ID).ToDictionary(ids => ids.Key, Enumerable.Min);

    static bool HasRoomForAnother => GameData.Quests.Count switch
    {
        0 => true,
        1 => GameData.MaxQuestID >= LastLoneQuestID && (GameData.CurrentWorldID != 2 || HasChangedAProduct),
        < MostAtOnce => HasChangedAProduct,
        _ => false,
    };

    static bool HasChangedAProduct => GameData.Main.Statistics.ProductChangeCounter >= 1;

    /// <summary>Tidies the list and opens the next quest, if there is room for one.</summary>
    public static void QuestInitializer()
    {
        QuestCleanup();
        if (TutorialManager.TutorialConditions.CanShowQuests && HasRoomForAnother)
            NewQuest(GameData.MaxQuestID + 1);
    }

    public static void NewQuest(int id)
    {
        if (id == 1)
            GameObjectConnectLayer.instance?.questSliderPanel.Active = true;
        if (RowOf(id) is null)
            NewWorldHelper();
        else
            Open(id);

        QuestUI.instance?.UpdateUI();
    }

    /// <summary>Jumps the gap between the ids of two worlds.</summary>
    public static void NewWorldHelper()
    {
        if (GameData.MaxQuestID < FirstQuestID)
            NewQuest(FirstQuestID);
    }

    /// <summary>Cuts down a list that has grown too long, and gives each quest the terms that a save does not hold.</summary>
    public static void QuestCleanup()
    {
        if (GameData.Quests.Count > MostAtOnce)
        {
            RemoveStaleQuests();
            RemoveDuplicates();
        }

        GameData.Quests.ForEach(TakeTermsFromTable);
    }

    public static void RemoveQuestByID(int id)
    {
        GameData.Quests.RemoveAll(quest => quest.ID == id);
        QuestInitializer();
    }

    /// <summary>Retires a quest whose reward the caller has paid.</summary>
    public static void ReportRewardEarned(int id)
    {
        var started = GameData.Quests.Find(quest => quest.ID == id)?.TimeStarted ?? Clock.UtcNow;
        RemoveQuestByID(id);
        ReportingEventHandlers.ReportQuestCompleted(id, started);
        OnQuestCollected.Raise();
    }

    public static void CheckDone(QuestModel quest) => quest.Done = quest.ReachedValue >= quest.TargetValue * DoneShare;

    static QuestModel? RowOf(int id) => QuestCatalog.Catalog.GetValueOrDefault((GameData.CurrentWorldID, id));

    static void Open(int id)
    {
        var quest = new QuestModel(id) { TimeStarted = Clock.UtcNow };
        TakeTermsFromTable(quest);
        GameData.Quests.Add(quest);
        GameData.MaxQuestID = Math.Max(GameData.MaxQuestID, id);
        ReportingEventHandlers.ReportQuestStarted(id);
    }

    static void TakeTermsFromTable(QuestModel quest)
    {
        if (RowOf(quest.ID) is not { } row)
            return;

        quest.Type = row.Type;
        quest.TargetValue = row.TargetValue;
        quest.AffectsID = row.AffectsID;
        quest.Objective = row.Objective;
        quest.BoxReward = row.BoxReward;
    }

    // Each removal below runs the clean-up again, so both work from a copy of the list.

    /// <summary>Of the quests before the newest, only the latest stays.</summary>
    static void RemoveStaleQuests()
    {
        var older = GameData.Quests.Select(quest => quest.ID).Where(id => id < GameData.MaxQuestID).ToList();
        foreach (var id in older.Where(id => id < older.Max()).Distinct())
            RemoveQuestByID(id);
    }

    static void RemoveDuplicates()
    {
        foreach (var twins in GameData.Quests.GroupBy(quest => quest.ID).Where(group => group.Count() > 1).ToList())
        {
            RemoveQuestByID(twins.Key);
            GameData.Quests.Add(twins.MaxBy(quest => quest.ReachedValue)!);
        }
    }
}
