using Curbside.Game.Core.State;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Worlds.Replay;
using Curbside.Game.Worlds.Replay.Hub;

namespace Curbside.Playtest.Playing.Acting;

// The way into a replay.
sealed partial class Player
{
    /// <summary>Opens the replays by the footer, and starts one from its card.</summary>
    public void EnterReplay(int replayID)
    {
        while (!GameData.InReplay)
        {
            Attempt(() =>
            {
                var hub = WindowWorldReplay.Live;
                hand.Tap(FooterUI.Live.ReplayButton);
                hand.Expect(() => hub.isOpen && !hub.IsLoading, "the replays", withinSeconds: 30);
                var card = game.Running<WorldReplayEventElementPrefab>(hub.Node).Single(card => card.ReplayID == replayID);
                if (card.clickBonusOverlayPanel.ActiveInTree)
                    hand.Tap(card.clickBonusOverlayPanel);
                hand.Tap(card.enterButton);
                hand.Expect(() => GameData.InReplay, $"replay {replayID}");
                game.WaitForWorld();
            });
        }
    }

    /// <summary>In a replay that ends with the last truck, every truck is wanted.</summary>
    static bool AreTrucksTheGoal => GameData.InReplay
        && WorldReplayHandler.CurrentEventInstanceType == WorldReplayCatalog.EventInstanceType.UnlockAllTrucks;
}
