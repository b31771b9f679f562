/*
 * Checks which offers the balloon brings, how their amounts are fixed and what they pay once the
 * ad is watched. Draw and DrawUntil call TriggerOffer directly and pass no game time, while Watch
 * requests an ad, watches it and waits for its effects. Offers are random, so the tests assert
 * ranges or the set of distinct results over many draws. The draw depends on the shared GameData,
 * so quest, coins and popped balloons are set before it.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Store.Ads;

namespace Curbside.Game.Tests.Store.Ads;

public class AdOfferHandlerTests
{
    static AdOfferHandler Offers => AdOfferHandler.Live;

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_first_balloon_comes_early_and_brings_the_least_gold_for_free(int quest, bool comes)
    {
        using var game = TestGame.New();
        GameData.MaxQuestID = quest;

        game.Wait(15);
        // The first balloon is due between 15 and 22 seconds after the start, and only from quest
        // 8 on.
        Assert.False(Offers.OfferBalloonCurrentlyActive);
        game.Wait(7);
        Assert.Equal((comes, comes ? "free_gold" : ""), (Offers.OfferBalloonCurrentlyActive, Offers.CurrentOffer));

        // Called in both rows: even where no balloon came, the amount is raised to the least of
        // 100.
        Offers.EnsureMinimumGoldAmount(isFree: true);
        Assert.Equal(100, Offers.CurrentAmount);
    }

    [Theory]
    [InlineData(1, 200, 200)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 25, 55)]
    public void How_often_gold_is_free_depends_on_the_balloons_popped(int popped, int least, int most)
    {
        using var game = TestGame.Late(change: state => state.Statistics.PoppedBalloons = popped);

        // With 1 popped balloon every draw is free gold, with 2 none. With 3 the bounds allow
        // 12.5% to 27.5% of 200 draws, wide enough for chance.
        Assert.InRange(Draw(200).Count(offer => offer == "free_gold"), least, most);
    }

    [Fact]
    public void Speed_is_offered_where_coins_pile_up_and_lasts_two_minutes()
    {
        // Two popped balloons rule out the free gold without an ad, so only ad offers turn up in
        // the draws.
        using var game = TestGame.Managed(trucks: 1, change: state => state.Statistics.PoppedBalloons = 2);
        (GameData.MaxQuestID, GameData.Bank.CoinBuffer, GameData.Booths[1].CurrentCoins) = (8, 0, 0);
        Assert.Equal(["FreeChest", "FreeCustomers", "FreeGold"], Draw(200).Distinct().Order());

        (GameData.Bank.CoinBuffer, GameData.Booths[1].CurrentCoins) = (1e30, 1e20);
        // With coins waiting in the bank and at a booth, two speed offers join the three from
        // above.
        Assert.Equal(5, Draw(200).Distinct().Count());

        Watch(game, "FreeBank");
        Assert.Equal((2, 1), (AdOfferHandler.CurrentBankDivisor, AdOfferHandler.CurrentCollectDivisor));
        // A speed boost that is still running is not offered a second time.
        Assert.DoesNotContain("FreeBank", Draw(200));
        game.Wait(120);
        Assert.Equal(1, AdOfferHandler.CurrentBankDivisor);
    }

    [Fact]
    public void Ads_pay_their_customers_and_their_chest()
    {
        using var game = TestGame.Late();
        DrawUntil("FreeCustomers");
        var promised = (int)Offers.CurrentAmount;

        Watch(game, "FreeCustomers");
        // By the time Watch returns, at least one customer has been taken from the promise, but no
        // more than one for each booth.
        Assert.InRange(Offers.customerBoostCustomersLeft, promised - GameData.Booths.Count, promised - 1);
        game.WaitUntil(() => !Offers.customerBoostActive);

        Watch(game, "FreeChest");
        Assert.True(ChestHandler.Live.IsShown);
    }

    [Fact]
    public void The_promised_gold_stands_however_long_its_ad_takes_to_come()
    {
        using var game = TestGame.New();
        (GameData.MaxQuestID, GameData.TotalCoinsWorld, GameData.Main.Statistics.PoppedBalloons) = (8, 1e6, 2);
        DrawUntil("FreeGold");
        var (promised, coins) = (Offers.CurrentAmount, GameData.Coins);
        // With 1,000,000 coins earned in this world, the promise lies between 20% and 40% of that.
        Assert.InRange(promised, 2e5, 4e5);

        (game.Ads.ShowsToFail, game.Ads.LoadsToFail) = (1, 1);
        AppLovinManager.Live.ShowFreeGoldAd();
        game.Wait(0.5);
        AppLovinManager.Live.ShowFreeGoldAd();
        game.Wait(30);
        Assert.True(WindowNoAd.Live.isOpen);
        Watch(game, "FreeGold");

        // The payout is the amount read at the draw, untouched by the failures and the half minute
        // between.
        Assert.Equal(coins + promised, GameData.Coins);
    }

    [Fact]
    public void No_new_offer_comes_while_the_player_thinks_about_the_last()
    {
        using var game = TestGame.New();
        (GameData.MaxQuestID, GameData.TotalCoinsWorld, GameData.Main.Statistics.PoppedBalloons) = (8, 1e6, 2);
        DrawUntil("FreeGold");
        var (promised, balloon) = (Offers.CurrentAmount, NotificationUI.Live.offerElement);
        game.Wait(1);

        game.Tap(balloon);
        // The tap hides the balloon and opens the notification; 90 seconds would be enough for
        // another offer, yet the amount on display must not change.
        game.Wait(90);
        Assert.Equal((true, false, promised), (WindowNotification.Live.isOpen, balloon.Active, Offers.CurrentAmount));

        WindowNotification.Live.Close();
        game.WaitUntil(() => balloon.Active, 70);
    }

    static List<string> Draw(int offers) => [.. Enumerable.Range(0, offers).Select(_ =>
    {
        Offers.TriggerOffer();
        return Offers.CurrentOffer;
    })];

    static void DrawUntil(string offer)
    {
        // The cap turns an offer that cannot be drawn into a failed assertion instead of an
        // endless loop. If the offer already stands, nothing is drawn.
        for (var draws = 0; draws < 1000 && Offers.CurrentOffer != offer; draws++)
            Offers.TriggerOffer();
        Assert.Equal(offer, Offers.CurrentOffer);
    }

    static void Watch(TestGame game, string placement)
    {
        AppLovinManager.Live.ShowRewardedVideo(placement);
        game.WatchAd();
        // The reward comes after the ad has closed, so callers may read it only once this time has
        // passed.
        game.Wait(1.5);
    }
}
