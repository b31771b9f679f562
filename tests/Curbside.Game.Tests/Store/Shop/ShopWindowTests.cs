/*
 * Plays the shop window as a player would: ways in and out, sections that unlock with progress,
 * countdowns, the free box, guiding arrows and the notices after a purchase. Tests start from a
 * new or a late game, adjust its state, open the shop and then tap what is on screen or read its
 * texts. State has to be changed before the pane that shows it is loaded, or the pane must be
 * loaded again. Windows are shared static instances, so the tests also check that opening and
 * closing leaves the view and the window count right.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Locks;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Purchases;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Core.State.StorePersistenceModel;

namespace Curbside.Game.Tests.Store.Shop;

public sealed class ShopWindowTests
{
    static WindowShopUI Shop => WindowShopUI.Live;

    /// <summary>
    /// Quest 3 opens the shop from the footer and quest 4 also from a booth, which leads to the
    /// cards. The early-store flag brings only the footer way forward, to quest 2.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, false, true, false)]
    [InlineData(4, false, true, true)]
    public void The_quests_open_the_shop_and_later_the_way_to_its_cards(int quest, bool early, bool byFooter, bool byBooth)
    {
        using var game = TestGame.New();
        (GameData.Main.MaxQuestID, PlayFabUserData.EarlyStoreByVersion) = (quest, early);

        Shop.EnterFromBoothManager();
        // The booth's way opens the card tab; when it is still locked, neither the window nor the
        // tab may change.
        Assert.Equal((byBooth, byBooth), (Shop.isOpen, Shop.collectibleToggle.IsOn));

        Shop.EnterStoreClick();
        Assert.Equal((byFooter, byFooter), (Shop.isOpen, Shop.shopToggle.Tab.ActiveInTree));
    }

    [Fact]
    public void The_shop_covers_the_hud_and_gives_back_the_view_that_it_was_entered_from()
    {
        using var game = TestGame.Late();
        var hub = GameObjectConnectLayer.Live;
        // Set before the shop opens, so that closing has to bring back this view and not a default
        // one.
        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);

        // The window is opened twice on purpose. The second call must neither replace the
        // remembered view nor be counted, or one tap on the close button wouldn't put things
        // right.
        game.OpenShop().Open();
        Assert.False(game.CanTap(hub.shopIcon) || hub.SettingsButton.Active || hub.questSliderPanel.Active);

        game.Tap(Shop.closeButton!);
        Assert.Equal(ViewHandler.Mode.Map, ViewHandler.Live.currentMode);
        Assert.True(game.CanTap(hub.SettingsButton));
        Assert.False(WindowHelper.IsWindowOpen);
    }

    [Fact]
    public void A_trucks_window_leads_to_the_collection_and_is_still_there_afterwards()
    {
        using var game = TestGame.Late();
        WindowBoothUI.Live.InitializeAndOpen(game.Truck(1));

        game.Tap(game.Shown<Image>(WindowBoothUI.Live).Single(image => image.Sprite == Kit.Sprite("cards_icon")));
        Assert.True(Shop.productParentPanel.ActiveInTree);

        game.Tap(Shop.closeButton!);
        // The button can be tapped only if the truck's window stayed open beneath the shop and
        // nothing covers it now.
        Assert.True(game.CanTap(WindowBoothUI.Live.closeButton!));
    }

    [Fact]
    public void The_servers_first_answer_stocks_the_shelves_and_later_ones_leave_them_alone()
    {
        using var game = TestGame.New();
        // The footer's shop button appears only from quest 3 on, so the wait below would otherwise
        // run out.
        GameData.Main.MaxQuestID = 3;
        game.WaitUntil(() => FooterUI.Live.ShopButton.Active, 2);
        game.Tap(FooterUI.Live.ShopButton);
        Assert.True(game.Shows(ScriptLocalization.Shop.ShopLoading));

        game.WaitUntil(() => Shop.GemsContent.ActiveInTree, 20);
        // Keeps hold of one tile. If a later answer rebuilt the shelves, this tile would leave the
        // tree and no longer be active.
        var tile = Shop.GemsContent.Children[0];
        PurchaseHandler.RenewCollectibleShopOffer();
        game.Wait(1);

        Assert.True(tile.ActiveInTree);
    }

    [Fact]
    public void Free_cards_come_first_and_the_countdown_runs_to_the_whole_hour()
    {
        using var game = TestGame.Late();
        game.OpenShop();
        // The free card is listed second, so finding "FREE" on the first tile proves that the pane
        // sorts it to the front.
        var offers = GameData.Main.StorePersistence.CurrentOfferedCollectibles = [Offer(11, price: 9), Offer(12, price: 0)];
        // Created at 0:40, the offer would last until 12:40, but the countdown ends at the whole
        // hour, 12:00. Just after 9:00 that leaves 2h 59m and not 3h 39m.
        offers[0].UtcDateCreate = game.Now.Date.AddMinutes(40);

        Shop.LoadHypePointsPane();
        Assert.Contains("FREE", game.TextsOf(Shop.HypePointsContent.Children[0]));
        Assert.True(game.Shows("2h 59m"));

        // Twelve hours earlier the offer's end falls on midnight, which has passed, so a notice
        // replaces the countdown.
        offers[0].UtcDateCreate -= TimeSpan.FromHours(12);
        Shop.LoadHypePointsPane();
        Assert.True(game.Shows("loading..."));

        static CollectibleOffer Offer(int id, int price) =>
            new() { Type = "product", CollectibleID = id, Amount = 5, Price = price };
    }

    [Fact]
    public void An_offer_of_an_unknown_card_costs_only_its_pane()
    {
        using var game = TestGame.Late();
        game.OpenShop();
        GameData.Main.StorePersistence.CurrentOfferedCollectibles
            .Add(new() { Type = "product_new", CollectibleID = -1, Price = 5 });

        Shop.LoadShop();

        // The broken offer hides its own pane, while the six gem tiles show that loading went on
        // for the others.
        Assert.False(Shop.HypePointsContent.Active);
        Assert.Equal(6, Shop.GemsContent.Children.Count);
    }

    /// <summary>
    /// The numbers are minutes until each box is ready. At -3 the time has passed but the box isn't
    /// marked ready, so the strip says 1m and no negative time. With 365 and 125 the nearer box
    /// counts, though it is listed second: 2h 5m.
    /// </summary>
    [Theory]
    [InlineData("Not ready|")]
    [InlineData("Not ready|Next in 1m", -3)]
    [InlineData("Not ready|Next in 2h 5m", 365, 125)]
    [InlineData("Open|1 box ready!", 0)]
    [InlineData("Open|Another in 45m", 0, 45)]
    [InlineData("Open|2 boxes ready!", 0, 0)]
    public void The_free_box_says_what_is_ready_and_what_is_next(string expected, params int[] minutesToWait)
    {
        using var game = TestGame.New();
        var strip = game.Show(new FreeChestStrip());

        // Only a wait of 0 sets the ready flag, which lets the test tell a box that is marked
        // ready from one whose time has merely passed.
        strip.Show([.. minutesToWait.Select(minutes =>
            new FreeChest { Type = "SmallBox", UtcDateReady = game.Now.AddMinutes(minutes), ReadyToCollect = minutes == 0 })]);

        Assert.Subset(game.TextsOf(strip).ToHashSet(), expected.Split('|', StringSplitOptions.RemoveEmptyEntries).ToHashSet());
        Assert.Equal(minutesToWait.Contains(0), game.Shown<KitButton>(strip).Single().Interactable);
    }

    /// <summary>
    /// By these rows dishes need world 2, influencers need a first change or world 3, and deals
    /// need both world 2 and a first change.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false, false)]
    [InlineData(1, 1, false, true, false)]
    [InlineData(2, 0, true, false, false)]
    [InlineData(2, 1, true, true, true)]
    [InlineData(3, 0, true, true, false)]
    public void Sections_open_with_the_worlds_and_the_first_changes(
        int world, int changes, bool dishes, bool influencers, bool deals)
    {
        using var game = TestGame.Late(world, state =>
            (state.MaxQuestID, state.Statistics.InfluencerChangeCounter, state.Statistics.ProductChangeCounter) =
            (state.MaxQuestID + 2, changes, changes));

        Assert.Equal(deals, game.OpenShop().HypePointsContent.ActiveInTree);
        game.Tap(Shop.collectibleToggle);
        Assert.Equal((dishes, influencers), (Shop.productParentPanel.ActiveInTree, Shop.vInfluencerParentPanel.ActiveInTree));
    }

    [Fact]
    public void A_free_outfit_has_its_page_to_itself_and_the_way_to_the_cards_is_shown_again_elsewhere()
    {
        // With no card upgraded so far, the arrow that leads to the cards is still due.
        using var game = TestGame.Late(3, state => state.Statistics.CardUpgradeCounter = 0);
        // Owning no outfit is what makes the free one appear when the outfit tab is opened.
        GameData.Main.Inventory.InventoryOutfits.OwnedOutfits.Clear();
        game.Tap(game.OpenShop().outfitToggle);
        Assert.True(game.Shows("New outfit"));
        Assert.Empty(game.Arrows(Shop.Node));

        game.Tap(Shop.shopToggle);
        Assert.Single(game.Arrows(Shop.Node));
    }

    [Fact]
    public void A_beginner_is_led_to_the_station_managers_cards_which_stay_under_the_arrow()
    {
        using var game = TestGame.New();
        GameData.Main.MaxQuestID = 3;
        BoxHandler.GrantCoinCollectManager();
        game.OpenShop();
        game.Wait(1);
        // The explanation must wait for the card tab; opening the shop alone doesn't show it.
        Assert.False(WindowCollectibleInfo.Live.isOpen);

        game.Tap(Shop.collectibleToggle);
        game.Wait(0.5);
        game.Tap(WindowCollectibleInfo.Live.closeButton!);
        var cards = game.Running<CollectibleElement>(Shop.fInfluencerParentPanel).ToList();
        // The two cards the beginner needs stand first, so the arrow can point at a known place.
        Assert.Equal([2000, 1000], cards.Take(2).Select(card => card.ID));

        game.TurnWheel(Screen.Bounds.Center, -3);
        // The wheel must not move the list here, or the cards would slide away from under the
        // arrow. An offset of 0 means that it stayed at the top.
        Assert.Equal(0, cards[0].Node.Closest<ScrollView>()!.Offset);
        game.Tap(cards[0]);
        Assert.True(WindowCollectibleDetails.Live.isOpen);
    }

    [Fact]
    public void The_outfit_button_draws_for_tickets_until_they_run_out()
    {
        using var game = TestGame.Late();
        var owned = GameData.Main.Inventory.InventoryOutfits.OwnedOutfits;
        var before = owned.Count;
        // Exactly enough for one draw, so the button has to turn itself off afterwards.
        GameData.Main.TicketCurrencyB = AssignAndUpgrade.NextOutfitCost;

        game.Tap(game.OpenShop().outfitToggle);
        var button = game.Shown<PriceButton>(Shop.outfitToggle.Tab).Single();
        game.Tap(button);

        Assert.Equal((before + 1, 0), (owned.Count, GameData.Main.TicketCurrencyB));
        Assert.Equal((false, Theme.Unaffordable), (button.Interactable, button.Price.Label.Color));
    }

    [Fact]
    public void The_locked_shop_shows_its_one_quest_and_goes_by_itself()
    {
        using var game = TestGame.New();

        Popup_ShopLocked.Live.Open();
        Assert.False(Assert.Single(Popup_ShopLocked.Live.questFillers).IsReached);

        // Just over five seconds, after which the popup must have closed without a tap and without
        // opening the shop.
        game.Wait(5.1);
        Assert.False(Popup_ShopLocked.Live.isOpen || Shop.isOpen);
    }

    [Fact]
    public void Notices_that_have_gone_do_not_uncount_the_open_shop()
    {
        using var game = TestGame.Late();
        game.OpenShop();

        PurchaseHandler.PurchaseIGItem("SmallBox");
        game.Wait(1);
        // A second notice follows the first by one second, so the closing of both has to be
        // counted correctly.
        PurchaseHandler.PurchaseIGItem("Boost_240_2");
        Assert.Contains(ScriptLocalization.Shop.BoostName4h, game.TextsOf(WindowPurchaseAnimation.Live));
        game.Wait(3);

        Assert.False(WindowPurchaseAnimation.Live.isOpen);
        // The one window left is the shop. A notice that was subtracted twice would give 0 and let
        // the game act as if no window were open.
        Assert.Equal(1, WindowHelper.AmountWindowsOpen);
    }
}
