/*
 * Checks the way of a box from the inventory, the shop or the box window through the opening
 * screen to the player's stock. The loot is granted when the box is opened; the panels and the
 * closing overview then merely show it, so quitting early loses nothing. Tests build their own
 * game, advance it with waits and taps, and read the result from the live ChestHandler, the
 * visible labels and Owned. Several of them depend on exact waits, because a tap has a different
 * effect while something is still moving.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Tests.Rewards.Boxes;

public class BoxOpeningTests
{
    /// <summary>
    /// Read anew at each use, so after a restart it gives the reloaded state and not the old
    /// object.
    /// </summary>
    static GameDataModel State => GameData.Main;
    static ChestHandler Screen => ChestHandler.Live;

    /// <summary>
    /// Sums star tokens, gems and card points, so two readings can be compared in one assertion.
    /// </summary>
    static (int Stars, int Gems, int Points) Owned => (State.UpgradeCurrency, State.Gems,
        State.Inventory.BoothProducts.Values.Sum(card => card.Amount)
        + State.Inventory.Influencers.Values.Sum(card => card.Amount));

    [Theory]
    [InlineData("SmallBox")]
    [InlineData("BigBox")]
    [InlineData("MegaBox")]
    [InlineData("NewWorldBox")]
    public void A_box_grants_exactly_its_draw_once_even_if_the_player_quits_on_the_box_screen(string type)
    {
        using var game = TestGame.Late(change: state => state.Inventory.Chests = [type]);
        var before = Owned;
        // The same seed before the trial draw and before the opening makes both draw the same
        // loot, so the exact grant is known in advance.
        Rng.Seed(7);
        var loot = BoxCatalog.ReturnLoot(type);

        Rng.Seed(7);
        BoxHandler.OpenBoxFromInventory(type);
        // There was one box in the inventory, so this second call finds none and must grant
        // nothing.
        BoxHandler.OpenBoxFromInventory(type);
        // The restart comes without a tap on the box screen, which shows that the loot was saved
        // at opening.
        game.Restart();

        // Points are matched by their ending and cover the card stacks of each kind, as Owned
        // does.
        Assert.Equal((before.Stars + Sum("UpgradeCurrency"), before.Gems + Sum("Gems"), before.Points + Sum("Points")), Owned);
        Assert.Empty(State.Inventory.Chests);

        int Sum(string lootType) => (int)loot.Where(item => item.lootType.EndsWith(lootType)).Sum(item => item.amount);
    }

    [Theory]
    [InlineData("TutorialBox")]
    [InlineData("SmallBox")]
    [InlineData("BigBox")]
    [InlineData("MegaBox")]
    [InlineData("NewWorldBox")]
    public void A_box_is_opened_from_the_items_tab_and_tapped_through_and_its_loot_is_kept(string type)
    {
        // Two boxes of a type share one tile, so the Single below still holds, and one box must be
        // left at the end.
        using var game = TestGame.Late(change: state => state.Inventory.Chests = [type, type]);
        var shop = game.OpenShop();
        game.Tap(shop.boostsToggle);
        var (before, box) = (Owned, BoxCatalog.GetBoxProperties(type));

        game.Tap(game.Shown<KitButton>(shop.chestPanelContent).Single());
        Assert.True(Screen.IsShown);
        // Taken before the panels are tapped through; the same numbers after the restart show that
        // the loot was neither lost nor granted again.
        var granted = Owned;
        game.TapThroughBox();
        Assert.True(game.CanTap(shop.boostsToggle));
        game.Restart();

        Assert.Equal(granted, Owned);
        Assert.InRange(granted.Stars - before.Stars, box.upgradeCurrency_From, box.upgradeCurrency_To);
        Assert.InRange(granted.Gems - before.Gems, box.gems_From, box.gems_To);
        // A type without cards, such as TutorialBox in world 10, must leave the card points as
        // they were.
        Assert.Equal(box.TotalCards > 0, granted.Points > before.Points);
        Assert.Equal([type], State.Inventory.Chests);
    }

    [Fact]
    public void A_granted_manager_comes_first_and_once_and_hasty_taps_skip_nothing()
    {
        using var game = TestGame.New();
        game.OpenQuests(2);
        BoxHandler.GrantSupplyManager();

        Screen.OpenLootBox("TutorialBox");
        // While a box is being opened the screen covers the rest of the game, so even the settings
        // button is out of reach.
        Assert.False(game.CanTap(GameObjectConnectLayer.Live.SettingsButton));
        // A tap after 0.1 seconds comes too early and opens no panel.
        Assert.Null(TapAfter(0.1));
        Assert.IsType<ChestNewItemHandler>(TapAfter(0.2));
        // This tap leaves the new manager's panel in place; it takes the next one to move on to
        // the star tokens.
        Assert.IsType<ChestNewItemHandler>(TapAfter(0.8));
        Assert.IsType<ChestCoinsGemsHandler>(TapAfter(0.2));
        Assert.IsType<ChestPowerPointsHandler>(TapAfter(0.3));
        game.TapThroughBox();

        Assert.Single(game.Running<FlyingCoinAnimation>());
        Assert.True(GameObjectConnectLayer.Live.cardsAnimation_common_toShop.LiveParticles > 0);
        Screen.OpenLootBox("TutorialBox");
        // The second box starts with the currency panel, so the manager is not presented again.
        Assert.IsType<ChestCoinsGemsHandler>(TapAfter(0.3));

        LootPanel? TapAfter(double seconds)
        {
            game.Wait(seconds);
            game.Tap(Screen);
            // SingleOrDefault throws if two panels run at once, so each call also checks that the
            // old panel is gone. Null means that no panel is open yet.
            return game.Running<LootPanel>().SingleOrDefault();
        }
    }

    [Fact]
    public void The_overview_deals_all_its_cards_and_then_closes_by_itself()
    {
        using var game = TestGame.Late();
        Screen.OpenLootBox("MegaBox"); // A second box that arrives meanwhile takes the screen over.
        Screen.OpenLootBox("TutorialBox");
        for (var taps = 0; taps < 3; taps++)
        {
            game.Wait(0.3);
            game.Tap(Screen);
        }

        // One more tap straight after the others must not hurry the overview: one of its two cards
        // has been dealt so far.
        game.Tap(Screen);
        Assert.Single(game.Running<CollectibleElement>(Screen));
        // The second card is still on show after 4.7 seconds, and 0.4 seconds later the screen has
        // closed without a tap.
        game.Wait(4.7);
        Assert.Equal(2, game.Running<CollectibleElement>(Screen).Count());
        game.Wait(0.4);

        Assert.Equal((false, 0), (Screen.IsShown, WindowHelper.AmountWindowsOpen));
        Assert.Equal(ViewHandler.Mode.MainWorld, ViewHandler.Live.currentMode);
    }

    [Fact]
    public void The_overview_asks_for_a_tap_only_once_its_last_card_is_in_full_view()
    {
        using var game = TestGame.Late();
        Screen.OpenLootBox("SmallBox");
        // Taps through the panels until the heading of the overview appears, so the test does not
        // depend on how many panels the draw brings.
        while (!game.Labels.Any(label => label.Text == "You got"))
        {
            game.Wait(1);
            game.Tap(Screen);
        }

        for (var frame = 0; !AsksForTap(); frame++)
        {
            // The limit turns a prompt that does not come into a failure with a message in place
            // of an endless loop.
            Assert.True(frame < 600, "The overview never asks for a tap.");
            game.Step();
        }
        var shown = game.Running<CollectibleElement>(Screen).ToList();
        // A tile grows from small to full size, and a scale of 1 on its first child marks it as
        // fully visible.
        Assert.All(shown, tile => Assert.True(tile.Node.Children[0].LocalScale.X >= 1));
        game.Wait(1);
        // A card dealt after the prompt would raise this count.
        Assert.Equal(shown.Count, game.Running<CollectibleElement>(Screen).Count());

        bool AsksForTap() => game.Labels.Any(label => label.Text == "Click to continue");
    }

    [Fact]
    public void A_player_who_taps_on_and_on_still_sees_every_card_of_the_overview_for_a_while()
    {
        using var game = TestGame.Late();
        Screen.OpenLootBox("MegaBox");
        while (!game.Running<OutroHandler>().Any())
        {
            game.Wait(0.4);
            game.Tap(Screen);
        }

        var overview = game.Running<OutroHandler>().Single();
        Dictionary<CollectibleElement, double> wholeSince = [];
        var lastLook = 0.0;
        while (Screen.IsShown)
        {
            lastLook = Time.Now;
            foreach (var tile in game.Running<CollectibleElement>(overview.Node).Where(IsWhole))
                wholeSince.TryAdd(tile, Time.Now);
            game.Tap(Screen);
            game.Wait(0.4);
        }

        // Guards the next check, which would pass on an empty dictionary.
        Assert.True(wholeSince.Count >= 5);
        // The looks are about 0.4 seconds apart, so a card first seen whole one look before the
        // last fails with 0.4, and one seen two looks before passes with 0.8.
        Assert.All(wholeSince.Values, since => Assert.True(lastLook - since >= 0.5, $"A card was seen for {lastLook - since} s."));

        static bool IsWhole(CollectibleElement tile) => tile.Node.Children[0].LocalScale.X >= 1;
    }

    [Fact]
    public void The_box_window_sells_a_box_that_can_be_paid_and_opens_one_that_is_owned()
    {
        // One gem short of the price of 50, so the first attempt must leave the inventory empty.
        using var game = TestGame.Late(change: state => (state.Gems, state.Inventory.Chests) = (49, []));

        Choose("Buy");
        Assert.Empty(State.Inventory.Chests);

        State.Gems = 50;
        Choose("Buy");
        Assert.Equal((0, 1), (State.Gems, BoxHandler.AmountOwned("BigBox")));

        game.Wait(5);
        Choose("Open (1)");
        Assert.Equal((true, 0), (Screen.IsShown, BoxHandler.AmountOwned("BigBox")));

        void Choose(string caption)
        {
            // The window is set up again for each attempt, so its button fits the current stock:
            // Buy without a box, Open (1) with one.
            WindowBoxInfo.Live.Init("BigBox", "BigBox", activateButton: true);
            game.Tap(caption);
        }
    }

    [Fact]
    public void The_free_chest_is_previewed_without_name_or_heading_and_claimed_in_the_box_window()
    {
        using var game = TestGame.Late(world: 10);
        var claimed = State.Statistics.FreeChestCounter;

        WindowBoxInfo.Live.Init("SmallBox", "", activateButton: true);
        var texts = game.TextsOf(WindowBoxInfo.Live.Node);
        // The ranges are those of a SmallBox in world 10 with inclusive ends, and the single 24 is
        // its guaranteed number of common cards.
        Assert.Subset(texts.ToHashSet(), new HashSet<string> { "24 - 64", "8 - 16", "0 - 5", "24", "Free" });
        Assert.DoesNotContain("Small Box", texts);
        Assert.DoesNotContain("What's inside", texts);
        game.Tap("Free");

        Assert.Equal((true, claimed + 1), (Screen.IsShown, State.Statistics.FreeChestCounter));
    }

    [Fact]
    public void One_tile_at_a_time_shows_what_it_holds_for_two_seconds()
    {
        using var game = TestGame.Late(world: 1);
        (State.TotalCoinsWorld, State.ActiveQuests) = (1000, []);
        BoxInventoryPrefabUI box = new(), gold = new();
        // The tiles are placed on a bare canvas without the shop, so closing one another has to
        // work between the tiles themselves.
        game.Show(new Canvas(Layer.Windows, new Stack(isRow: true, box, gold)));
        box.Init("SmallBox", 2);
        gold.Init("InstantGoldM", 1);

        game.Tap(box);
        // This is the range that the preview of a SmallBox gives in world 1: 11 guaranteed points
        // and at most 24 more.
        Assert.Contains("11 - 35", Texts(box));
        game.Tap(gold);
        Assert.DoesNotContain("11 - 35", Texts(box));
        Assert.Equal(["3180", "1", "Coin Pile", "Use"], Texts(gold));
        game.Wait(2.1);
        Assert.DoesNotContain("3180", Texts(gold));

        // The labels are read when the assertion runs, so each check sees the tile as it is at
        // that moment.
        IEnumerable<string> Texts(Node tile) => game.Shown<Label>(tile).Select(label => label.Text.Trim());
    }
}
