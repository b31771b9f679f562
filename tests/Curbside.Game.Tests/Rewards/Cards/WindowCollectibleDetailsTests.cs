/*
 * Opens the details window on cards in a late game and taps its button by the text it shows. The
 * card and the currency are set beforehand, so each test can tell an upgrade that was paid for
 * from a tap that changed nothing.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;

namespace Curbside.Game.Tests.Rewards.Cards;

public class WindowCollectibleDetailsTests
{
    [Theory]
    [InlineData(true, 12, "9$")]
    [InlineData(false, 50, "x8")]
    public void A_card_is_upgraded_for_as_long_as_its_points_last(bool isProduct, int id, string nextValue)
    {
        using var game = TestGame.Late();
        // The first upgrade takes 25 of the 30 points and 30 of the 100 currency. The 5 points
        // left fall short of the 40 that level 2 needs, so the second tap must change nothing.
        CardModel card = isProduct ? GameData.Main.Inventory.BoothProducts[id] : GameData.Main.Inventory.Influencers[id];
        (card.Level, card.Amount, GameData.Main.UpgradeCurrency) = (1, 30, 100);

        WindowCollectibleDetails.Live.Init(id, isProduct);
        game.Tap("Upgrade");
        game.Tap("Upgrade");

        Assert.Equal((2, 5, 70), (card.Level, card.Amount, GameData.Main.UpgradeCurrency));
        Assert.True(game.Shows("5/40") && game.Shows(nextValue));
    }

    [Fact]
    public void A_card_at_its_maximum_or_not_found_yet_cannot_be_upgraded()
    {
        using var game = TestGame.Late();
        var card = GameData.Main.Inventory.Influencers[4] = new InfluencerModel(4, level: 10, amount: 5000);
        GameData.Main.Inventory.Influencers.Remove(59);

        WindowCollectibleDetails.Live.Init(4, isProduct: false);
        game.Tap("MAX");
        Assert.Equal(10, card.Level);

        // The window moves on to the missing card without being closed first.
        WindowCollectibleDetails.Live.Init(59, isProduct: false);
        game.Tap("Not found yet");
        Assert.False(WindowCollectibleDetails.Live.isOpen);
    }
}
