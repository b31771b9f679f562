/*
 * Pins the numbers, names and icons of the static game tables: each world's starting booths, the
 * level stages, the upgrade costs, and the rarities, island groups and currencies. The tests call
 * the tables directly, and only the last, which fetches icons, creates a game first.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Core.Tables.Catalog.LevelSplit;

namespace Curbside.Game.Tests.Core.Tables;

public class TablesTests
{
    [Fact]
    public void Every_world_starts_with_seven_different_cuisines_each_in_its_own_place()
    {
        Assert.All(GameConstants.boothsPerWorld.Keys, world =>
        {
            var booths = GameConstants.NewBooths(world).Values;
            Assert.Equal(7, booths.DistinctBy(booth => ProductCatalog.catalog[booth.AssignedProductID].Type).Count());
            // World 1 starts with no booth unlocked; the other worlds start with booth 1 alone.
            Assert.Equal(world == 1 ? [] : [1], booths.Where(booth => booth.Unlocked).Select(booth => booth.ID));
            Assert.Equal([1, -1, 1, -1, 1, -1, 1], GameConstants.WorldsConfig[world].booth_orientations.Values);
            // The threshold is keyed by the world it opens, so world 1 needs an entry under 2, and
            // the highest world needs one under a number past its own.
            Assert.Contains(world + 1, GameConstants.worldQuestUnlockThreshold);
        });
    }

    [Fact]
    public void Playing_on_a_worlds_booths_leaves_the_next_start_fresh()
    {
        // The set of booths changed here is dropped at once. If NewBooths shared its queues
        // between calls or with BoothsInitial, the 1 would turn up in one of the asserts.
        GameConstants.NewBooths(2)[1].CurrentQueue.Enqueue(1);

        Assert.Empty(GameConstants.NewBooths(2)[1].CurrentQueue);
        Assert.Empty(GameConstants.BoothsInitial[2][1].CurrentQueue);
    }

    /// <summary>
    /// The rows sit on the edges of the stages. From 49 to 50 the first split enters major stage 2,
    /// while the 4Split only goes from minor 3 to minor 4 and reaches major 2 at level 100.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 1, 1, 1)]
    [InlineData(10, 1, 2, 1, 2)]
    [InlineData(49, 1, 3, 1, 3)]
    [InlineData(50, 2, 1, 1, 4)]
    [InlineData(99, 2, 2, 1, 5)]
    [InlineData(100, 2, 3, 2, 1)]
    [InlineData(175, 3, 3, 2, 4)]
    [InlineData(200, 4, 1, 3, 1)]
    public void Levels_fall_into_stages(int level, int major3, int minor3, int major4, int minor4)
    {
        Assert.Equal((major3, minor3), (CurrentMajorLevel(level), CurrentMinorLevel(level)));
        Assert.Equal((major4, minor4), (CurrentMajorLevel_4Split(level), CurrentMinorLevel_4Split(level)));
    }

    /// <summary>
    /// At level 10 and at outfit level 15 the card count jumps to a billion while the price stays
    /// ordinary, so a check of the price alone would not stop an upgrade there.
    /// </summary>
    [Theory]
    [InlineData(1, false, 25, 30, 0)]
    [InlineData(9, false, 1000, 2000, 1876)]
    [InlineData(10, false, 1_000_000_000, 2000, 2726)]
    [InlineData(1, true, 1, 60, 0)]
    [InlineData(15, true, 1_000_000_000, 1000, 14)]
    public void Upgrades_ask_for_the_next_levels_cards_and_price(int level, bool isOutfit, int cards, int cost, int spent)
    {
        Assert.Equal(cards, UpgradeLevelThreshold.GetNextLevelAmount(level, isOutfit));
        Assert.Equal(cost, UpgradeLevelThreshold.ReturnCostForNextLevel(level, isOutfit));
        Assert.Equal(spent, UpgradeLevelThreshold.ReturnTotalUntilLevel(level, isOutfit));
    }

    [Fact]
    public void Rarities_continents_and_local_coins_all_have_their_names_and_pictures()
    {
        using var game = TestGame.New();

        // The value 7 is added by a cast to those the enum lists, so the lookups must answer for
        // it too.
        Assert.All(Enum.GetValues<Rarity.Enum>().Append((Rarity.Enum)7), rarity =>
        {
            Assert.NotEmpty(Rarity.GetNameStringForRarityShort(rarity));
            Assert.NotEmpty(Rarity.GetNameStringForRarityLong(rarity));
            Assert.StartsWith("card_icon_", Rarity.GetCardIconByRariy(rarity).Name);
            Assert.StartsWith("cards_icon_", Rarity.GetCardsIconByRariy(rarity).Name);
        });
        // Ids 0 and 7 lie just outside the groups and must give an empty name.
        Assert.Equal([1, 2, 3, 4, 5, 6], Enumerable.Range(0, 8).Where(id => MapConfig.GetIslandGroupName(id) != ""));
        Assert.Equal(6, Enumerable.Range(1, 30).Select(CurrencyCatalog.GetCurrencyForWorld).Distinct().Count());
    }
}
