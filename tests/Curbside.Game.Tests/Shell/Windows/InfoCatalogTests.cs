/*
 * Holds the information texts to their exact wording for achievements, including singular and
 * plural, and to an error for a key that has no text.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Worlds.OldWorld;

namespace Curbside.Game.Tests.Shell.Windows;

public class InfoCatalogTests
{
    [Theory]
    [InlineData(OldWorldRewardCatalog.Type.Supply, 3, "3 achievements for your supply.\n\nYour boost is 15.00%.")]
    [InlineData(OldWorldRewardCatalog.Type.Cuisine2, 1, "1 achievement for your Icecream trucks.\n\nYour boost is 5.00%.")]
    public void An_achievement_is_explained_with_its_count_and_boost(OldWorldRewardCatalog.Type type, int amount, string text)
    {
        using var game = TestGame.New();
        // The boost follows from the amount: 3 achievements at 5% each give 15.00%, and 1 gives
        // 5.00%.
        GameData.Main.Inventory.OldWorldRewards[type] = new(type) { Amount = amount };

        Assert.Equal("You collected " + text, InfoCatalog.GetInfoTextForOldWorldAchievement(type));
    }

    [Fact]
    public void An_unknown_information_key_is_an_error()
    {
        using var game = TestGame.New();
        // The error is announced first because an unexpected logged error fails the game's next
        // frame. Keys are case-sensitive, so "gems" is found while "Gems" logs this and gives
        // null.
        game.Log.ExpectError("Infotext for component Gems not found.");

        Assert.NotNull(InfoCatalog.GetInfotextFor("gems"));
        Assert.Null(InfoCatalog.GetInfotextFor("Gems"));
    }
}
