/*
 * Drives PurchaseHandler directly, without the shop's windows, and compares what the player owns
 * before and after. Gem purchases are settled within the call, while real-money ones stay open
 * until the test answers the simulated checkout with "Buy", "Cancel" or a failure. Several tests
 * read the save file right after the answer, with no wait between, because a paid purchase must
 * already be stored by then.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Tests.Store.Purchases;

public class PurchaseTests
{
    static GameDataModel State => GameData.Main;

    [Fact]
    public void Gem_items_cost_their_price_and_give_what_they_name()
    {
        using var game = TestGame.Late();
        (string Key, int Gain, Func<int> Owned)[] items =
        [
            ("InstantGoldL", 1, () => BoxHandler.AmountOwned("InstantGoldL")),
            ("StarTokensM", 170, () => State.UpgradeCurrency),
            ("MegaBox", 1, () => BoxHandler.AmountOwned("MegaBox")),
            ("Boost_720_4", 1, () => BoostHandler.Live.TempBoostsAmount(720)),
            ("Spins1", 1, () => State.StorePersistence.LuckyWheel.SpinsAvailable),
            ("Spins10", 10, () => State.StorePersistence.LuckyWheel.SpinsAvailable),
        ];

        // Each item is tried one gem short, which must change nothing, and then with exactly its
        // price, which must leave 0 gems.
        foreach (var (key, gain, owned) in items)
        {
            // Amounts are read afresh per item, since Spins1 and Spins10 raise the same counter
            // and the gain must be counted from its latest value.
            var (price, had, spent) = (IG_catalog[key].price, owned(), State.Statistics.GemsSpent);
            State.Gems = price - 1;
            PurchaseHandler.PurchaseIGItem(key);
            Assert.Equal((price - 1, had), (State.Gems, owned()));

            State.Gems = price;
            PurchaseHandler.PurchaseIGItem(key);
            Assert.Equal((0, had + gain, spent + price), (State.Gems, owned(), State.Statistics.GemsSpent));
        }
    }

    [Fact]
    public void A_pack_of_instant_gold_pays_once_and_without_boosts()
    {
        using var game = TestGame.Late();
        (State.Coins, State.TotalCoinsWorld) = (0, 1000);
        // Must follow the change of TotalCoinsWorld, from which the pack's worth is worked out.
        UpdateInstantGoldValues();

        PurchaseHandler.UseCoinItemFromInventory("InstantGoldM");
        PurchaseHandler.UseCoinItemFromInventory("InstantGoldM");

        // One payout is 3.18 x 1000 = 3180; if the second use paid as well, the sum would be 6360.
        Assert.Equal(3180, State.Coins, tolerance: 0.01);
    }

    [Fact]
    public void Finishing_a_timer_takes_gems_only_when_it_ends_one()
    {
        const string running = TimedElementsCatalog.TimedElementsKeys.LabSlot2;
        using var game = TestGame.Late();
        var price = TimedElementsHandler.Live.GetFinishNowGemPrice(running);

        State.Gems = price - 1;
        Assert.False(PurchaseHandler.FinishTimedElementWithGems(running));
        State.Gems = price + 5;
        // This slot has no running timer, so the call must refuse although there are gems enough.
        Assert.False(PurchaseHandler.FinishTimedElementWithGems(TimedElementsCatalog.TimedElementsKeys.LabSlot1));
        Assert.True(PurchaseHandler.FinishTimedElementWithGems(running));
        Assert.False(PurchaseHandler.FinishTimedElementWithGems(running));

        // Of price + 5 gems only one price is gone, so neither the refused calls nor the repeated
        // one took any.
        Assert.Equal(5, State.Gems);
        Assert.True(TimedElementsHandler.Live.TimedElementDone(running));
    }

    [Fact]
    public void Every_real_money_product_grants_its_lines_and_is_saved_at_once()
    {
        using var game = TestGame.Late();
        foreach (var (product, lines) in IAP_catalog)
        {
            // ToList takes the amounts now; a lazy query would run after the purchase and compare
            // the new amounts with themselves.
            var before = lines.Select(Owned).ToList();

            PurchaseHandler.PurchaseIAPItem(product);
            game.Tap("Buy");

            // A permanent perk is owned or not, so it ends at 1 whatever was there before; other
            // lines add their amount.
            Assert.Equal(lines.Select((line, i) => line.item_type == "permanent" ? 1 : before[i] + line.amount),
                lines.Select(Owned));
            // The file is read straight after the tap, so a save that came only later would show
            // too few chests.
            Assert.Equal(State.Inventory.Chests.Count, SaveJson.Parse(game.ReadSave())["Inventory"]!["Chests"]!.Count());
        }

        // Star tokens go into a currency and not among the boxes, so their arm must stand before
        // the general one, which counts boxes by item name.
        static int Owned(IAP_item line) => line switch
        {
            { item_type: "gems" } => State.Gems,
            { item_type: "permanent" } => BoostHandler.Live.PermanentOwnCheckThroughIAPKey(line.internalKey) ? 1 : 0,
            { optReferencingIGItem: "StarTokensL" } => State.UpgradeCurrency,
            _ => BoxHandler.AmountOwned(line.optReferencingIGItem),
        };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_is_cancelled_or_fails_grants_nothing_and_frees_the_screen(bool fails)
    {
        using var game = TestGame.New();
        game.Store.PurchasesToFail = fails ? 1 : 0;
        var gems = State.Gems;

        PurchaseHandler.PurchaseIAPItem(IAP_keys_internal.GemBundleXL);
        Assert.True(FullScreenLoadingAnimation.Live.active);
        // A failing store answers by itself after a moment, whereas a cancelled purchase needs the
        // player's tap.
        if (fails)
            game.Step(2);
        else
            game.Tap("Cancel");

        Assert.Equal((gems, false), (State.Gems, FullScreenLoadingAnimation.Live.active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_offer_is_retired_in_the_same_save_even_if_it_ran_out_at_the_checkout(bool runsOut)
    {
        using var game = TestGame.Late();
        var offer = IAP_keys_internal.BoxOfferSmall;

        PurchaseHandler.PurchaseIAPItem(offer);
        // The offer's timer ends while the checkout is open. The payment that follows must still
        // be recorded as a sale of this offer.
        if (runsOut)
            TimedElementsHandler.Live.EndOffer(offer.Key);
        game.Tap("Buy");

        var saved = SaveJson.Parse(game.ReadSave());
        Assert.Contains(offer.Key, saved["StorePersistence"]!["SpecialOfferPurchases"]!.ToString());
        // Both parts of the save are joined into one text, so a trace of the offer in either the
        // current offers or the timers fails the test.
        Assert.DoesNotContain(offer.Key, $"{saved["StorePersistence"]!["CurrentSpecialOffers"]}{saved["TimedElements"]}");
    }
}
