using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Offers;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Rewards.Timers;

// The present and the special offers, which start by themselves as the player gets on.
public sealed partial class TimedElementsHandler
{
    /// <summary>The preference that is set once the beginner's present has been looked at.</summary>
    public const string VisitedPresentKey = "VisitedRetentionPresent";

    /// <summary>Whether only the large present is left; null until the present has been looked at.</summary>
    public static bool? WaitsForPresent =>
        bool.TryParse(Preferences.GetString(VisitedPresentKey), out var waiting) ? waiting : null;

    /// <summary>Starts what the player's progress has earned and ends what has run out. Runs whenever the coins change.</summary>
    public void CreateElementsPipeline()
    {
        if (!CanShowTimedElements)
            return;

        var progress = (World: GameData.Main.CurrentWorldID, Quest: GameData.Main.MaxQuestID);
        if (progress is (World: 1, Quest: > 10) && WaitsForPresent is null)
            CreateTimedElement(BeginnerRetentionPresent);
        if (OfferAt(progress) is { } offer)
            StartOffer(offer);
        if (PlayFabUserData.EarlyStoreByVersion)
        {
            foreach (var key in (ReadOnlySpan<string>)[SpringOfferS, SpringOfferL, SummerOfferS, SummerOfferL])
                StartOffer(key);
        }

        CheckSpecialOfferTermination();
    }

    public void CheckSpecialOfferTermination()
    {
        var keys = TimedElementsCatalog.TimedIAPOffers;
        for (var i = 0; i < keys.Count; i++)
        {
            if (TimedElementDone(keys[i]))
                EndOffer(keys[i]);
        }
    }

    protected override void Enabled() => Listen(PurchasingPower.OnCoinPPChanged, CreateElementsPipeline);

    static string? OfferAt((int World, int Quest) progress) => progress switch
    {
        (World: 1, Quest: > 11) or (World: 2, Quest: <= 34) => WelcomeOfferSmall,
        (World: 4, Quest: <= 97) => BoxOfferSmall,
        (World: 6, Quest: <= 157) => ContinentCompletedOffer1,
        (World: 11, Quest: <= 308) => ContinentCompletedOffer2,
        _ => null,
    };

    void StartOffer(string key)
    {
        foreach (var purchase in GameData.Main.StorePersistence.SpecialOfferPurchases)
        {
            if (purchase.Key == key)
                return;
        }
        CreateTimedElement(key);
    }

    /// <summary>Takes a special offer out of the shop.</summary>
    public void EndOffer(string key)
    {
        GameData.Main.StorePersistence.CurrentSpecialOffers.RemoveAll(offer => offer.ID == (key, key));
        RemoveTimedElement(key);
        BoostNotificationUI.instance?.UpdateUI();
        WindowShopUI.instance?.LoadSpecialOffers();
        if (WindowSpecialOffer.instance is { isOpen: true } window)
            window.Close();
    }
}
