/*
 * Checks which influencer cards chests may hand out, which cards can still take points, and how
 * managers are granted to booths. The catalogue's functions read and change the player's inventory
 * and booths in GameData, so each test arranges those directly and looks at them again afterwards.
 * A new TestGame for each case keeps that shared state apart.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Characters.Influencers.InfluencerCatalog;

namespace Curbside.Game.Tests.Characters.Influencers;

public sealed class InfluencerCatalogTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    static Dictionary<int, InfluencerModel> Cards => GameData.Main.Inventory.Influencers;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Rarity.Enum.Common, new[] { 50, 2000 })]
    [InlineData(Rarity.Enum.Rare, new[] { 50, 51, 52, 53, 54, 55, 56, 57, 58, 59 })]
    [InlineData(Rarity.Enum.Epic, new[] { 50 })]
    public void Chests_start_with_the_same_influencer_and_never_hold_a_truck_or_bank_manager(Rarity.Enum rarity, int[] all)
    {
        Assert.Equal(50, InfluencerForChest(rarity)?.ID);

        // Owning a card takes it out of the next draw, so the loop empties the chest and ends on
        // null. A card drawn twice would throw in Add.
        while (InfluencerForChest(rarity) is { } found)
            Cards.Add(found.ID, new(found.ID, level: 1));

        Assert.Equal(all, Cards.Keys.Order());
    }

    [Fact]
    public void A_card_found_in_this_run_takes_points_by_its_true_rarity_until_it_is_full()
    {
        Cards[51] = new(51, level: 1);

        Assert.Same(Cards[51], InfluencerToAddPoints(Rarity.Enum.Rare));
        // Card 51 is rare, so asking for a common one finds nothing, although it is the one card
        // owned.
        Assert.Null(InfluencerToAddPoints(Rarity.Enum.Common));

        // At this amount the card is full, so even a request without a rarity gives null.
        Cards[51].Amount = 9320;
        Assert.Null(InfluencerToAddPoints());
    }

    [Fact]
    public void A_granted_manager_takes_its_booth_and_keeps_its_level_when_granted_again()
    {
        GameData.Booths[1].Managed = GameData.Booths[2].Managed = true;
        GrantManagerForBoothID(2);
        Cards[2].Level = 4;
        GrantManagerForBoothID(2);

        // Booth 1 was marked as managed without having a manager, and the grant for booth 2 clears
        // that mark.
        Assert.Equal([0, 2, 0, 0, 0, 0, 0], GameData.Booths.Values.Select(booth => booth.AssignedInfluencerFID));
        Assert.Equal((false, true), (GameData.Booths[1].Managed, GameData.Booths[2].Managed));
        var manager = ReturnCompleteInfluencer(Cards[2]);
        // The card's level 4 gives a factor of 8, while the catalogue entry stays at level 0:
        // completing a card must not write into the shared entry.
        Assert.Equal((8, 0), (ReturnMultipliedFactor(manager.Factor, manager.Level), catalog[2].Level));
    }

    [Fact]
    public void The_next_manager_is_for_the_first_open_booth_without_one()
    {
        // Has to come before the call, because a logged error that was not announced fails the
        // test.
        game.Log.ExpectError("Cannot provide not unlocked Manager");
        Assert.Equal((null, 0), ProvideNotUnlockedManager());

        GameData.Booths[1].Unlocked = GameData.Booths[2].Unlocked = GameData.Booths[3].Unlocked = true;
        GrantManagerForBoothID(1);
        Assert.Equal((catalog[2], 2), ProvideNotUnlockedManager());

        // Owning card 2 does not put it in booth 2. The booth is still reported as the one without
        // a manager, but there is no card left to offer.
        Cards[2] = new(2, level: 1);
        Assert.Equal((null, 2), ProvideNotUnlockedManager());
    }
}
