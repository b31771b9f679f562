/*
 * Checks which timed offers SeasonCalendar has running on a given day: their start dates are never
 * in the future, and only the offers of the season still have their end ahead.
 */
using Curbside.Game.Platform.Backend;
using Curbside.Game.Rewards.Timers;

namespace Curbside.Game.Tests.Platform;

public class SeasonCalendarTests
{
    /// <summary>
    /// The rows take a day without a season, one in summer, and both sides of New Year.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02", "")]
    [InlineData("2026-07-15", "summergoffersmall summerofferlarge")]
    [InlineData("2026-12-31", "newyearoffersmall newyearofferlarge")]
    [InlineData("2027-01-03", "newyearoffersmall newyearofferlarge")]
    public void Only_the_offers_of_the_season_end_in_the_future(string day, string running)
    {
        var now = DateTime.Parse(day);

        var offers = SeasonCalendar.OffersAt(now).Properties().ToList();

        Assert.Equal(12, offers.Count(offer => TimedElementsCatalog.TimedIAPOffers.Contains(offer.Name)));
        Assert.All(offers, offer => Assert.True((DateTime)offer.Value["StartDate"]! <= now));
        Assert.Equal(running,
            string.Join(' ', offers.Where(offer => (DateTime)offer.Value["EndDate"]! > now).Select(offer => offer.Name)));
    }
}
