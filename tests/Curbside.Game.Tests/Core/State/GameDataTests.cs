/*
 * The static accessors over the save are tested here: `GameData` chooses between the main game and
 * the replay by `CurrentPlayMode`, and `DataAccessHelper` answers questions about booths and
 * product cards. Each test starts a `TestGame`, changes the state directly and reads it back
 * through these accessors.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.State;

namespace Curbside.Game.Tests.Core.State;

public class GameDataTests
{
    [Theory]
    [InlineData(GameData.PlayMode.Normal, LateGame.DefaultWorld)]
    [InlineData(GameData.PlayMode.Event, LateGame.DefaultWorld)]
    [InlineData(GameData.PlayMode.WorldReplay, 6)]
    public void Only_a_replay_is_played_on_the_second_world(GameData.PlayMode mode, int world)
    {
        using var game = TestGame.Late();

        GameData.CurrentPlayMode = mode;
        GameData.Coins = 7;

        Assert.Equal(world, GameData.CurrentWorldID);
        // Each line compares two truths, so the 7 coins must be in the one state and must be
        // absent from the other.
        Assert.Equal(mode == GameData.PlayMode.WorldReplay, GameData.WorldReplay.Coins == 7);
        Assert.Equal(mode != GameData.PlayMode.WorldReplay, GameData.Main.Coins == 7);
    }

    [Fact]
    public void Booths_are_counted_by_whether_they_are_unlocked()
    {
        using var game = TestGame.New();
        Assert.Equal((0, 0), (DataAccessHelper.ActiveBoothsAmount, DataAccessHelper.HighestBoothID));

        GameData.Booths[2].Unlocked = GameData.Booths[5].Unlocked = true;

        Assert.Equal((2, 5), (DataAccessHelper.ActiveBoothsAmount, DataAccessHelper.HighestBoothID));
    }

    [Fact]
    public void A_card_is_its_catalog_row_with_the_players_progress_and_the_row_stays_as_it_was()
    {
        using var game = TestGame.New();
        Assert.Null(DataAccessHelper.BoothProductFromInventoryByID(76));
        // With no card owned, the lookup falls back to the very row of the catalog, not a copy.
        Assert.Same(ProductCatalog.catalog[76], DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(76));

        GameData.Main.Inventory.BoothProducts[76] = new BoothProductModel(76, level: 3);

        // The level comes from the player's card and the icon from the catalog, as the card was
        // made without an icon.
        Assert.True(DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(76) is { Level: 3, IconName: "burger_6" });
        Assert.Equal(0, ProductCatalog.catalog[76].Level);
    }
}
