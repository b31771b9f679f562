/*
 * Merges the saved store section into the main state's StorePersistence. The offers, free chests
 * and gifts are lists that Rebuild replaces whole, turning each JSON record into a new object
 * through the matching Read method. The lucky wheel and the daily reward are single objects,
 * changed in place key by key. An absent key or section keeps the current value, and a wrong kind
 * throws out of the method, with the lines before it already merged.
 */
using Newtonsoft.Json.Linq;
using static Curbside.Game.Core.State.StorePersistenceModel;

namespace Curbside.Game.Core.Merge;

public sealed partial class DataHelper
{
    public void UpdateStorePersistence(JToken? storePersistence)
    {
        if (storePersistence?.AsObject() is not { } saved)
            return;

        var store = State.StorePersistence;
        // An absent key keeps the current purchases, a JSON null empties them, and anything else
        // replaces them without merging entries.
        store.SpecialOfferPurchases = saved.Whole("SpecialOfferPurchases", store.SpecialOfferPurchases);
        // Rebuild assigns only after every record has been read, so one bad record leaves this
        // list as it was. With three offers live and one in the save, one remains.
        store.CurrentOfferedCollectibles =
            saved.Rebuild("CurrentOfferedCollectibles", store.CurrentOfferedCollectibles, ReadCollectibleOffer);
        store.CurrentOfferedBoosts = saved.Rebuild("CurrentOfferedBoosts", store.CurrentOfferedBoosts, ReadBoostOffer);
        store.CurrentSpecialOffers = saved.Rebuild("CurrentSpecialOffers", store.CurrentSpecialOffers, ReadSpecialOffer);
        store.CurrentFreeChests = saved.Rebuild("CurrentFreeChests", store.CurrentFreeChests, ReadFreeChest);
        store.RemoteGifts = saved.Rebuild("RemoteGifts", store.RemoteGifts, ReadGift);
        // The wheel is passed as the live object and changed in place, so a missing section needs
        // no new one.
        UpdateLuckyWheel(saved["LuckyWheel"], store.LuckyWheel);
        UpdateDailyReward(saved["DailyReward"], store.DailyReward);
        store.InstaVisit = saved.Get("InstaVisit", store.InstaVisit);
        store.FBVisit = saved.Get("FBVisit", store.FBVisit);
    }

    static void UpdateLuckyWheel(JToken? luckyWheel, LuckyWheelModel wheel)
    {
        if (luckyWheel?.AsObject() is not { } saved)
            return;

        wheel.UtcLastAdReset = saved.Get("UtcLastAdReset", wheel.UtcLastAdReset);
        wheel.AdsAvailable = saved.Get("AdsAvailable", wheel.AdsAvailable);
        wheel.SpinsAvailable = saved.Get("SpinsAvailable", wheel.SpinsAvailable);
        wheel.TotalSpins = saved.Get("TotalSpins", wheel.TotalSpins);
        wheel.CollectedRewards = saved.Get("CollectedRewards", wheel.CollectedRewards);
    }

    static void UpdateDailyReward(JToken? dailyReward, DailyRewardModel daily)
    {
        if (dailyReward?.AsObject() is not { } saved)
            return;

        daily.UtcNextRewardClaim = saved.Get("UtcNextRewardClaim", daily.UtcNextRewardClaim);
        daily.HighestDayClaimed = saved.Get("HighestDayClaimed", daily.HighestDayClaimed);
    }

    /// <summary>
    /// Fields missing from a record take fixed defaults, not values from the offer it replaces,
    /// because list entries have no current counterpart to fall back on.
    /// </summary>
    static CollectibleOffer ReadCollectibleOffer(JObject saved) => new()
    {
        UtcDateCreate = saved.Date("UtcDateCreate"),
        Type = saved.Text("Type") ?? "",
        CollectibleID = saved.Get("CollectibleID", 0),
        Purchased = saved.Get("Purchased", false),
        Amount = saved.Get("Amount", 0),
        Price = saved.Get("Price", 0),
    };

    /// <summary>
    /// An offer without a Boost key gives null and is dropped from the list. A Boost that is there
    /// but is no object throws instead, which ends the store merge.
    /// </summary>
    static BoostOffer? ReadBoostOffer(JObject saved) => saved["Boost"] is not { } boost ? null : new()
    {
        UtcDateCreate = saved.Date("UtcDateCreate"),
        Purchased = saved.Get("Purchased", false),
        Price = saved.Get("Price", 0),
        Boost = ReadBoost(boost.AsObject(), defaultLength: 0),
    };

    /// <summary>
    /// ID is a pair of texts, read as one value, so a missing key gives a pair of empty texts.
    /// </summary>
    static SpecialOffer ReadSpecialOffer(JObject saved) => new()
    {
        UtcDateCreate = saved.Date("UtcDateCreate"),
        ID = saved.Get("ID", ("", "")),
        Clicked = saved.Get("Clicked", false),
    };

    static FreeChest ReadFreeChest(JObject saved) => new()
    {
        UtcDateReady = saved.Date("UtcDateReady"),
        Type = saved.Text("Type") ?? "",
        ReadyToCollect = saved.Get("ReadyToCollect", false),
    };

    /// <summary>
    /// Message alone may stay null; a missing Type or Origin becomes an empty text.
    /// </summary>
    static RemoteGiftModel ReadGift(JObject saved) => new()
    {
        GrantDate = saved.Date("GrantDate"),
        PickedUp = saved.Get("PickedUp", false),
        Type = saved.Text("Type") ?? "",
        Amount = saved.Get("Amount", 0),
        Message = saved.Text("Message"),
        Origin = saved.Text("Origin") ?? "",
    };
}
