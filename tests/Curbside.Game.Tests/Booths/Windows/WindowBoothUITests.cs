/*
 * Drives the window of a single truck: its level-up button, its dish and influencer cards, its
 * detail figures, and the arrows and badges that guide a new player. Most tests start with Opened,
 * which sets up the state, taps the first truck and returns the running game for the caller to
 * dispose. They then tap as a player would and compare the window's texts and prices with the
 * truck's own numbers. Tests of the badge and of the first influencer build their game themselves,
 * because they look at the truck before its window opens or need another world.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Rewards.LevelUps;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Booths.Windows;

public class WindowBoothUITests
{
    /// <summary>
    /// Reads Live on each use, so a test gets the window of its own game and not one kept from an
    /// earlier test.
    /// </summary>
    static WindowBoothUI Window => WindowBoothUI.Live;

    [Fact]
    public void Max_stops_at_the_milestone_whose_reward_is_paid_once()
    {
        // Far more coins than the levels cost, so it is the milestone at level 10 that stops the
        // purchase and not the wallet.
        using var game = Opened(state => (state.Booths[1].Level, state.Coins) = (8, 1e9));
        var (booth, reward) =
            (game.Truck(1).data, LevelUpRewardHandler.NextReward(8, LevelUpRewardHandler.StationType.Booth).Amount);
        Assert.Equal("10", AtTheBarsEnd(game));

        game.Tap(Window.levelUp.Switch);
        game.Tap(Window.levelUp.Button);
        Assert.Equal((10, reward), (booth.Level, GameData.Main.UpgradeCurrency));
        // A cost is looked up by the level it leads to: going from 8 to 10 pays for levels 9 and
        // 10.
        Assert.Equal(1e9 - GameBalancingLoader.GetBoothCost(1, 9) - GameBalancingLoader.GetBoothCost(1, 10), GameData.Coins,
            1e-3);

        // The switch goes back to single levels, so the next tap buys level 11 alone. The reward
        // must stay as it was, since it belongs to reaching 10.
        game.Tap(Window.levelUp.Switch);
        game.Tap(Window.levelUp.Button);
        Assert.Equal((11, reward), (booth.Level, GameData.Main.UpgradeCurrency));
        Assert.True(game.Shows("Next boost at level 25"));
        Assert.Equal("25", AtTheBarsEnd(game));

        // Finds the one label with text inside a Bar, which is the level where the bar ends.
        // Single throws if there are none or several.
        static string AtTheBarsEnd(TestGame game) =>
            game.Shown<Label>(Window.Node).Single(label => label.Closest<Bar>() is not null && label.Text != "").Text;
    }

    [Fact]
    public void The_button_follows_the_wallet_and_the_arrows_lead_to_the_next_truck()
    {
        using var game = Opened(state => state.Booths[2].Level = 77);
        var button = Window.levelUp.Button;
        // While the coins fall short the button is disabled and its price is red.
        Assert.Equal((false, new Color(1, 0, 0)), (button.Interactable, button.Price.Label.Color));

        PurchasingPower.AddCoinsRaw(game.Truck(1).Prices.NextCost);
        Assert.Equal((true, Color.White), (button.Interactable, button.Price.Label.Color));

        // Truck 2 is at level 77, so a next boost at 100 proves that the window has moved on to
        // it. The count of one shows that no second window was opened on top.
        game.Tap(game.Running<WindowSwitchClickHelper>(Window).Single().nextButton);
        Assert.True(game.Shows("Next boost at level 100"));
        Assert.Equal(1, WindowHelper.AmountWindowsOpen);
    }

    [Fact]
    public void An_influencer_moves_over_from_another_truck_and_counts_once_a_dish_has_their_tag()
    {
        const int Christina = 50; // #American
        // The dish has to fit truck 1's cuisine, or the assign window would not list it, and carry
        // the tag that Christina matches.
        var american = ProductCatalog.catalog.Values.First(product => product.Type == ProductCatalog.ProductTypeForBoothID(2, 1)
            && product.Tags.Contains(ProductCatalog.ProductTags.American));
        using var game = Opened(state =>
        {
            state.Inventory.BoothProducts[american.ID] = new(american.ID, level: 1);
            state.Inventory.Influencers[Christina] = new(Christina, level: 2);
            state.Booths[2].AssignedInfluencerVID = Christina;
        });

        game.Tap(Window.influencerCard);
        Assert.Equal([Christina], WindowAssignUI.Live.Elements.Where(element => !element.IsLocked).Select(element => element.ID));
        Assert.True(game.Shows("#2"));
        Pick(game, Christina);
        // Christina has left truck 2, which now holds 0 for none. The price is still 1 and no
        // match is played, because truck 1's present dish lacks her tag.
        Assert.Equal((0, 1f, false),
            (game.Truck(2).data.AssignedInfluencerVID, Window.currentBoostedPrice, MatchAnimation.Live.IsPlaying));

        game.Tap(Window.productCard);
        Assert.All(WindowAssignUI.Live.Elements, element => Assert.Equal(american.Type, ProductCatalog.catalog[element.ID].Type));
        Pick(game, american.ID);

        Assert.True(MatchAnimation.Live.IsPlaying);
        // The sum is 1 from the manager and 4 from Christina at level 2. She starts to count here,
        // when the matching dish is picked after her.
        Assert.Equal(american.ExchangePrice * (1 + 4), Window.currentBoostedPrice);
        Assert.Equal(game.Truck(1).Output * Window.currentBoostedPrice, game.Truck(1).BoostedOutput);
    }

    [Fact]
    public void The_details_give_whole_products_a_second_and_the_time_that_a_serve_takes()
    {
        var cuisine = (LabHandler.UpgradeTypes)ProductCatalog.ProductTypeForBoothID(2, 1);
        using var game = Opened(state => (state.Booths[1].Level, state.Lab.UpgradeLevel2[cuisine]) = (1, 2));
        Assert.Equal(7, game.Truck(1).Output);

        game.Tap(Window.Node.Subtree().First(node => node.Name == "Details"));
        Assert.True(game.Shows("2.7s"));
        // 7 products in 2.7 seconds are 2.59 a second. The text says 2, so the fraction is dropped
        // and not rounded.
        Assert.StartsWith("This truck is serving 2 ", game.Labels.Single(label => label.Text.Contains("serving")).Text);
    }

    [Fact]
    public void The_details_price_a_serve_with_the_cards_and_follow_each_level()
    {
        using var game = Opened(state => state.Coins = 1e6);
        game.Tap(Window.Node.Subtree().First(node => node.Name == "Details"));
        // Looked up once before the loop, so the same figure has to update itself after each level
        // instead of being built anew.
        var boosted = Figure(game, "Boosted price");

        foreach (var _ in Enumerable.Range(0, 2))
        {
            var price = Window.currentBoostedPrice;
            Assert.Equal(NumberFormat.Default(game.Truck(1).Output * price), boosted.Amount.Label.Text);
            Assert.Equal($"{price}$", boosted.Note);
            game.Tap(Window.levelUp.Button);
        }

        Assert.Equal(3, game.Truck(1).data.Level);
    }

    [Fact]
    public void Whole_coins_a_second_are_each_rounded_so_two_and_two_more_can_make_five()
    {
        using var game = Opened(state => state.Coins = 5, world: 1);
        var perSecond = Figure(game, "Coins per second");
        Assert.Equal((7, 1f), (game.Truck(1).Output, Window.currentBoostedPrice)); // 2.33 a second, and 2.33 more.
        Assert.Equal(["Coins per second", "2", "+ 2"], Texts(game, perSecond));

        game.Tap(Window.levelUp.Button);
        game.Wait(0.5);
        // The output doubles from 7 to 14 over the same 3 seconds. 4.67 rounds to 5, although the
        // window had just promised 2 + 2.
        Assert.Equal(14, game.Truck(1).Output); // 4.67 a second.
        Assert.Equal("5", Texts(game, perSecond)[1]);
    }

    [Fact]
    public void The_first_level_up_is_pointed_out_while_it_is_too_dear_and_asked_for_once_it_can_be_paid()
    {
        using var game = Opened(_ => { }, world: 1);
        var arrow = Window.levelUp.TutorialArrow;
        Assert.False(Window.levelUp.Button.Interactable);
        // The arrow is there even though the button is disabled, and its opacity tells the two
        // cases apart: below 1 while the coins fall short, exactly 1 once they suffice.
        Assert.Single(game.Arrows(Window.Node));
        Assert.True(arrow.Opacity < 1, "An arrow at a level that the coins do not cover waits, faded.");

        PurchasingPower.AddCoinsRaw(game.Truck(1).Prices.NextCost);
        Assert.Equal(1, arrow.Opacity);

        game.Tap(Window.levelUp.Button);
        Assert.Equal(2, game.Truck(1).data.Level);
        // The first level-up ends the hint for good reason: level 2 shows that the player has
        // found the button.
        Assert.Empty(game.Arrows(Window.Node));
    }

    [Fact]
    public void The_first_dish_s_arrow_points_into_its_card_and_leaves_its_caption_in_sight()
    {
        // A counter of 0 means that no dish has been changed yet, which brings out the arrow at
        // the dish card.
        using var game = Opened(state => state.Statistics.ProductChangeCounter = 0);
        var arrow = (Widget)Assert.Single(game.Arrows(Window.Node));
        var caption = game.Shown<Label>(Window.productCard).First(label => label.Text == "Dish");

        Assert.Same(Window.productCard.Button, game.PointedAtBy(arrow).Target);
        // The arrow may lie over the card but must leave the word Dish readable.
        Assert.False(arrow.ScreenBounds.Overlaps(caption.ScreenBounds));
    }

    /// <summary>
    /// Goes from the caption up to the figure that holds it. Single makes a caption that is missing
    /// or shown twice fail here.
    /// </summary>
    static StationFigure Figure(TestGame game, string name) =>
        game.Shown<Label>(Window.Node).Single(label => label.Text == name).Closest<StationFigure>()!;

    /// <summary>
    /// Lists the visible texts in order without the blank ones. For a figure, index 0 is its
    /// caption, 1 its amount and 2 the gain from the next level.
    /// </summary>
    static List<string> Texts(TestGame game, Node part) =>
        [.. game.Shown<Label>(part).Select(label => label.Text.Trim()).Where(text => text != "")];

    /// <summary>
    /// The change is handed to TestGame.Managed, so it belongs to the state that the game starts
    /// with. The truck is brought into view before the tap, and the short wait lets the window
    /// open.
    /// </summary>
    static TestGame Opened(Action<GameDataModel> change, int world = 2)
    {
        var game = TestGame.Managed(trucks: 2, world, change);
        game.LookAt(game.Truck(1));
        game.Tap(game.Truck(1).boothUI.PanelUnlocked.Find("Taps")!);
        game.Wait(0.3);
        return game;
    }

    [Fact]
    public void The_first_truck_wears_a_badge_until_the_first_influencer_is_put_to_work()
    {
        const int Christina = 50;
        // The badge needs both: an influencer owned at the start and a counter that says none has
        // been assigned yet.
        using var game = TestGame.Managed(world: 3, change: state =>
            (state.Inventory.Influencers[Christina], state.Statistics.InfluencerChangeCounter) = (new(Christina, level: 1), 0));
        var (first, second) = (game.Truck(1).boothUI, game.Truck(2).boothUI);
        Assert.Equal((true, false), (first.newIcon.ActiveInTree, second.newIcon.ActiveInTree));

        first.OnClick();
        game.Wait(0.5);
        game.Tap(Window.influencerCard.Button);
        Pick(game, Christina);

        Assert.False(first.newIcon.Active);
    }

    [Fact]
    public void A_badge_that_the_first_truck_did_not_wear_at_the_start_does_not_come_later()
    {
        const int Christina = 50;
        using var game = TestGame.Managed(world: 3, change: state => state.Statistics.InfluencerChangeCounter = 0);
        var badge = game.Truck(1).boothUI.newIcon;
        Assert.False(badge.Active);

        // The same conditions as for the badge above, but met after the start. The 21 seconds give
        // a late update time to show it by mistake.
        GameData.Main.Inventory.Influencers[Christina] = new(Christina, level: 1);
        game.Wait(21);
        Assert.False(badge.Active);
    }

    [Fact]
    public void The_first_influencer_is_pointed_out_only_once_there_is_one_to_put_to_work()
    {
        const int Christina = 50;
        using var game = TestGame.Managed(world: 7, change: state =>
            (state.Statistics.InfluencerChangeCounter, state.Statistics.ProductChangeCounter) = (0, 0));
        game.Truck(1).boothUI.OnClick();
        game.Wait(0.5);
        // The counter is 0, yet there is no arrow while every influencer is locked, neither at the
        // card nor in the list it opens.
        Assert.False(Window.influencerCard.TutorialArrow.ActiveInTree);
        game.Tap(Window.influencerCard.Button);
        Assert.All(WindowAssignUI.Live.Elements, element => Assert.True(element.IsLocked));
        Assert.Empty(game.Arrows(WindowAssignUI.Live.Node));
        WindowAssignUI.Live.Close();

        GameData.Main.Inventory.Influencers[Christina] = new(Christina, level: 1);
        // The card was written straight into the state, so the open window has to be told to read
        // it again.
        Window.UpdateCollectiblesUI();
        Assert.Same(Window.influencerCard.Button, game.PointedAtBy(Window.influencerCard.TutorialArrow).Target);
        game.Tap(Window.influencerCard.Button);

        var arrow = Assert.Single(game.Arrows(WindowAssignUI.Live.Node));
        // The arrow points at something inside the list element, so the test climbs to the element
        // to learn whose it is.
        Assert.Equal(Christina, game.PointedAtBy(arrow).Target.Closest<AssignElement>()?.ID);
    }

    /// <summary>
    /// Needs the assign window to be open and to list the card exactly once.
    /// </summary>
    static void Pick(TestGame game, int card) => game.Tap(WindowAssignUI.Live.Elements.Single(element => element.ID == card));
}
