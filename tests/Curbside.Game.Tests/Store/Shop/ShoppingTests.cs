/*
 * Buys and uses things by tapping through the shop's shelves, question windows and checkout, then
 * checks balances and belongings. EmptyHanded starts most of the work: it gives a late game
 * without chests or boosts and with the shop open, so that whatever is owned later came from the
 * test. Where a test changes the state behind the open shop, it reloads the pane or switches the
 * tab before it taps. Tests that restart the game read their results from what was saved.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Tests.Store.Shop;

public sealed class ShoppingTests
{
    static WindowShopUI Shop => WindowShopUI.Live;
    static WindowConfirmGemPurchase Question => WindowConfirmGemPurchase.Live;
    /// <summary>
    /// Looked up at each use, so after a restart it gives the state that is then current and not
    /// the old one.
    /// </summary>
    static GameDataModel State => GameData.Main;

    [Fact]
    public void Every_gem_item_on_the_shelves_is_bought_once_and_kept()
    {
        using var game = EmptyHanded();
        var (gems, stars) = (State.Gems, State.UpgradeCurrency);

        foreach (var shelf in (Grid[])[Shop.BoxesContent, Shop.BoostsContent])
        {
            // The shelf is read again for each index, since a purchase may redraw its tiles while
            // the loop is running.
            for (var i = 0; i < shelf.Children.Count; i++)
            {
                game.Tap(shelf.Children[i]);
                // Some items ask in the question window and boxes show their contents first. In
                // the box window the first button that doesn't close it is the one that buys.
                game.Tap(Question.isOpen ? Question.confirmButton
                    : game.Shown<KitButton>(WindowBoxInfo.Live).First(IsNoCloseButton));
            }
        }
        game.Restart();

        // 590 gems are spent in total, and the star tokens on the shelves add 630.
        Assert.Equal((gems - 105 - 170 - 165 - 150, stars + 630), (State.Gems, State.UpgradeCurrency));
        // The order counts as well: chests are kept in the order in which they were bought.
        Assert.Equal(["InstantGoldS", "InstantGoldM", "InstantGoldL", "SmallBox", "BigBox", "MegaBox"], State.Inventory.Chests);
        Assert.Equal([100, 4, 2, 5], State.Inventory.Boosts.Select(boost => boost.Factor));
    }

    [Fact]
    public void Every_gem_bundle_and_perk_is_bought_once_and_kept_and_a_cancelled_one_is_not()
    {
        using var game = EmptyHanded();
        var gems = State.Gems;

        // Cancelled first and bought right after. If the cancelled try had paid out too, the sum
        // below would be 50 gems too high.
        Pay(game, Shop.GemsContent.Children[0], "Cancel");
        for (var i = 0; i < 6; i++)
            Pay(game, Shop.GemsContent.Children[i]);
        for (var i = 0; i < 2; i++)
            Pay(game, Shop.PermanentsContent.Children[i]);
        // A perk is owned for good, so both rows must refuse a second purchase.
        Assert.Equal([false, false], game.Shown<Button>(Shop.PermanentsContent).Select(row => row.Interactable));
        game.Restart();

        Assert.Equal(gems + 50 + 120 + 260 + 570 + 1500 + 3150, State.Gems);
        Assert.True(BoostHandler.Live.OwnsDoublePermanent() && BoostHandler.Live.OwnsIdleTimePermanent());
    }

    [Fact]
    public void Ribbons_mark_the_better_deals()
    {
        using var game = EmptyHanded();

        Assert.Equal(["", "", "Popular", "", "", "Best value"], Shop.GemsContent.Children.Select(Ribbon));
        Assert.Equal(["", "+30% extra", "+75% extra"], Shop.BoxesContent.Children.Take(3).Select(Ribbon));

        // Texts of a single character are passed over because a tile may carry other badges than
        // its ribbon; a tile without a ribbon gives an empty text.
        string Ribbon(Node tile) =>
            game.Shown<Badge>(tile).Select(badge => badge.Label.Text).FirstOrDefault(text => text.Length > 1) ?? "";
    }

    [Fact]
    public void A_stored_coin_pack_is_used_from_the_items_tab_at_its_present_worth_for_no_gems()
    {
        using var game = EmptyHanded();
        State.Inventory.Chests = ["InstantGoldM", "SmallBox", "InstantGoldM"];
        var gems = State.Gems;
        game.Tap(Shop.boostsToggle);
        // Three chests make two tiles, as packs of the same kind share one.
        Assert.Equal(2, Shop.chestPanelContent.Children.Count);
        (GameData.Coins, GameData.TotalCoinsWorld) = (0, 1e30);

        game.Tap(game.Shown<KitButton>(Shop.chestPanelContent).First());
        game.Tap("Use (2)");

        // The world's total was raised to 1e30 after the tab had been drawn, so the pack must be
        // valued when it is used. Dividing by 1e30 keeps the tolerance meaningful at that size.
        Assert.Equal(3.18, GameData.Coins / 1e30, tolerance: 0.001);
        Assert.Equal(gems, State.Gems);
        Assert.Contains("1", game.TextsOf(Shop.chestPanelContent.Children[1]));
    }

    [Fact]
    public void An_owned_boost_is_started_from_its_tile_and_the_others_wait_for_it()
    {
        using var game = EmptyHanded();
        State.Inventory.Boosts = [BoostCatalog.Temp_720_4, BoostCatalog.Temp_240_2];
        // The boosts were put in behind the open shop, so the shelf must be redrawn before its
        // tiles offer to start them.
        Shop.LoadBoxesAndGold();

        game.Tap(Shop.BoostsContent.Children[1]);
        Assert.True(game.Shows("Start x4 profit for 12 h now?"));
        game.Tap(Question.confirmButton);

        Assert.Equal(4, BoostHandler.Live.GetActiveTempBoost()?.Factor);
        Assert.Contains("Running Now", game.TextsOf(Shop.BoostsContent.Children[1]));
        // The third tile is the other owned boost, which has to wait. The first and fourth aren't
        // owned and can still be bought while one is running.
        Assert.Equal([true, true, false, true], game.Shown<Button>(Shop.BoostsContent).Select(tile => tile.Interactable));
        Assert.Contains("Can be started once the running boost ends", game.TextsOf(Shop.BoostsContent.Children[2]));
    }

    [Fact]
    public void A_replay_neither_sells_nor_opens_coin_packs()
    {
        using var game = EmptyHanded();
        (GameData.CurrentPlayMode, State.Inventory.Chests) = (GameData.PlayMode.WorldReplay, ["InstantGoldS", "SmallBox"]);

        Shop.LoadBoxesAndGold();
        // The three coin packs are closed in a replay, while the fourth tile, a box, is still for
        // sale.
        Assert.Equal([false, false, false, true],
            game.Shown<Button>(Shop.BoxesContent).Take(4).Select(tile => tile.Interactable));

        game.Tap(Shop.boostsToggle);
        // The same rule for owned items: the coin pack can't be used, but the box can be opened.
        Assert.Equal([false, true], game.Shown<KitButton>(Shop.chestPanelContent).Select(button => button.Interactable));
    }

    [Fact]
    public void A_card_is_upgraded_with_bought_star_tokens_and_its_tile_follows()
    {
        using var game = EmptyHanded();
        game.Tap(Shop.collectibleToggle);
        var tile = game.Running<CollectibleElement>(Shop.productParentPanel).First(card => card.IsUpgradable);
        var (level, gems) = (tile.Card!.Level, State.Gems);
        // Four tokens short of the upgrade, so the tap below leads to a question that offers the
        // missing ones for gems.
        State.UpgradeCurrency = UpgradeLevelThreshold.ReturnCostForNextLevel(level) - 4;

        game.Tap(tile);
        game.Tap(game.Shown<PriceButton>(WindowCollectibleDetails.Live).Single());
        game.Tap(Question.confirmButton);

        // The four missing tokens cost 2 gems, and the upgrade then uses up the whole balance,
        // leaving 0. The level is read from the tile's own card, so the tile must have followed.
        Assert.Equal((level + 1, gems - 2, 0), (tile.Card.Level, State.Gems, State.UpgradeCurrency));
    }

    [Theory]
    [InlineData("product", 11, 0, true)]
    [InlineData("product", 11, 30, true)]
    [InlineData("influencer", 52, 30, false)]
    public void Without_gems_only_a_dish_or_the_free_card_can_be_had_and_only_once(string type, int id, int price, bool isSold)
    {
        using var game = EmptyHanded();
        (State.Gems, State.UpgradeCurrency) = (0, 30);
        // The list is replaced by one known offer, which makes the first tile on the pane the one
        // under test.
        State.StorePersistence.CurrentOfferedCollectibles =
            [new() { UtcDateCreate = game.Now, Type = type, CollectibleID = id, Amount = 7, Price = price }];
        CardModel card = type == "product" ? State.Inventory.BoothProducts[id] : State.Inventory.Influencers[id];
        var points = card.Amount;
        Shop.LoadHypePointsPane();

        game.Tap(Shop.HypePointsContent.Children[0]);
        // The free card is paid for by watching an ad and opens no question; the others have to be
        // confirmed.
        if (price == 0)
            game.WatchAd();
        else
            game.Tap(Question.confirmButton);
        game.Wait(1.5);

        // A dish for 30 takes all the tokens and the free one takes none. The influencer card
        // needs gems, of which there are 0, so points and tokens stay as they were.
        Assert.Equal(isSold ? (points + 7, 30 - price) : (points, 30), (card.Amount, State.UpgradeCurrency));
        // A sold offer can't be tapped again, while a refused one stays open for another try.
        Assert.Equal(!isSold, game.Shown<Button>(Shop.HypePointsContent).First().Interactable);
    }

    [Fact]
    public void The_free_box_is_taken_from_its_strip()
    {
        using var game = EmptyHanded();
        var taken = State.Statistics.FreeChestCounter;
        var strip = game.Shown<FreeChestStrip>().Single();

        game.Tap(game.Shown<KitButton>(strip).Single());
        game.Tap(game.Shown<KitButton>(WindowBoxInfo.Live).First(IsNoCloseButton));

        Assert.Equal(taken + 1, State.Statistics.FreeChestCounter);
        // The strip must change by itself after the box is taken; nothing here reloads the shop.
        Assert.Contains("Not ready", game.TextsOf(strip));
    }

    [Theory]
    [InlineData("stars")]
    [InlineData("timer")]
    [InlineData("outfit")]
    public void A_follow_up_runs_only_if_the_gems_are_still_there_when_the_player_confirms(string request)
    {
        using var game = EmptyHanded();
        var followUps = 0;

        Ask();
        // The gems shrink while the question is already open, so the check has to be made again on
        // confirming and not only when asking.
        State.Gems = 1;
        game.Tap(Question.confirmButton);
        Assert.Equal((0, 1), (followUps, State.Gems));

        State.Gems = 500;
        Ask();
        // The price is taken from the button itself, so what is charged must equal what the player
        // was shown.
        var price = int.Parse(Question.confirmButton.Price.Label.Text);
        game.Tap(Question.confirmButton);
        Assert.Equal((1, 500 - price, false), (followUps, State.Gems, Question.isOpen));

        // The three ways of asking end in the same confirm button and follow-up, and must obey the
        // same rule.
        void Ask()
        {
            if (request == "stars")
                Question.Init(31, () => followUps++);
            else if (request == "timer")
                Question.Init(TimedElementsCatalog.TimedElementsKeys.LabSlot2, () => followUps++);
            else
                Question.InitForOutfitRetry(2, () => followUps++);
        }
    }

    static bool IsNoCloseButton(KitButton button) => button.Name != "Close";

    /// <summary>
    /// The lists are emptied before the game loads, so the shop's first drawing already shows
    /// nothing owned.
    /// </summary>
    static TestGame EmptyHanded()
    {
        var game = TestGame.Late(change: state => (state.Inventory.Chests, state.Inventory.Boosts) = ([], []));
        Preferences.SetInt("VisitedBoostWindow", 1);
        game.OpenShop();
        return game;
    }

    /// <summary>
    /// The first tap opens the checkout and the second answers it. The short wait lets the shop
    /// take in the result before the next tile is tapped.
    /// </summary>
    static void Pay(TestGame game, Node tile, string answer = "Buy")
    {
        game.Tap(tile);
        game.Tap(answer);
        game.Wait(0.1);
    }
}
