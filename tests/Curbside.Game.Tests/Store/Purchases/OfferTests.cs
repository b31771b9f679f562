/*
 * Checks how the shop fills and renews its card, boost and free-chest offers, how these are sold,
 * and how offers named by the back end start. Most tests begin with WithEmptyShop, which lets the
 * starting game stock a blank shop, and move on with Renew, which advances the clock and asks for
 * a renewal. Results are read from the static game state, so a TestGame must exist before State,
 * Shop or Cards is used. Expected times depend on the simulated clock, which starts at about nine
 * in the morning on 2 March 2026.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Purchases;
using static Curbside.Game.Core.State.StorePersistenceModel;

namespace Curbside.Game.Tests.Store.Purchases;

public class OfferTests
{
    static GameDataModel State => GameData.Main;
    static StorePersistenceModel Shop => State.StorePersistence;
    static List<CollectibleOffer> Cards => Shop.CurrentOfferedCollectibles;

    [Fact]
    public void The_shop_offers_five_cards_a_new_dish_and_a_boost_for_half_a_day()
    {
        using var game = WithEmptyShop();
        // Taking away a dish that a booth uses leaves one the player doesn't own, which the
        // product_new offer needs.
        State.Inventory.BoothProducts.Remove(State.Booths[1].AssignedProductID);
        Renew(game);

        // Six is the five ordinary cards plus the new dish.
        Assert.Equal((6, 1), (Cards.Count, Shop.CurrentOfferedBoosts.Count));
        Assert.Single(Cards, offer => offer.Price == 0);
        Assert.Single(Cards, offer => offer.Type == "product_new");
        Assert.Distinct(Cards.Where(offer => offer.Type != "product_new").Select(offer => offer.CollectibleID));
        // A copy is needed, because a refill of the same list would otherwise be compared with
        // itself.
        var morning = Cards.ToList();

        // From about 9:00 this reaches 11:54, still in the first half of the day, so nothing may
        // change. The next step of 0.2 hours crosses noon to 12:06.
        Renew(game, after: TimeSpan.FromHours(2.9));
        Assert.Equal(morning, Cards);

        Renew(game, after: TimeSpan.FromHours(0.2));
        // Offers carry the start of their half day, 12:00, and not the moment of the renewal,
        // 12:06.
        Assert.All(Cards, offer => Assert.Equal(game.Now.Date.AddHours(12), offer.UtcDateCreate));
        Assert.Equal(game.Now.Date.AddHours(12), Assert.Single(Shop.CurrentOfferedBoosts).UtcDateCreate);
        Assert.Contains("\"UtcDateCreate\":\"2026-03-02T12:00:00\",", SaveJson.Write(Shop)); // A half day has no zone.
    }

    [Fact]
    public void The_refill_ends_when_two_cards_share_the_last_number()
    {
        using var game = WithEmptyShop();
        // With a million points a card is no longer offered, so only number 11 is left to choose.
        // A refill that kept drawing until it had five different numbers would never return.
        foreach (var card in State.Inventory.BoothProducts.Values.Concat<CardModel>(State.Inventory.Influencers.Values))
            card.Amount = card.ID == 11 ? 0 : 1_000_000;
        Cards.Clear();

        Renew(game);

        Assert.Equal(11, Assert.Single(Cards).CollectibleID);
    }

    /// <summary>
    /// An influencer card costs gems and a dish costs star currency. The last row offers as new a
    /// dish that is already owned, so it must neither charge nor give points.
    /// </summary>
    [Theory]
    [InlineData("influencer", 52, 30, 0, 12)]
    [InlineData("product", 71, 0, 30, 12)]
    [InlineData("product_new", 71, 0, 0, 0)]
    public void A_card_offer_is_sold_once_in_its_currency_and_only_if_it_is_of_use(
        string type, int id, int gems, int stars, int points)
    {
        using var game = TestGame.Late();
        CardModel card = type == "influencer" ? State.Inventory.Influencers[id] : State.Inventory.BoothProducts[id];
        // Worked out before the first purchase with the price and points of one sale; the second
        // call must therefore change nothing.
        var expected = (State.Gems - gems, State.UpgradeCurrency - stars, card.Amount + points);
        var offer = new CollectibleOffer { Type = type, CollectibleID = id, Amount = 12, Price = 30 };

        PurchaseHandler.PurchaseCollectibleOffer(offer);
        PurchaseHandler.PurchaseCollectibleOffer(offer);

        Assert.Equal(expected, (State.Gems, State.UpgradeCurrency, card.Amount));
    }

    [Fact]
    public void A_second_ad_does_not_buy_the_free_card_again()
    {
        using var game = WithEmptyShop();
        // Points are summed over all cards, so the test needn't know which card is the free one,
        // and a gain on a wrong card would count too.
        var (free, before) = (Cards.Single(offer => offer.Price == 0), Points());

        for (var ads = 0; ads < 2; ads++)
        {
            AppLovinManager.Live.ShowFreeShopCardAd();
            game.WatchAd();
            game.Wait(1);
        }

        Assert.Equal(before + free.Amount, Points());

        static int Points() =>
            State.Inventory.BoothProducts.Values.Sum(card => card.Amount)
            + State.Inventory.Influencers.Values.Sum(card => card.Amount);
    }

    [Fact]
    public void Free_chests_ripen_in_turn_and_an_opened_one_is_replaced()
    {
        using var game = WithEmptyShop();
        var (start, stars) = (PlayFabHelper.Live.CurrentServerTime, State.UpgradeCurrency);
        // The first chest is ready after 1008 seconds, or 16 min 48 s, and the second four hours
        // after the first, not four hours after the start.
        Assert.Equal([1008, 1008 + 4 * 3600], Shop.CurrentFreeChests.Select(chest => (chest.UtcDateReady - start).TotalSeconds));
        // Nothing is ripe yet, so this call must give nothing and leave the queue as it is.
        PurchaseHandler.OpenFreeChest();
        Assert.Equal(stars, State.UpgradeCurrency);

        // 17 minutes are 1020 seconds, just past the first chest's 1008. Of the two calls below
        // only one finds a ripe chest, so the counter ends at 1.
        Renew(game, after: TimeSpan.FromMinutes(17));
        PurchaseHandler.OpenFreeChest();
        PurchaseHandler.OpenFreeChest();
        game.Wait(0.5);

        Assert.True(State.UpgradeCurrency > stars);
        Assert.Equal(1, State.Statistics.FreeChestCounter);
        // The waiting chest keeps its date at 4 hours, and the replacement queues four hours
        // behind it, at 8, whenever the first was opened.
        Assert.Equal([4, 8], Shop.CurrentFreeChests.Select(chest => (chest.UtcDateReady - start.AddSeconds(1008)).TotalHours));
    }

    /// <summary>
    /// A chest dated by a clock far ahead, or at the calendar's end, waits no longer than the shop ever makes one wait behind
    /// the one before it; a ripe chest, and one dated as the shop dates, keep their dates. Hours from now; ripe ones are below 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { Far }, new[] { 4.0, 8 })]
    [InlineData(new[] { Far, Far }, new[] { 4.0, 8 })]
    [InlineData(new[] { -1, Far }, new[] { -1.0, 4 })]
    [InlineData(new[] { 2, 30 }, new[] { 2.0, 6 })]
    [InlineData(new[] { 3, 7 }, new[] { 3.0, 7 })]
    [InlineData(new[] { 4, 8, Far }, new[] { 4.0, 8, 12 })] // More than the shop ever queues, from a hand-made save.
    public void Chests_dated_beyond_any_wait_ripen_in_turn(int[] hoursAhead, double[] ripeningHours)
    {
        using var game = WithEmptyShop();
        var now = PlayFabHelper.Live.CurrentServerTime;
        // Far stands for a date one hour before the calendar's last midnight, where adding a
        // four-hour wait would overflow DateTime.
        Shop.CurrentFreeChests = [.. hoursAhead.Select(hours => new FreeChest
        {
            Type = "SmallBox",
            UtcDateReady = hours == Far ? new DateTime(9999, 12, 31, 23, 0, 0, DateTimeKind.Utc) : now.AddHours(hours),
        })];

        Renew(game);
        Assert.Equal(ripeningHours, Hours());

        Renew(game, after: TimeSpan.FromMinutes(1)); // Dated as the shop dates them now, they stay so.
        Assert.Equal(ripeningHours, Hours());
        // The expected hours are listed in ascending order, so they pair up with the chests sorted
        // by date; a negative hour means ripe.
        Assert.Equal(ripeningHours.Select(hours => hours < 0), Shop.CurrentFreeChests.OrderBy(chest => chest.UtcDateReady)
            .Select(chest => chest.ReadyToCollect));

        // Hours count from the fixed now, so a chest that is dated again a minute later would show
        // 4.02 instead of 4. Rounding to 0.01 hour hides the half-second waits.
        double[] Hours() => [.. Shop.CurrentFreeChests.Select(chest => Math.Round((chest.UtcDateReady - now).TotalHours, 2)).Order()];
    }

    /// <summary>
    /// Only a marker: that many hours added to now would overflow DateTime, so the test swaps it
    /// for a fixed date.
    /// </summary>
    const int Far = int.MaxValue;

    /// <summary>
    /// A start date that can't be read counts as already begun, while 5 March is still ahead of the
    /// game's day. World 2 is too early for this offer.
    /// </summary>
    [Theory]
    [InlineData(3, "summerofferlarge", "2026-03-01", true)]
    [InlineData(3, "summerofferlarge", "not a date", true)]
    [InlineData(3, "summerofferlarge", "2026-03-05", false)]
    [InlineData(2, "summerofferlarge", "2026-03-01", false)]
    [InlineData(3, "welcomeoffersmall", "2026-03-01", false)] // Bought long ago.
    public void A_season_starts_its_offer_until_the_date_that_the_back_end_names(int world, string key, string start, bool starts)
    {
        using var game = TestGame.Late(world);

        // The unknown key comes first and holds a number instead of an object, so it also shows
        // that a bad entry doesn't stop the ones after it.
        PlayFabHelper.Live.ProcessRemoteSpecialOffers(
            $$"""{ "nosuchoffer": 1, "{{key}}": { "StartDate": "{{start}}", "EndDate": "2026-03-09T10:00:00Z" } }""");

        Assert.Equal(starts, Shop.CurrentSpecialOffers.Exists(offer => offer.ID.Key == key));
        // An offer that doesn't start must leave no timer either; Find then gives null, and so
        // does the whole expression.
        Assert.Equal(starts ? new DateTime(2026, 3, 9, 10, 0, 0) : null,
            State.TimedElements.Find(timer => timer.Key == key)?.EndDate);
    }

    /// <summary>
    /// The change is made before the game starts, and the start itself stocks the blank shop, so
    /// tests find cards and chests without calling Renew. The counter is zeroed so that the chest
    /// test can expect exactly 1.
    /// </summary>
    static TestGame WithEmptyShop() =>
        TestGame.Late(change: state => (state.StorePersistence, state.Statistics.FreeChestCounter) = (new(), 0));

    /// <summary>
    /// Without a time the clock isn't advanced and only a renewal is requested. The short wait lets
    /// it finish before the caller looks at the offers.
    /// </summary>
    static void Renew(TestGame game, TimeSpan after = default)
    {
        game.Clock.Advance(after);
        PurchaseHandler.RenewCollectibleShopOffer();
        game.Wait(0.5);
    }
}
