using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Views;
using Curbside.Game.Worlds.Replay;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public IReadOnlyList<QuestElementPrefabUI> QuestRows => [.. Running<QuestElementPrefabUI>()];

    /// <summary>
    /// Makes these the open quests, untouched. They are quests of the current world, and the last is the newest.
    /// </summary>
    public IReadOnlyList<QuestModel> OpenQuests(params int[] ids)
    {
        GameData.Quests.Clear();
        GameData.MaxQuestID = 0;
        foreach (var id in ids)
            QuestHandler.NewQuest(id);
        Step();
        return [.. GameData.Quests];
    }

    /// <summary>Points the state at a fresh replay, for rules and HUD views. The market on the screen is not reloaded.</summary>
    public void SwitchStateToReplay(int replayID)
    {
        var world = WorldReplayCatalog.eventElementCatalog[replayID].WorldID;
        GameData.WorldReplay = new() { ReplayID = replayID, CurrentWorldID = world, Active = true, StartTime = Now };
        WorldReplayHandler.DataInit(GameData.Main);
        GameData.WorldReplay.Booths = GameConstants.NewBooths(world);
        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        QuestUI.instance?.UpdateUI();
    }
}
