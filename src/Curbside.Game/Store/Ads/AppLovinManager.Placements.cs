/*
 * Turns the name of a requested placement into its reward. Each public request passes a name to
 * ShowRewardedVideo, which keeps it in CurrentPlacement; HandleReward runs once the platform
 * reports the reward, or at once for a VIP, and PayPlacement picks the payment by that name. The
 * balloon's rewards go to AdOfferHandler, which does its own waiting, while the welcome-back and
 * shop-card rewards wait here in routines. A new placement needs a constant in PlacementNames and
 * a case in PayPlacement.
 */
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Store.Purchases;

namespace Curbside.Game.Store.Ads;

// What can be asked for, and what each pays.
public sealed partial class AppLovinManager
{
    /// <summary>Lets the ad leave the screen before its reward shows.</summary>
    const float RewardHoldoff = 0.5f;

    static StatisticsModel Statistics => GameData.Main.Statistics;

    public void ShowDoubleIncomeAd() => ShowRewardedVideo(PlacementNames.IncomeDouble);
    public void ShowFreeCustomersAd() => ShowRewardedVideo(PlacementNames.FreeCustomers);
    public void ShowFreeChestAd() => ShowRewardedVideo(PlacementNames.FreeChest);
    public void ShowFreeGoldAd() => ShowRewardedVideo(PlacementNames.FreeGold);
    public void ShowFreeServeAd() => ShowRewardedVideo(PlacementNames.FreeServe);
    public void ShowFreeCollectAd() => ShowRewardedVideo(PlacementNames.FreeCollect);
    public void ShowFreeBankAd() => ShowRewardedVideo(PlacementNames.FreeBank);
    public void ShowFreeSpinsAd() => ShowRewardedVideo(PlacementNames.FreeSpin);
    public void ShowFreeShopCardAd() => ShowRewardedVideo(PlacementNames.FreeShopCard);

    public void ShowWelcomeBackAd()
    {
        // Copied before the request, because for a VIP ShowRewardedVideo reaches HandleReward
        // before it returns.
        IdleCashHandler.BufferForDoubleAd = IdleCashHandler.ICWindowBuffer;
        ShowRewardedVideo(PlacementNames.WelcomeBack);
    }

    /// <summary>
    /// Serves shown ads and VIP requests alike, so a VIP's reward also counts as a watched ad in
    /// the statistics and the quests.
    /// </summary>
    void HandleReward()
    {
        CloseNoAdWindow();
        PayPlacement();
        // The free chest's payment reads this counter, and still sees the raised value although
        // PayPlacement ran first, because AdOfferHandler holds that payment back for 1.45 seconds.
        Statistics.AdWatchCounter = Maths.Filled(Statistics.AdWatchCounter, 1);
        QuestHandler.ReportWatchedAds(1);
        Log.Info("Advertisement: RewardedVideoAdRewarded");
        AdPlaying = false;
        ReportingEventHandlers.ReportAdRewarded(CurrentPlacement);
    }

    void PayPlacement()
    {
        switch (CurrentPlacement)
        {
            case PlacementNames.IncomeDouble:
                BoostHandler.Live.ProcessDoubleBoostAd();
                Statistics.AdWatch_incomeDouble = Maths.Filled(Statistics.AdWatch_incomeDouble, 1);
                break;
            // The welcome-back statistic is raised inside the routine, after the payment, and not
            // here as for the other counted placements.
            case PlacementNames.WelcomeBack:
                Run(DoubleWelcomeBackProcessHoldoff());
                break;
            case PlacementNames.FreeCustomers:
                AdOfferHandler.instance?.ProcessFreeCustomersAd();
                Statistics.AdWatch_freeCustomers = Maths.Filled(Statistics.AdWatch_freeCustomers, 1);
                break;
            case PlacementNames.FreeChest:
                AdOfferHandler.instance?.ProcessFreeChestAd();
                Statistics.AdWatch_freeChest = Maths.Filled(Statistics.AdWatch_freeChest, 1);
                break;
            case PlacementNames.FreeGold:
                AdOfferHandler.instance?.ProcessFreeGoldAd();
                Statistics.AdWatch_freeGold = Maths.Filled(Statistics.AdWatch_freeGold, 1);
                break;
            case PlacementNames.FreeServe:
                AdOfferHandler.instance?.ProcessFreeServeAd();
                Statistics.AdWatch_freeServe = Maths.Filled(Statistics.AdWatch_freeServe, 1);
                break;
            // Starts a timed effect instead of a single payment: after one second the collector's
            // divisor becomes 2, and 120 seconds later it returns to 1. FreeBank does the same for
            // the bank's carrier.
            case PlacementNames.FreeCollect:
                AdOfferHandler.instance?.ProcessFreeCollectAd();
                Statistics.AdWatch_freeCollect = Maths.Filled(Statistics.AdWatch_freeCollect, 1);
                break;
            case PlacementNames.FreeBank:
                AdOfferHandler.instance?.ProcessFreeBankAd();
                Statistics.AdWatch_freeBank = Maths.Filled(Statistics.AdWatch_freeBank, 1);
                break;
            // The allowance drops on reward, not on request, so an ad that ends without a reward
            // uses none of it. The buttons are refreshed last, when both numbers have changed.
            case PlacementNames.FreeSpin:
                LuckyWheelHandler.AddSpins(1);
                GameData.Main.StorePersistence.LuckyWheel.AdsAvailable--;
                WindowLuckyWheel.instance?.UpdateButtons();
                break;
            case PlacementNames.FreeShopCard:
                Run(ShopCardOfferProcessHoldoff());
                break;
        }
    }

    static IEnumerable<Wait> DoubleWelcomeBackProcessHoldoff()
    {
        yield return Wait.Seconds(RewardHoldoff);
        IdleCashHandler.ProcessWelcomeBackAd();
        Statistics.AdWatch_welcomeBack = Maths.Filled(Statistics.AdWatch_welcomeBack, 1);
    }

    /// <summary>
    /// The free card is looked up after the wait, among the offers as they then stand; the first
    /// one with price 0 is taken, and without one nothing is granted.
    /// </summary>
    static IEnumerable<Wait> ShopCardOfferProcessHoldoff()
    {
        yield return Wait.Seconds(RewardHoldoff);
        if (GameData.Main.StorePersistence.CurrentOfferedCollectibles.Find(offer => offer.Price == 0) is { } freeCard)
            PurchaseHandler.PurchaseCollectibleOffer(freeCard);
    }

    /// <summary>
    /// AdOfferHandler also uses these names as its offer types and compares CurrentPlacement with
    /// them, so one string must serve both sides.
    /// </summary>
    public static class PlacementNames
    {
        public const string IncomeDouble = "IncomeDouble";
        public const string WelcomeBack = "WelcomeBack";
        public const string FreeCustomers = "FreeCustomers";
        public const string FreeChest = "FreeChest";
        public const string FreeGold = "FreeGold";
        public const string FreeServe = "FreeServe";
        public const string FreeCollect = "FreeCollect";
        public const string FreeBank = "FreeBank";
        public const string FreeSpin = "FreeSpin";
        public const string FreeShopCard = "FreeShopCard";
    }
}
