/*
 * Checks the catalog's icons, descriptions, ad boost and random shop offers by calling its static
 * members directly, without a running game.
 */
using static Curbside.Game.Rewards.Boosts.BoostCatalog;

namespace Curbside.Game.Tests.Rewards.Boosts;

public class BoostCatalogTests
{
    /// <summary>
    /// A factor of 4.5 is looked up as 4, but 4.6 as 5, for which there is no twelve-hour token;
    /// the icon is then empty and the call does not fail.
    /// </summary>
    [Theory]
    [InlineData(BoostType.Temporary, 100, 1, "token_100x", true)]
    [InlineData(BoostType.Temporary, 4.5f, 43200, "token_4x", true)]
    [InlineData(BoostType.Temporary, 4.6f, 43200, "", false)]
    [InlineData(BoostType.TemporaryR, 5, 1800, "token_5x", false)]
    [InlineData((BoostType)3, 2, 14400, "", false)]
    public void A_timed_boost_is_known_by_its_rounded_factor_and_length(
        BoostType type, float factor, int seconds, string icon, bool described)
    {
        Assert.Equal(icon, GetBoostIconNameByProperties(type, factor, seconds));
        Assert.Equal(described, GetBoostDescriptionByProperties(type, factor, seconds) != "");
    }

    [Fact]
    public void Using_up_an_ad_boost_does_not_shorten_the_one_granted_after_a_reset()
    {
        DoubleAdBoost.TimeToUseS = 0;

        // This second read must give the full 10,800 seconds, whatever was written to the boost
        // from the first.
        Assert.Equal(3 * 3600, DoubleAdBoost.TimeToUseS);
    }

    /// <summary>
    /// The four odds add up to 1, so these rows cover the whole range of offers.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 0.40)]
    [InlineData(5, 25, 0.35)]
    [InlineData(4, 45, 0.17)]
    [InlineData(100, 60, 0.08)]
    public void The_shop_offers_each_boost_at_its_price_and_odds(float factor, int price, double odds)
    {
        Rng.Seed(1);
        var offers = Enumerable.Range(0, 10_000).Select(_ => ReturnRandomBoostAndPrice());

        Assert.Equal(odds, offers.Count(offer => (offer.Boost.Factor, offer.Price) == (factor, price)) / 1e4, tolerance: 0.015);
    }
}
