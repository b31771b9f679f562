using Curbside.Game.Core.State;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Worlds.Replay;
using Curbside.Game.Worlds.Replay.Hub;
using Curbside.Game.Worlds.Replay.Windows;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    public IReadOnlyList<WorldReplayEventElementPrefab> ReplayCards => [.. Running<WorldReplayEventElementPrefab>()];

    /// <summary>Launches a managed market an hour into the next event that offers a replay. In world 16, all are open.</summary>
    public TestGame LaunchWithReplayOnOffer(int replayID, int world = 16, Action<GameDataModel>? change = null)
    {
        do
            Clock.Advance(WorldReplayCatalog.EventAt(Now).Remaining + TimeSpan.FromHours(1));
        while (!WorldReplayCatalog.eventSchemas[WorldReplayCatalog.EventAt(Now).ID].ReplayIDs.Contains(replayID));
        return LaunchManaged(world: world, change: change);
    }

    /// <summary>Opens the hub by the footer's button, unless it is open, and waits for its cards.</summary>
    public WindowWorldReplay OpenReplayHub()
    {
        var hub = WindowWorldReplay.Live;
        if (!hub.isOpen)
        {
            WaitUntil(() => CanTap(FooterUI.Live.ReplayButton), 10);
            Tap(FooterUI.Live.ReplayButton);
        }

        WaitUntil(() => !hub.IsLoading, 30);
        return hub;
    }

    /// <summary>Taps the button of a replay's card in the hub, unwrapping the card first if it is new.</summary>
    public void TapReplay(int replayID)
    {
        OpenReplayHub();
        var card = ReplayCards.Single(card => card.ReplayID == replayID);
        if (card.clickBonusOverlayPanel.Active)
            Tap(card.clickBonusOverlayPanel);
        Tap(card.enterButton);
    }

    /// <summary>Starts or resumes a replay by taps, and closes its intro.</summary>
    public TestGame EnterReplay(int replayID)
    {
        TapReplay(replayID);
        WaitForWorld();
        if (WindowReplayIntro.Live is { isOpen: true } intro)
        {
            Tap(intro.closeButton!);
            WaitUntil(() => !intro.isOpen, 2);
        }

        return this;
    }

    /// <summary>Goes back to the main market by the footer's button. The hub is open there.</summary>
    public TestGame LeaveReplay()
    {
        WaitUntil(() => CanTap(FooterUI.Live.BackButton), 10);
        Tap(FooterUI.Live.BackButton);
        return WaitForWorld();
    }
}
