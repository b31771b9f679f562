/*
 * Checks the quest tables against the world, booth and product tables they refer to, so that
 * quests can be done and each world leads to the next. The first tests walk the rows of catalog
 * and replayOptionalCatalog, keyed by world and quest id. The last goes through the Catalog
 * property, whose answers depend on the current world and play mode in GameData.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Game.Tests.Quests.Catalog;

public class QuestCatalogTests
{
    [Fact]
    public void Every_world_has_an_unbroken_chain_long_enough_to_open_the_next()
    {
        Assert.All(GameConstants.boothsPerWorld.Keys, world =>
        {
            var ids = catalog.Keys.Where(key => key.World == world).Select(key => key.ID).ToList();
            // Each world has a block of thirty ids, so world 2 starts at 30 * (2 - 1) + 1 = 31;
            // world 1100 starts at 10,001. A gap fails, and so does a row out of order.
            Assert.Equal(Enumerable.Range(world == 1100 ? 10_001 : 30 * (world - 1) + 1, ids.Count), ids);
            // Fewer quests than the next world's threshold would leave the player stuck, and more
            // than 30 would run into the next block of ids.
            Assert.InRange(ids.Count, GameConstants.worldQuestUnlockThreshold[world + 1], 30);
        });
        Assert.All(replayOptionalCatalog.Keys, key => Assert.Contains(key, catalog));
    }

    [Fact]
    public void Every_quest_can_be_done_with_its_worlds_booths_and_their_common_cards()
    {
        Assert.All(catalog.Concat(replayOptionalCatalog), row =>
        {
            var ((world, _), quest) = row;
            var booths = Enumerable.Range(1, GameConstants.boothsPerWorld[world]);
            var cuisines = booths.Select(booth => ProductCatalog.ProductTypeForBoothID(world, booth));
            var products = ProductCatalog.catalog.Values
                .Where(product => product.Rarity == Rarity.Enum.Common && cuisines.Contains(product.Type));

            // The switch binds tighter than &&, so the target must be at least 1 for every type.
            // Types without a product, tag, booth or world to find pass on that alone.
            Assert.True(quest.TargetValue >= 1 && quest.Type switch
            {
                Types.EarnCoinsProductX => products.Any(product => product.ID == quest.AffectsID),
                Types.EarnCoinsHashtagX => products.Any(product => product.Tags.Contains(quest.Objective!.Value)),
                Types.UnlockBooth or Types.AutomateBoothX or Types.OwnLevelBoothX or Types.EarnCoinsCuisineX =>
                    booths.Contains(quest.AffectsID),
                Types.OldWorldXOwnAchievement => quest.AffectsID < world,
                _ => true,
            });
        });
    }

    /// <summary>
    /// Targets are compared exactly, so a change in rounding fails as well as a change in the
    /// curve.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 20e3)] // A short chain still counts twenty steps.
    [InlineData(1, 6, 361e3)]
    [InlineData(2, 31, 50e3)] // A fixed target.
    [InlineData(3, 65, 2e9)]
    [InlineData(7, 195, 1e12)] // On another world's stretch.
    [InlineData(13, 363, 10e12)] // Exactly a power of ten.
    [InlineData(17, 498, 561e12)] // 562e12 in double precision.
    [InlineData(1100, 10012, 143e6)]
    [InlineData(1100, 10021, 13e9)] // Past the end of the stretch.
    public void Coin_targets_follow_the_curve(int world, int id, double target) =>
        Assert.Equal(target, catalog[(world, id)].TargetValue);

    [Fact]
    public void Replay_quests_stand_in_only_for_passed_worlds_and_only_during_a_replay()
    {
        using var game = TestGame.New();
        // With world 6 as the current one, world 2 counts as passed and world 6 does not.
        GameData.CurrentWorldID = 6;

        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        Assert.Equal(133e6, QuestCatalog.Catalog[(2, 42)].TargetValue);
        Assert.Equal(Types.SpendUpgradeCurrency, QuestCatalog.Catalog[(6, 151)].Type);

        // The same key now gives the ordinary quest, so a row must not be kept across a change of
        // mode.
        GameData.CurrentPlayMode = GameData.PlayMode.Normal;
        Assert.Equal(Types.UpgradeCards, QuestCatalog.Catalog[(2, 42)].Type);
    }
}
