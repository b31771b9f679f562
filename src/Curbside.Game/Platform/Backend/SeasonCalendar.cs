using Newtonsoft.Json.Linq;
using static Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;

namespace Curbside.Game.Platform.Backend;

/// <summary>When the local back end runs the seasonal offers, year after year.</summary>
public static class SeasonCalendar
{
    static readonly Season[] Seasons =
    [
        new(SpringOfferS.Key,    SpringOfferL.Key,    Month:  3, Day: 20, Days: 21),
        new(SummerOfferS.Key,    SummerOfferL.Key,    Month:  7, Day:  1, Days: 31),
        new(HalloweenOfferS.Key, HalloweenOfferL.Key, Month: 10, Day: 20, Days: 14),
        new(DecemberOfferS.Key,  DecemberOfferL.Key,  Month: 12, Day:  1, Days: 17),
        new(ChristmasOfferS.Key, ChristmasOfferL.Key, Month: 12, Day: 18, Days: 10),
        new(NewYearOfferS.Key,   NewYearOfferL.Key,   Month: 12, Day: 28, Days: 10),
    ];

    /// <summary>
    /// Each offer with the dates of its latest run that has begun. Those of the next run would prolong, by a year, an offer
    /// that is still on show from the last.
    /// </summary>
    public static JObject OffersAt(DateTime now)
    {
        var offers = new JObject();
        foreach (var season in Seasons)
        {
            var start = new DateTime(now.Year, season.Month, season.Day, 0, 0, 0, DateTimeKind.Utc);
            if (start > now)
                start = start.AddYears(-1);

            var dates = new JObject { ["StartDate"] = start, ["EndDate"] = start.AddDays(season.Days) };
            offers[season.SmallOffer] = dates;
            offers[season.LargeOffer] = dates.DeepClone();
        }
        return offers;
    }

    sealed record Season(string SmallOffer, string LargeOffer, int Month, int Day, int Days);
}
