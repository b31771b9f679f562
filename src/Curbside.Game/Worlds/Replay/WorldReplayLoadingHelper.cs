using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Views;
using Curbside.Game.Scenes;
using Curbside.Game.Services.Backend;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay.Hub;
using Curbside.Game.Worlds.Replay.Windows;

namespace Curbside.Game.Worlds.Replay;

/// <summary>Takes the player into a replay and back, behind the loading screen.</summary>
public sealed class WorldReplayLoadingHelper : Singleton<WorldReplayLoadingHelper>
{
    static WorldReplayModel Record => GameData.WorldReplay;

    /// <summary>Resumes the replay if it is the running one, or else starts it. Giving up another has to be confirmed.</summary>
    public void EnterReplay(int ID, bool confirmingChange = false)
    {
        Log.Info($"Active: {Record.Active}  {ID == Record.ReplayID}");
        if (PrestigeHandler.Live.IsBusy || !WorldReplayCatalog.eventElementCatalog.TryGetValue(ID, out var element)
            || !GameConstants.WorldsConfig.ContainsKey(element.WorldID))
            return;

        if (Record.Active && ID != Record.ReplayID && !confirmingChange)
        {
            WindowWorldReplayConfirmSwitch.Live.Init(ID);
            return;
        }

        if (WindowWorldReplay.instance is { isOpen: true } hub)
            hub.Close();
        Run(SceneLoadProcess(element.WorldID, GameData.PlayMode.WorldReplay, () => TakeUp(element, confirmingChange)));
    }

    public void LeaveReplay()
    {
        if (GameData.InReplay && !PrestigeHandler.Live.IsBusy)
            Run(SceneLoadProcess(GameData.Main.CurrentWorldID, GameData.PlayMode.Normal));
    }

    /// <summary>
    /// Pays a time race's tickets for every coin mark that has been passed. Each grant asks the back end for the time, so
    /// a race whose tickets are all paid still learns of its end with its next coins, and not on the next check alone.
    /// </summary>
    public static IEnumerable<Wait> FixedTimeTicketGrant()
    {
        var (total, paid) = (0, true);
        while (paid && WorldReplayHandler.IsCoinMarkReached)
        {
            var tickets = WorldReplayHandler.GrantNextTickets();
            (total, paid) = (total + tickets, tickets > 0);
            yield return Wait.Seconds(0.1f);
        }

        QuestUI.instance?.UpdateUI();
        if (total > 0 && GameData.InReplay)
            QuestUI.instance?.CurrencyStartFlying(total);
    }

    protected override void Start() => Every(15, WorldReplayHandler.ReachServerOngoing, firstAfter: 5);

    static IEnumerable<Wait> SceneLoadProcess(int worldID, GameData.PlayMode mode, Action? prepare = null)
    {
        foreach (var wait in PrestigeHandler.Live.ThenLoadWorld(SwitchMarkets(worldID, mode, prepare)))
            yield return wait;

        if (!GameData.InReplay)
            WindowWorldReplay.Live.Init();
        else if (Record.TotalCoinsWorld < 1)
            WindowReplayIntro.Live.Open();
    }

    static IEnumerable<Wait> SwitchMarkets(int worldID, GameData.PlayMode mode, Action? prepare)
    {
        LoadingScreenHandler.PrepareForWorldLoading(worldID);
        yield return Wait.Seconds(0.1f);

        // The mode changes only once the old market is gone, or its last coins would land in the other wallet.
        WorldScene.Unload();
        yield return Wait.NextFrame;

        // From here to the booking in one frame, so that no save or pause can move a time stamp in between.
        GameData.StampTime();
        Log.Info($"<color=green>Timestamp for {(GameData.InReplay ? "replay" : "normal")} game added</color>");
        GameData.CurrentPlayMode = mode;
        var (lastPlayed, lastBoot) = (GameData.TimeStamp, GameData.BootStamp);
        prepare?.Invoke();

        if (GameData.Booths.Count == 0)
            GameData.Booths = GameConstants.NewBooths(worldID);
        InfluencerCatalog.FixedInfluencerToStation();
        QuestHandler.QuestCleanup();
        GameData.Quests.ForEach(QuestHandler.CheckDone);
        WorldReplayHandler.StartIdleProcess(lastPlayed, lastBoot);
    }

    static void TakeUp(WorldReplayEventElementModel element, bool startsOver)
    {
        (Record.ReplayID, Record.CurrentWorldID) = (element.ReplayID, element.WorldID);
        Log.Info($"ACTIVE? {Record.Active}");
        if (startsOver || !Record.Active)
        {
            WorldReplayHandler.DataInit(GameData.Main);
            WorldReplayHandler.WorldDataInit(element.WorldID);
        }
        else if (WorldReplayHandler.ReplayOnline)
        {
            // A race that has run out unnoticed must not have the time away added to its score.
            WorldReplayHandler.CheckFinished(PlayFabHelper.Live.CurrentServerTime);
        }
    }
}
