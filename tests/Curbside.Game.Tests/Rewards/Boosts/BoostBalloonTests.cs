/*
 * Drives a whole game to check how the boost balloon reacts when a boost is bought, started,
 * replaced or runs out. The tests share a game launched with the boosts open, which xUnit builds
 * anew for each test and disposes after it. They act through taps or StartBoost, let game time
 * pass, and then compare currentState, or the order of states that StatesWithin gathers frame by
 * frame. The lengths of the time windows matter as much as the order, since a state that comes
 * early or late falls into the wrong window.
 */
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Boosts.BoostBalloonPrefab;

namespace Curbside.Game.Tests.Rewards.Boosts;

public sealed class BoostBalloonTests : IDisposable
{
    readonly TestGame game = new TestGame().LaunchWithBoostsOpen();

    BalloonState State => game.BoostBalloon.currentState;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boost_is_bought_and_started_at_the_balloon_which_floats_until_it_ends()
    {
        PurchasingPower.AddGems(60);
        game.Tap(game.BoostBalloon.Node);
        var window = WindowBoostAccess.Live;
        Assert.False(TutorialManager.TutorialConditions.GuideToBoosts);

        game.Wait(0.4);
        var tile = game.Running<ShopPrefabUI>(window).First().mainOnClick;
        Assert.True(tile.LocalBounds.Contains(tile.ToLocal(window.tutorialArrow.Position)));
        game.Tap(tile);
        Assert.Same(WindowConfirmGemPurchase.Live.confirmButton, window.tutorialArrow.Parent);
        game.Tap(WindowConfirmGemPurchase.Live.confirmButton);
        // Buying and starting are two passes through the same confirm window: the first puts the
        // boost in stock, and the second, made once a single window is left open, starts it.
        game.WaitUntil(() => WindowHelper.AmountWindowsOpen == 1, 10);
        game.Tap(game.Running<ShopPrefabUI>(window).First());
        game.Tap(WindowConfirmGemPurchase.Live.confirmButton);
        game.Wait(1);
        Assert.Equal((0, 100d, BalloonState.idle), (GameData.Main.Gems, BoostHandler.Live.TotalCoinBoosts, State));
        Assert.False(window.tutorialArrow.Active);

        // The boost already runs, yet the balloon is still idle behind the window; closing the
        // window lets the take-off begin.
        game.Tap(window.closeButton!);
        Assert.Equal([BalloonState.rising, BalloonState.flying_away, BalloonState.flying_idle], StatesWithin(6));

        // The five-minute boost also runs down while the game is closed. Four minutes away plus
        // the seconds already played leave a little under one minute, so the 65 seconds below
        // cover the rest of the flight and the landing.
        game.Restart(TimeSpan.FromMinutes(4));
        Assert.Equal(BalloonState.flying_idle, State);
        Assert.StartsWith("0:", Assert.Single(game.TextsOf(game.BoostBalloon)));

        Assert.Equal(
            [BalloonState.flying_idle, BalloonState.flying_back, BalloonState.plop, BalloonState.idle], StatesWithin(65));
        Assert.Equal(1, BoostHandler.Live.TotalCoinBoosts);
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(60, false)]
    public void The_first_boost_s_arrow_waits_faded_while_the_gems_do_not_pay_for_it(int gems, bool waits)
    {
        PurchasingPower.AddGems(gems);
        game.Tap(game.BoostBalloon.Node);
        var arrow = WindowBoostAccess.Live.tutorialArrow;
        game.Wait(0.4);
        // With 16 gems the arrow is faded, with 60 it is not, and it must keep that look when it
        // moves on to the confirm button.
        Assert.Equal(waits, arrow.Opacity < 1);

        game.Tap(game.Running<ShopPrefabUI>(WindowBoostAccess.Live).First().mainOnClick);
        Assert.Same(WindowConfirmGemPurchase.Live.confirmButton, arrow.Parent);
        Assert.Equal(waits, arrow.Opacity < 1);
    }

    [Fact]
    public void The_landing_of_one_boost_does_not_hurry_the_take_off_of_the_next()
    {
        // StartBoost returns the running boost itself, so writing TimeToUseS cuts its five minutes
        // to six seconds.
        game.StartBoost(5).TimeToUseS = 6;
        game.WaitUntil(() => State == BalloonState.plop);
        game.Wait(1.5);

        game.StartBoost(30);

        // The new boost starts 1.5 seconds after the landing began, so a leftover step of that
        // landing would show up here as a state other than rising.
        Assert.Equal([BalloonState.rising], StatesWithin(1.9));
        // A new list begins with this call, so rising is reported again although the balloon took
        // off once.
        Assert.Equal([BalloonState.rising, BalloonState.flying_away, BalloonState.flying_idle], StatesWithin(10));
    }

    [Fact]
    public void A_flight_home_is_given_up_for_a_new_boost()
    {
        game.StartBoost(5).TimeToUseS = 6;
        game.WaitUntil(() => State == BalloonState.flying_back);

        game.StartBoost(30);

        // The balloon has to turn round in mid-flight: passing through plop or idle first would
        // add a state to this list.
        Assert.Equal([BalloonState.rising], StatesWithin(1.9));
    }

    [Fact]
    public void A_boost_that_runs_out_behind_a_window_leaves_the_balloon_asleep()
    {
        WindowBoostAccess.Live.Open();
        game.StartBoost(5).TimeToUseS = 1;
        game.Wait(4);

        WindowBoostAccess.Live.Close();

        // The one-second boost began and ended behind the open window, so closing it must not set
        // off a flight for a boost that is over.
        Assert.Equal([BalloonState.idle], StatesWithin(1));
    }

    [Fact]
    public void The_balloon_appears_with_the_eleventh_quest_and_its_rider_is_asleep()
    {
        GameData.Main.MaxQuestID = 10;
        game.Restart();
        Assert.Empty(game.Shown<Collider>(game.BoostBalloon));

        GameData.Main.MaxQuestID = 11;
        // No restart follows the change to 11, so the balloon has to appear in answer to this
        // event.
        QuestHandler.OnQuestCollected.Raise();

        Assert.Single(game.Shown<Collider>(game.BoostBalloon));
        Assert.Equal(EmotionUtils.Emotion.sleepy, game.Running<CharacterHandler>(game.BoostBalloon).Single().currentEmotion);
    }

    List<BalloonState> StatesWithin(double seconds)
    {
        List<BalloonState> states = [];
        for (var frames = Time.FramesIn(seconds); frames > 0; frames--)
        {
            // The state is read after the step and added when it differs from the last one listed,
            // so a state held over many frames appears once and one that lasts a single frame is
            // still caught.
            game.Step();
            if (states.LastOrDefault() != State)
                states.Add(State);
        }

        return states;
    }
}
