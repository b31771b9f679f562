/*
 * Tests how the tutorial's arrows, the collector's request and the footer lead the player to one
 * thing at a time. The tests prepare the state, let game time pass so that TutorialManager reacts
 * at its own checks, and then ask TestGame what is shown or can be tapped. Windows, footer and
 * tutorial are reached through their Live instances, so the game has to be created first.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Tests.Quests.Tutorial;

public sealed class GuidanceTests
{
    [Fact]
    public void The_collector_asks_once_to_be_tapped_while_his_arrow_stays_up()
    {
        using var game = TestGame.New();
        string ask = ScriptLocalization.General.CharacterCollectCoins;
        new Newcomer(game).PlayUntil(() => game.Shows(ask));

        var asking = new List<bool>();
        for (var quarter = 0; quarter < 40; quarter++, game.Wait(0.25)) // Ten seconds: six checks of the tutorial.
            asking.Add(game.Shows(ask));

        // Sampling starts when the text appears. Samples 0 to 18 reach 4.5 seconds and must show
        // it; samples from 21, at 5.25 seconds, must not. The two between are left open, as the
        // text goes at about that time.
        Assert.All(asking[..19], Assert.True);
        Assert.All(asking[21..], Assert.False);
        Assert.Single(game.Arrows());
    }

    [Fact]
    public void A_step_done_before_its_arrow_shows_leaves_the_arrow_to_the_next_step()
    {
        using var game = TestGame.Late(1, state => state.Statistics.CardUpgradeCounter = 0).InSupplyMode();
        game.OpenQuests(3); // Its step, a card's upgrade, comes after the delivery's.
        // The level is set before NextCost is read, so that the coins pay for the upgrade that
        // LevelUp makes below.
        SupplyHandler.Live.data.Level = 1;
        PurchasingPower.AddCoinsRaw(SupplyHandler.Live.NextCost);
        // Taking the arrow down makes the tutorial start on another. Waiting for arrowInitialized
        // stops the test between that start and the arrow's showing, which is where LevelUp has to
        // fall.
        TutorialManager.DeactivateGreenArrow();
        game.WaitUntil(() => TutorialManager.Live.arrowInitialized, 5);

        SupplyHandler.Live.LevelUp(); // Sooner than the arrow that asks for it.
        game.Wait(6);

        // A green arrow coming up now would point at a step already done; the store's arrow
        // belongs to the card upgrade that quest 3 asks for.
        Assert.False(TutorialManager.Live.greenArrow.Node.Active);
        Assert.True(TutorialManager.Live.storeTutorialArrow.Active);
    }

    [Fact]
    public void The_shop_s_arrow_leaves_once_a_card_is_upgraded_and_the_next_step_s_arrow_comes()
    {
        const int Christina = 50, UpgradeTwoCards = 42;
        // No card has been upgraded yet and there are cards and tokens to do it, so the shop's
        // arrow is due. The quest wants two cards, so the single upgrade below removes the arrow
        // without finishing the quest.
        using var game = TestGame.Managed(change: state =>
        {
            (state.Statistics.CardUpgradeCounter, state.UpgradeCurrency) = (0, 100);
            state.Inventory.Influencers[Christina] = new InfluencerModel(Christina, level: 1, amount: 30);
            state.ActiveQuests = [new QuestModel(UpgradeTwoCards) { TimeStarted = state.TimeStamp }];
        });
        var shop = FooterUI.Live.ShopButton;
        game.WaitUntil(() => game.Arrows(shop).Any(), 10);

        // The card's window is opened directly, so the arrow must leave because of the upgrade and
        // not because the shop was tapped.
        WindowCollectibleDetails.Live.Init(Christina, isProduct: false);
        game.Tap("Upgrade");
        WindowCollectibleDetails.Live.Close();
        game.WaitUntil(() => TutorialManager.Live.greenArrow.Node.Active, 10);

        Assert.Empty(game.Arrows(shop));
        Assert.Single(game.Arrows());
    }

    [Fact]
    public void The_arrows_take_turns_and_the_side_icons_make_room_beside_the_one_that_is_pointed_at()
    {
        using var game = new TestGame().LaunchWithBoostsOpen(world: 1);
        GameData.Main.ActiveQuests.RemoveAt(0); // Nine quests are done: the present is pointed out as well.
        TimedElementsHandler.Live.CreateTimedElement(BeginnerRetentionPresent);
        var (panel, manager) = (BoostNotificationUI.Live, TutorialManager.Live);

        (Action Visit, Node Next)[] turns =
        [
            (() => { }, manager.greenArrow.Node),
            (() => Visit(WindowBoostAccess.Live), manager.worldMapTutorialArrow),
            (() => Visit(WindowMapUI.Live), panel.adWatchElement.Node),
            (() => Visit(WindowDoubleAd.Live), panel.present.Node),
        ];
        // The order matters: each visit deals with what the previous arrow pointed at and so gives
        // the next its turn. The first visit is empty, as the green arrow comes by itself.
        foreach (var (visit, next) in turns)
        {
            visit();
            game.WaitUntil(() => game.Arrows().Any(arrow => IsWithin(arrow, next)), 10);
            Assert.Single(game.Arrows());
        }

        // The present's arrow is the one left up after the loop, so the present's own icon is
        // exempt from the overlap check.
        var arrow = (Widget)game.Arrows().Single();
        var others = game.Running<SideIcon>().Where(icon => icon != panel.present && icon.Button.ActiveInTree);
        Assert.All(others, icon => Assert.False(icon.Button.ScreenBounds.Overlaps(arrow.ScreenBounds), $"{icon} is under the arrow."));

        // A node counts as within itself, because a turn may name the arrow's own node or the icon
        // that holds the arrow.
        static bool IsWithin(Node node, Node ancestor) => node == ancestor || (node.Parent is { } parent && IsWithin(parent, ancestor));
    }

    /// <summary>
    /// The lock belongs to world 1 only: in world 2 the map can be opened with four quests done.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false, false)]
    [InlineData(1, 4, true, false)]
    [InlineData(1, 6, true, false)]
    [InlineData(1, 7, false, true)]
    [InlineData(2, 4, false, true)]
    public void The_map_s_place_in_the_footer_shows_a_lock_from_the_fourth_quest_until_the_seventh_opens_the_map(
        int world, int questsDone, bool locked, bool open)
    {
        using var game = world == 1 ? TestGame.New() : TestGame.Managed(world: world);
        // The lowest id plus the number done is the quest after the finished ones: with four done,
        // 1 + 4 = 5 in world 1 and 31 + 4 = 35 in world 2.
        game.OpenQuests(QuestCatalog.catalog.Keys.Where(key => key.World == world).Min(key => key.ID) + questsDone);
        game.Wait(2); // The footer follows at the tutorial's next check.

        Assert.Equal((questsDone, locked, open),
            (QuestHandler.NumCompletedQuests, game.CanTap(FooterUI.Live.HomeButtonLocked), game.CanTap(FooterUI.Live.HomeButton)));
    }

    /// <summary>
    /// No game time passes between opening and closing, so the visit itself must count and not the
    /// time spent in the window.
    /// </summary>
    static void Visit<T>(WindowObject<T> window) where T : WindowObject<T>
    {
        window.Open();
        window.Close();
    }
}
