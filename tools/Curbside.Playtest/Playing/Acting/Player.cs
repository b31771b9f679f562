using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Views;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Playtest.Playing.Acting;

/// <summary>
/// An ordinary player. It reads the state to decide, and changes it only by tapping what is on the screen.
/// This file: its turn, and the ways between the screens.
/// </summary>
sealed partial class Player(TestGame game)
{
    const double IdleSeconds = 1, ClearingSeconds = 120;
    const int MostMissesInARow = 8;

    readonly Hand hand = new(game);
    int missesInARow;

    /// <inheritdoc cref="Hand.Now"/>
    public double Now => hand.Now;

    public double SecondsIdle => hand.Now - hand.LastTapAt;

    static bool IsInMarket => !WindowHelper.IsWindowOpen && !LoadingScreenUI.IsShown
        && WindowMapUI.instance is { isOpen: false } && WorldIntroAnimationHandler.instance is { IsShown: false };

    /// <summary>Does the most pressing thing that there is to do, or else watches for a moment.</summary>
    /// <param name="secondsLeft">Until the player leaves.</param>
    public void TakeTurn(double secondsLeft) => Attempt(() =>
    {
        var hasActed = WakeManagers() || CollectQuest() || PopBalloon() || ChangeCards() || TakeGifts() || UpgradeCards()
            || Shop(secondsLeft) || WorkByHand();
        if (!hasActed)
            game.Wait(IdleSeconds);
    });

    /// <summary>Finds the next world's island on the map and moves there.</summary>
    public void TravelOn()
    {
        var next = NextWorld.ID;
        while (GameData.Main.CurrentWorldID != next)
        {
            Attempt(() =>
            {
                hand.Tap(FooterUI.Live.HomeButton);
                if (MapUI.Live.Continents.Values.FirstOrDefault(IsUnlockable) is { } continent)
                {
                    hand.FindOnMap(continent.Node);
                    hand.Tap(continent.Node);
                    hand.Expect(() => !IsUnlockable(continent), "the clouds to part");
                }

                var island = MapUI.Live.Islands[next].Node;
                hand.FindOnMap(island);
                if (!game.CanTap(game.Shown<Node>(island).OfType<IPressTarget>().OfType<Node>().FirstOrDefault() ?? island))
                    throw new OutOfReachException($"World {next}'s island stands at {Camera.WorldToScreen(island.Position)} "
                        + $"of {Screen.Size}, with the view at {Camera.View} in {ViewHandler.Live.currentMode}.");
                hand.Tap(island);
                hand.Expect(() => WindowActivateNewLevel.Live.isOpen, $"the way to world {next}");
                hand.TapLast<CaptionButton>(WindowActivateNewLevel.Live.Node);
                hand.Expect(() => GameData.Main.CurrentWorldID == next, $"world {next}");
                game.WaitForWorld();
            });
        }

        static bool IsUnlockable(ContinentUI continent) => continent.currentState == MapUI.IslandGroupState.unlockable_continent;
    }

    /// <summary>Starts from the market and returns to it. What is interrupted is tried again on a later turn.</summary>
    void Attempt(Action errand)
    {
        ReturnToMarket();
        try
        {
            errand();
            missesInARow = 0;
        }
        catch (OutOfReachException miss)
        {
            if (++missesInARow == MostMissesInARow)
                throw Stuck(miss.Message);
        }

        ReturnToMarket();
    }

    void ReturnToMarket()
    {
        var obstacle = "The market does not come back.";
        for (var end = Now + ClearingSeconds; !IsInMarket;)
        {
            if (Now > end)
                throw Stuck(obstacle);

            try
            {
                DismissTopScreen();
            }
            catch (OutOfReachException miss)
            {
                obstacle = miss.Message;
            }
        }
    }

    void DismissTopScreen()
    {
        if (ChestHandler.instance is { IsShown: true } box)
            hand.Tap(box.Node);
        else if (game.Stage.Pick(Screen.Bounds.Center)?.Closest<WindowFrame>() is { } window)
            hand.Tap(window.CloseButton ?? game.Shown<Button>(window).LastOrDefault() ?? (Node)window);
        else if (WindowMapUI.instance is { isOpen: true } map)
            hand.TapLast<FooterButton>(map.Node);
        else
            game.Wait(IdleSeconds / 4);
    }

    /// <summary>Some replays hide their quests, which then cannot be collected.</summary>
    bool CollectQuest()
    {
        if (GameData.Quests.FindIndex(quest => quest.Done) is not (>= 0 and var index)
            || game.Running<QuestElementPrefabUI>(QuestUI.Live.Node).ElementAtOrDefault(index) is not { } row)
            return false;

        hand.Tap(row.Node);
        hand.TapLast<CaptionButton>(WindowQuestInfo.Live.Node);
        return true;
    }

    static GameFailure Stuck(string why) => new($"Stuck in world {GameData.CurrentWorldID}, {Describe.Quests}. {why}");
}
