using Curbside.Game.Booths.Supply;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Notifications;
using QuestTable = System.Collections.Generic.IReadOnlyDictionary<(int World, int ID), Curbside.Game.Core.State.QuestModel>;

namespace Curbside.Game.Quests.Catalog;

/// <summary>Every quest of the game, by world and id, in playing order. The tables are built when they are first read.</summary>
public static partial class QuestCatalog
{
    public sealed record Notification(string Title, string Message, string SpriteName);

    static readonly Dictionary<int, QuestTable> replayTablesByWorldReached = [];
    static QuestTable? builtCatalog, builtReplayCatalog;

    /// <summary>The quests of normal play.</summary>
    public static QuestTable catalog
    {
        get
        {
            BuildTables();
            return builtCatalog!;
        }
    }

    /// <summary>The quests that replace those of the same key in a replay.</summary>
    public static QuestTable replayOptionalCatalog
    {
        get
        {
            BuildTables();
            return builtReplayCatalog!;
        }
    }

    /// <summary>The quests of the current play mode.</summary>
    public static QuestTable Catalog =>
        PersistData.instance?.gameData is { CurrentPlayMode: GameData.PlayMode.WorldReplay } state
            ? ReplayTable(worldReached: state.CurrentWorldID)
            : catalog;

    /// <summary>Texts that replace the description of a quest's kind.</summary>
    public static readonly IReadOnlyDictionary<(int World, int ID), string> descriptions = new Dictionary<(int, int), string>();

    /// <summary>By quest id: the tip that is offered while the player makes no progress.</summary>
    public static readonly IReadOnlyDictionary<int, WindowTips.Type> HintCatalog = new Dictionary<int, WindowTips.Type>();

    /// <summary>Side notifications that follow the collecting of a quest.</summary>
    public static readonly IReadOnlyDictionary<(int World, int ID), Notification> notifications =
        new Dictionary<(int, int), Notification>
        {
            [(1, 8)] = new(
                "Looks Amazing!",
                "Wow! Customers left so many likes! You need them for special unlocks.",
                "heart_icon"),
            [(1, 10)] = new(
                "Did you know?",
                "Your festival continues, even if you close the app.",
                "icon_alarm"),
            [(2, 31)] = new(
                "You did amazing!",
                "What a day! You served your first customers on your new festival grounds.",
                "icon_marketing"),
        };

    /// <summary>The early quests bring the two station managers.</summary>
    public static void CheckManagerGrantEligibility(int questID)
    {
        // The first box holds this manager's cards for the first upgrade, and the supply mode has no bank to hire him at.
        if ((questID >= 3 || TutorialManager.SupplyTurnedOn)
            && !InfluencerCatalog.InfluencerUnlocked(InfluencerCatalog.BankManagerID))
        {
            Log.Info("Grant supply Manager");
            BoxHandler.GrantSupplyManager();
            SupplyHandler.instance?.CheckManaged();
        }

        if (questID >= 2 && !InfluencerCatalog.InfluencerUnlocked(InfluencerCatalog.CoinCollectManagerID))
        {
            Log.Info("Grant CoinCollect Manager");
            BoxHandler.GrantCoinCollectManager();
        }
    }

    public static void CheckNotificationTrigger(int questID)
    {
        if (!notifications.TryGetValue((GameData.CurrentWorldID, questID), out var notification))
            return;

        // News about likes waits until the hearts are on screen.
        var holdOffAmount = notification.Message.Contains("so many likes") ? GameConstants.heartsStartingReferenceAmount : 0;
        NotificationUI.instance?.PresentNotification(questID, holdOffUntilGold: holdOffAmount);
    }

    /// <summary>
    /// The main table first: while it is made, the coin curve has no table to count steps in. The replay's quests come
    /// after it, and so count the main quests of their worlds.
    /// </summary>
    static void BuildTables()
    {
        if (builtCatalog is not null)
            return;

        builtCatalog = Build(MainQuests.ByWorld());
        builtReplayCatalog = Build(ReplayQuests.ByWorld());
        CheckConsistency();
    }

    static QuestTable Build(Dictionary<int, QuestRow[]> chains) => (
        from chain in chains
        from row in chain.Value
        select KeyValuePair.Create((chain.Key, row.ID), row.ToQuest(chain.Key))).ToDictionary();

    /// <summary>The main table with the replay quests of every world that normal play has left behind.</summary>
    static QuestTable ReplayTable(int worldReached)
    {
        if (!replayTablesByWorldReached.TryGetValue(worldReached, out var table))
            replayTablesByWorldReached[worldReached] = table = Overlay(worldReached);
        return table;

        static QuestTable Overlay(int worldReached) => catalog.ToDictionary(
            row => row.Key,
            row => row.Key.World < worldReached ? replayOptionalCatalog.GetValueOrDefault(row.Key, row.Value) : row.Value);
    }
}
