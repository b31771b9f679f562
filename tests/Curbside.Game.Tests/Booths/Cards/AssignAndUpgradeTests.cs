/*
 * Checks how products and influencers are given to trucks, and how influencers and outfits are
 * upgraded, by calling the static methods of AssignAndUpgrade without any taps. The tests set
 * balances and cards in GameData.Main, make the calls in order, and read the result from the same
 * state, so each call builds on what the one before it left.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using static Curbside.Game.Booths.Cards.AssignAndUpgrade;

namespace Curbside.Game.Tests.Booths.Cards;

public sealed class AssignAndUpgradeTests
{
    [Fact]
    public void A_truck_takes_only_its_own_cuisine_and_an_influencer_leaves_the_last_truck()
    {
        using var game = TestGame.Late();
        var (third, fifth) = (GameData.Booths[3], GameData.Booths[5]);
        var influencer = third.AssignedInfluencerVID;

        AssignProductToBooth(3, DishOf(3));
        // Another cuisine's dish is refused and the first stays. The influencer then moves from
        // truck 3 to 5, leaving 0 behind, and the bank manager does not displace it there.
        AssignProductToBooth(3, DishOf(5));
        AssignInfluencerToBooth(5, influencer);
        AssignInfluencerToBooth(5, InfluencerCatalog.BankManagerID);

        Assert.Equal((DishOf(3), 0, influencer),
            (third.AssignedProductID, third.AssignedInfluencerVID, fifth.AssignedInfluencerVID));

        static int DishOf(int booth) =>
            ProductCatalog.FirstProductOf(ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth)).ID;
    }

    /// <summary>
    /// Rising from level 1 takes 25 cards and 30 stars: 30 spare cards leave 5, while 24 are one
    /// short and nothing is spent. Level 10 is the top, whatever is spare.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 2, 5, 30)]
    [InlineData(1, 24, 1, 24, 0)]
    [InlineData(10, 99_999, 10, 99_999, 0)]
    public void A_card_rises_for_its_spare_cards_and_star_tokens(int level, int spare, int newLevel, int left, int stars)
    {
        using var game = TestGame.New();
        var quest = game.OpenQuests(3)[0];
        var card = GameData.Main.Inventory.Influencers[50] = new InfluencerModel(50, level, amount: spare);
        GameData.Main.UpgradeCurrency = 100;

        UpgradeInfluencer(50);

        Assert.Equal((newLevel, left, 100 - stars, stars > 0),
            (card.Level, card.Amount, GameData.Main.UpgradeCurrency, quest.Done));
    }

    [Fact]
    public void Outfits_are_drawn_once_each_at_a_rising_price_until_none_is_left()
    {
        using var game = TestGame.New();
        var paid = new List<int>();

        while (CanUnlockNextOutfit.AnyLeft)
        {
            // Refilled before each draw, so what is missing from 500 afterwards is that draw's
            // price.
            GameData.Main.TicketCurrencyB = 500;
            UnlockRandomOutfit();
            paid.Add(500 - GameData.Main.TicketCurrencyB);
        }

        Assert.Equal([0, 20, 40, 60, 100, 140, 200, 270, 360, 480, 500, 500, 500, 500, 500], paid);
        Assert.Equal(("", ""), UnlockRandomOutfit());
        // With all other outfits owned, the one taken away is the only one left to draw, so it
        // comes straight back, and without a price.
        Assert.Equal(("CM_F", "CM"), RemoveAndGrantNewOutfit("CM_F"));
        Assert.Equal(0, GameData.Main.TicketCurrencyB);
    }

    [Fact]
    public void An_outfit_rises_as_far_as_the_tickets_go_and_gives_them_back_for_gems()
    {
        using var game = TestGame.New();
        UnlockOutfit("FI_B", "FI");
        (GameData.Main.TicketCurrencyA, GameData.Main.Gems) = (200, 20);

        for (var i = 0; i < 3; i++)
            UpgradeOutfit("FI_B");
        // What left the purse is exactly what the outfit stores: 200 - 170 = 30.
        Assert.Equal((30, 170), (GameData.Main.TicketCurrencyA, TotalTicketsStoredInOutfitLevel("FI_B")));

        // All 170 tickets return, at a cost of 17 of the 20 gems.
        RemoveTicketsFromOutfit("FI_B");
        Assert.Equal((200, 3, 0), (GameData.Main.TicketCurrencyA, GameData.Main.Gems, TotalTicketsStoredInOutfitLevel("FI_B")));
    }
}
