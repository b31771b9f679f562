/*
 * Turns a JSON list of dated offers into running shop timers. HandleSeasonalOffersAsync parses the
 * list, waits for the timers, checks the player's world, and passes offers known to both catalogs
 * to ScheduleOffer. It is an iterator, so nothing happens until a caller steps through it.
 */
using System.Globalization;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Catalog;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Store.Purchases;

// The special offers that the back end switches on by date.
public static partial class PurchaseHandler
{
    const int FirstWorldWithSeasons = 3;

    /// <param name="json">An object whose members are offer keys, each with a "StartDate" and an "EndDate".</param>
    public static IEnumerable<Wait> HandleSeasonalOffersAsync(string json)
    {
        if (ParseSeasons(json) is not { } seasons)
            yield break;

        // The pattern also fails on a null instance, so this polls through the time before the
        // handler exists.
        while (TimedElementsHandler.instance is not { CanShowTimedElements: true })
            yield return Wait.Seconds(0.5f);

        if (GameData.Main.CurrentWorldID < FirstWorldWithSeasons && !PlayFabUserData.EarlyStoreByVersion)
            yield break;

        foreach (var (key, season) in seasons)
        {
            if (TimedElementsCatalog.catalog.ContainsKey(key) && PurchaseCatalog.IAP_catalog.ContainsKey((key, key))
                && season is JObject dates && dates["StartDate"] is { } start && dates["EndDate"] is { } end)
                ScheduleOffer(key, ParseDate(start), ParseDate(end));
        }
    }

    static void ScheduleOffer(string key, DateTime start, DateTime end)
    {
        var now = PlayFabHelper.Live.CurrentServerTime;
        if (start < now && now < end && !Shop.SpecialOfferPurchases.Exists(purchase => purchase.Key == key))
            TimedElementsHandler.Live.CreateTimedElement(key);
        // Runs even when no timer was created just now, so a timer from earlier takes over the end
        // date just received.
        GameData.Main.TimedElements.Find(timer => timer.Key == key)?.EndDate = end;
    }

    static JObject? ParseSeasons(string json)
    {
        try
        {
            // Valid JSON that is no object, such as an array, becomes null and schedules nothing.
            return SaveJson.Parse(json) as JObject;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The seasonal offers could not be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Text without an offset counts as UTC, and noon at +02:00 becomes 10:00 UTC.
    /// </summary>
    static DateTime ParseDate(JToken text) => DateTime.TryParse(
        text.ToString(), CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
        ? date
        : DateTime.MinValue;
}
