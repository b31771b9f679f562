/*
 * Plays through the outfit showroom by tapping what is on screen: drawing and exchanging outfits,
 * upgrading and resetting them, and giving them to trucks, the bank or the collector. Each test
 * starts its own game, usually a late one with chosen currencies, and compares the stored wardrobe
 * with what the windows show. The shop and the assign window borrow the same showroom, so several
 * tests close one before they open the other. A drawn outfit has to be revealed before its buttons
 * are used, which is what Revealed waits for.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Tests.Characters.Outfits;

public sealed class ShowroomTests
{
    /// <summary>
    /// Both properties look the object up at each use, so they follow the game that is running now,
    /// also after a restart.
    /// </summary>
    static OutfitShowroomPrefab Showroom => OutfitInstantiationHelper.Showroom;
    static InventoryOutfitModel Wardrobe => GameData.Main.Inventory.InventoryOutfits;

    [Fact]
    public void A_new_player_owns_no_outfit_until_the_first_load_gives_the_three_starting_ones()
    {
        using var game = TestGame.New();
        Assert.Empty(Wardrobe.OwnedOutfits);

        // The gift belongs to loading, not to creating a state, so the wardrobe fills only after
        // this restart.
        game.Restart();

        Assert.Equal(["BC_A", "CM_A", "FI_A"], Wardrobe.OwnedOutfits.Select(outfit => outfit.ID).Order());
    }

    [Fact]
    public void Every_outfit_can_be_drawn_and_moves_before_the_locked_ones()
    {
        using var game = TestGame.Late(change: state => state.TicketCurrencyB = 10_000).OpenOutfits();

        // Each round draws one outfit until none is left; the 10,000 tickets are there so that the
        // currency does not end the draws first.
        while (AssignAndUpgrade.CanUnlockNextOutfit.AnyLeft)
        {
            var reveal = Revealed(game, game.DrawOutfit());
            game.Tap(reveal.confirmButton);

            var card = game.OutfitCard(reveal.grantedOutfit);
            var locks = game.Running<CharacterInventoryOutfitElementPrefab>().Select(shown => shown.lockImage.Active).ToList();
            Assert.True(game.CanTap(card.mainOnClick));
            // False sorts before true, so a list that equals its sorted self has every unlocked
            // card ahead of the locked ones.
            Assert.Equal(locks.Order(), locks);
        }

        // Different IDs are counted, so an outfit granted twice cannot make up for one that is
        // missing.
        Assert.Equal(18, Wardrobe.OwnedOutfits.DistinctBy(outfit => outfit.ID).Count());
    }

    [Fact]
    public void The_flicker_ends_when_all_that_is_left_looks_alike()
    {
        using var game = TestGame.Late();
        foreach (var (key, type) in AssignAndUpgrade.NotUnlockedOutfitsAndType)
            AssignAndUpgrade.UnlockOutfit(key, type, isRegrant: true);
        // Everything is owned first and then the outfits ending in _H are taken away, which leaves
        // only those to draw. They look alike, so a list that insisted on a different look at each
        // step could not be built.
        Wardrobe.OwnedOutfits.RemoveAll(outfit => outfit.ID.EndsWith("_H"));

        var looks = UnlockOutfitShopOverlay.BuildRandomListForDisplay();

        Assert.Equal(15, looks.Count);
        Assert.Single(looks.DistinctBy(look => look.Name));
    }

    [Fact]
    public void Trying_again_swaps_the_outfit_for_the_gems_shown()
    {
        // The three exchanges cost 20 + 60 + 100 = 180 gems, which 200 cover.
        using var game = TestGame.Late(change: state => (state.TicketCurrencyB, state.Gems) = (500, 200)).OpenOutfits();
        var reveal = game.DrawOutfit();
        // Taken after the draw, so the counts include the first outfit and its ticket price; an
        // exchange may change neither.
        var (owned, tickets) = (Wardrobe.OwnedOutfits.Count, GameData.Main.TicketCurrencyB);

        foreach (var price in (int[])[20, 60, 100])
        {
            var gems = GameData.Main.Gems;
            Assert.Equal($"{price}", Revealed(game, reveal).tryAgainButton.Price.Label.Text);
            game.Tap(reveal.tryAgainButton);
            // The button on the reveal only asks; the gems are spent by the price button in the
            // confirmation window.
            game.Tap(game.Shown<PriceButton>(WindowConfirmGemPurchase.Live).Single());

            Assert.Equal(gems - price, GameData.Main.Gems);
            Assert.Equal((owned, tickets), (Wardrobe.OwnedOutfits.Count, GameData.Main.TicketCurrencyB));
            // The new outfit is owned while the number of outfits is unchanged, so the previous
            // one must have been given back.
            Assert.NotNull(OutfitBoostHandler.Owned(reveal.grantedOutfit));
        }
    }

    [Fact]
    public void The_reveal_tells_the_rarity_and_type_alone_and_a_failed_exchange_still_raises_the_price()
    {
        using var game = TestGame.Late(change: state => (state.TicketCurrencyB, state.Gems) = (500, 200)).OpenOutfits();
        var reveal = Revealed(game, game.DrawOutfit());
        var (key, texts) = (reveal.grantedOutfit, game.TextsOf(reveal.content));
        Assert.Contains(Rarity.GetNameStringForRarityLong(CharactersSpriteOutfitCatalog.RarityForOutfit(key)), texts);
        Assert.DoesNotContain(CharactersSpriteOutfitCatalog.OutfitNameAndDescription(key).Name, texts);

        Wardrobe.OwnedOutfits.RemoveAll(outfit => outfit.ID == key); // Gone by the time it is exchanged.
        game.Tap(reveal.tryAgainButton);
        game.Tap(game.Shown<PriceButton>(WindowConfirmGemPurchase.Live).Single());
        // With nothing to hand back the exchange fails, and the reveal keeps the outfit it had.
        Assert.Equal(key, reveal.grantedOutfit);

        game.Tap(reveal.tryAgainButton);
        // After a failed exchange the price goes from 20 to 40, while a successful one, as in the
        // test above, takes it from 20 to 60.
        Assert.Equal("40", reveal.tryAgainButton.Price.Label.Text);
    }

    [Fact]
    public void A_reveal_outlasts_the_shop_and_is_settled_before_anyone_is_dressed()
    {
        using var game = TestGame.Late(change: state => state.TicketCurrencyB = 500).OpenOutfits();
        var reveal = game.DrawOutfit();
        game.Tap(WindowShopUI.Live.closeButton!);
        // The reveal runs on while the shop is closed, and the exchange is still on offer when the
        // shop opens again.
        game.Wait(4);
        Assert.True(game.OpenOutfits().CanTap(reveal.tryAgainButton));

        game.Tap(WindowShopUI.Live.closeButton!);
        WindowBoothOutfitAssign.Live.Init(2);
        // Dressing a truck settles the open draw, so afterwards the exchange is gone and the cards
        // can be tapped again.
        game.SelectOutfit("FI_B");

        Assert.False(game.OpenOutfits().CanTap(reveal.tryAgainButton));
        Assert.True(game.CanTap(game.OutfitCard("FI_B").mainOnClick));
    }

    [Fact]
    public void An_upgrade_shows_its_new_factor_and_a_reset_refunds_it_once()
    {
        using var game = TestGame.Late(change: state => (state.TicketCurrencyA, state.Gems) = (1000, 100)).OpenOutfits();
        var reset = WindowConfirmOutfitTicketRemove.Live;
        game.Tap(game.OutfitCard("FI_B").mainOnClick);
        // Read before the tap, because the label moves on to the price of the next level.
        var cost = int.Parse(Showroom.upgradeOutfitButton.Price.Label.Text);

        game.Tap(Showroom.upgradeOutfitButton);
        Assert.DoesNotContain(game.Shown<ParticleEmitter>(Showroom.Node), burst => burst.IsPlaying); // Its wearer cheers alone.
        // With the boost running, the text checked below has to follow the current factor and not
        // just the one that comes from the level.
        OutfitBoostHandler.ActivateBoost("FI_B");
        Assert.Equal((4, 1000 - cost), (OutfitBoostHandler.Owned("FI_B")!.Level, GameData.Main.TicketCurrencyA));
        Assert.Contains($"x{OutfitBoostHandler.GetSpeedBoostFactor("FI_B"):0.##}", game.TextsOf(Showroom));

        game.Tap(Showroom.removeTicketsButton);
        var gems = int.Parse(reset.confirmButton.Price.Label.Text);
        game.Tap(reset.confirmButton);
        // The second tap must neither refund nor charge again; the sums below would show either.
        game.Tap(reset.confirmButton);
        // The refund travels as flying tickets, so the test waits until one is close to the
        // counter and then gives the rest another second.
        game.WaitUntil(() => game.Running<FlyingCoinAnimation>().Any(HasReachedTheCounter), 2);
        game.Wait(1);

        // The refund covers the earlier levels too: 1000 - cost + (cost + 170) = 1170, more than
        // the test began with.
        Assert.Equal((1, 1170), (OutfitBoostHandler.Owned("FI_B")!.Level, GameData.Main.TicketCurrencyA));
        Assert.Equal(100 - gems, GameData.Main.Gems);
        // The one window still open is the shop, and at level 1 there is nothing left to reset.
        Assert.Equal((false, 1, false), (reset.isOpen, WindowHelper.AmountWindowsOpen, Showroom.removeTicketsButton.Active));

        static bool HasReachedTheCounter(FlyingCoinAnimation ticket) =>
            Vector2.Distance(ticket.Node.Position, WindowShopUI.Live.TicketAIcon.Position) < 0.5f;
    }

    [Fact]
    public void Beside_the_cards_a_carriers_outfit_stays_on_and_an_outfit_at_its_top_level_says_MAX_in_red()
    {
        using var game = TestGame.Late(change: state =>
        {
            (state.Inventory.InventoryOutfits.BankOutfit, state.TicketCurrencyA) = ("BC_A", 0);
            state.Inventory.InventoryOutfits.OwnedOutfits.Find(outfit => outfit.ID == "BC_B")!.Level = 15;
        }).OpenOutfits();
        game.Tap("Bank");
        var tried = OutfitLooks.TryOn("BC_B")!.Clothes;
        // Proves that the preview does not wear BC_B yet, so the match after the tap is caused by
        // the tap.
        Assert.NotEqual(tried, Preview());

        game.Tap(game.OutfitCard("BC_B").mainOnClick);
        Assert.Equal(tried, Preview());
        var price = Showroom.upgradeOutfitButton.Price.Label;
        Assert.Equal(("MAX", Theme.Unaffordable), (price.Text, price.Color));

        // A click beside the cards must not put the preview back into the BC_A that the bank's
        // carrier wears.
        Showroom.ClickOnBackground();
        Assert.Equal(tried, Preview());

        string? Preview() => game.Shown<Character>(Showroom.Node).Single().baseOutfitName;
    }

    [Fact]
    public void A_managers_outfit_moves_from_truck_to_truck()
    {
        using var game = TestGame.Late().OpenOutfits();

        game.SelectOutfit("FI_B");
        // Indexes start at 0, so this is the second truck, which the card then labels "#2".
        game.Tap(game.Running<OutfitTruckManagerPrefab>().ElementAt(1));
        Assert.Equal(["FI_A", "FI_B", "FI_A"], Worn());
        Assert.Equal(["#2"], game.TextsOf(game.OutfitCard("FI_B").smallTruck));

        game.Tap(WindowShopUI.Live.closeButton!);
        game.LookAt(game.Truck(3));
        game.Tap(game.Shown<Collider>(game.Truck(3)).First());
        game.Tap(game.Shown<ManagerCard>(WindowBoothUI.Live).Single());
        // FI_A is worn by two trucks at this point and can still be chosen, unlike FI_B, which
        // moves from one wearer to the next.
        Assert.True(game.CanTap(game.OutfitCard("FI_A").selectOnClick));
        game.SelectOutfit("FI_B");

        // Truck 2 falls back to FI_A as soon as truck 3 takes FI_B.
        Assert.Equal(["FI_A", "FI_A", "FI_B"], Worn());
        Assert.False(WindowBoothOutfitAssign.Live.isOpen);
        Assert.Contains(game.Shown<Character>(game.Truck(3)), person => person.baseOutfitName == "worker_1");

        static IEnumerable<string?> Worn() => GameData.Booths.Values.Take(3).Select(booth => booth.AssignedOutfitID);
    }

    [Fact]
    public void The_outfit_cards_fill_the_width_of_each_window_that_borrows_them()
    {
        using var game = TestGame.Late().OpenOutfits();
        var rack = (Widget)game.OutfitCard("FI_A").Node.Parent!;
        var widthInShop = rack.Size.X;
        AssertFirstRowSpans(rack);

        game.Tap(WindowShopUI.Live.closeButton!);
        WindowBoothOutfitAssign.Live.Init(2);

        // If the width were the same in both windows, the second check would pass without a new
        // layout.
        Assert.NotEqual(widthInShop, rack.Size.X);
        AssertFirstRowSpans(rack);
    }

    [Theory]
    [InlineData("BC_A")]
    [InlineData("CM_A")]
    public void A_stations_window_leads_to_its_own_outfits_alone(string key)
    {
        using var game = TestGame.Late();
        var isBank = key == "BC_A";
        if (isBank)
            WindowBank.Live.Open();
        else
            WindowCoinCollect.Live.Open();

        game.Tap(game.Shown<ManagerCard>().Single());
        Assert.Empty(game.Shown<Toggle>(Showroom));
        Assert.Contains("Tab", game.Sounds.Played);

        // Back again to a tab that is on already, which stays as it was.
        game.Tap(WindowBoothOutfitAssign.Live.closeButton!);
        // The list keeps growing, so the "Tab" of the first visit has to go before its absence can
        // be checked.
        game.Sounds.Played.Clear();
        game.Tap(game.Shown<ManagerCard>().Single());
        Assert.DoesNotContain("Tab", game.Sounds.Played);
        game.SelectOutfit(key);

        var worker = isBank ? game.Bank.collectorCharacter!.cHandler : game.Collector.cHandler;
        Assert.Equal(key, isBank ? Wardrobe.BankOutfit : Wardrobe.MessengerOutfit);
        Assert.Equal(OutfitLooks.TryOn(key)!.Clothes, worker.character.baseOutfitName);
        // Choosing an outfit closes the assign window and leaves the station's own window open.
        Assert.Equal(1, WindowHelper.AmountWindowsOpen);
    }

    /// <summary>
    /// The first four cards make up a row; its outer edges have to meet those of the rack.
    /// </summary>
    static void AssertFirstRowSpans(Widget rack)
    {
        var row = rack.Children.OfType<Widget>().Take(4).Select(card => card.WorldBounds).ToList();
        Assert.Equal(rack.WorldBounds.X, row[0].X, tolerance: 0.01);
        Assert.Equal(rack.WorldBounds.Right, row[^1].Right, tolerance: 0.01);
    }

    /// <summary>
    /// Waits up to five seconds for the confirm button, which appears only when the reveal has
    /// played, and hands the same overlay back so that calls can be chained.
    /// </summary>
    static UnlockOutfitShopOverlay Revealed(TestGame game, UnlockOutfitShopOverlay reveal)
    {
        game.WaitUntil(() => reveal.confirmButton.ActiveInTree, 5);
        return reveal;
    }
}
