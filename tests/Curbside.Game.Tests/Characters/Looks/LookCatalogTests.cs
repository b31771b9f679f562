/*
 * Checks what characters wear: which outfit keys yield a look, how gear grows with a station's
 * level, how a manager's outfit is tried on and kept, and whether all the named sprites exist.
 * Looks come from the two catalogues imported statically, which read the booths, bank and
 * inventory in GameData, so each case runs in a fresh TestGame. The last test ties the catalogues
 * to the art by dressing a character in their looks, where a missing sprite shows up as a logged
 * error.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using static Curbside.Game.Characters.Looks.CharactersSpriteCatalog;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;

namespace Curbside.Game.Tests.Characters.Looks;

public sealed class LookCatalogTests : IDisposable
{
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The same key can give different clothes or none: FI_D is robe_1 for manager 2, robe_2 for
    /// manager 3 and null for 0, and CM_C at level 2 has a look only with top set.
    /// </summary>
    [Theory]
    [InlineData("FI_D", 2, 0, false, "robe_1")]
    [InlineData("FI_D", 3, 0, false, "robe_2")]
    [InlineData("FI_D", 0, 0, false, null)]
    [InlineData("FI_G", 3, 0, false, null)]
    [InlineData("BC_B", 0, 2, true, "worker_2")]
    [InlineData("CM_C", 0, 2, false, null)]
    [InlineData("CM_C", 0, 2, true, "richy_2")]
    [InlineData("", 0, 0, false, null)]
    public void An_outfit_has_a_look_for_those_who_can_wear_it(string key, int manager, int level, bool top, string? clothes) =>
        Assert.Equal(clothes, GetLook(key, manager, level, top)?.Clothes);

    [Theory]
    [InlineData(1, "wheelbarrow_wood_1", "CoinCollectorBag_default_1")]
    [InlineData(250, "wheelbarrow_bronze_1", "CoinCollectorBag_default_3")]
    [InlineData(320, "wheelbarrow_gold_1", "CoinCollectorBag_default_4")]
    [InlineData(950, "wheelbarrow_gold_1", "CoinCollectorBag_default_4")]
    public void The_workers_gear_grows_with_their_station_up_to_the_best(int level, string wheelbarrow, string bag)
    {
        // The outfit stays the same in all rows, so the clothes must not follow the level while
        // the wheelbarrow and bag do. Levels 320 and 950 share the best gear.
        GameData.Main.Inventory.InventoryOutfits.BankOutfit = "BC_B";
        GameData.Bank.Level = level;

        Assert.Equal(("worker_2", wheelbarrow), (GetBankCollectCharacterOutfit().Clothes, GetWheelbarrowSprite().Name));
        Assert.Equal(bag, GetCoinMessengerCharacterOutfit(level).Backpack);
    }

    [Fact]
    public void A_manager_keeps_an_outfit_that_was_tried_on_until_dressed_for_the_truck_again()
    {
        GameData.Booths = new()
        {
            [1] = new BoothModel(1) { AssignedInfluencerFID = 2, AssignedOutfitID = "FI_J" },
            [2] = new BoothModel(2) { AssignedInfluencerFID = 3, AssignedOutfitID = "FI_B" },
        };

        // Copied so that the comparison at the end still holds the look as tried on, whatever
        // dressing does to the object returned here.
        var kept = GetFixedInfluencerTryOnOutfit(3, "FI_D")!.Copy();
        Assert.Equal("robe_2", GetInfluencerOutfit(3)!.Clothes);

        // Dressing goes back to the outfit assigned in booth 2, FI_B, and so replaces the one
        // tried on.
        var dressed = GetFixedInfluencerOutfit(3)!;
        Assert.Equal(("worker_1", "SlickedTwintales", "robe_2"), (dressed.Clothes, dressed.Hair, kept.Clothes));
        // Manager 13 is assigned to neither booth, so there is no outfit to find.
        Assert.Null(GetFixedInfluencerOutfit(13));
    }

    [Fact]
    public void Outfit_texts_go_by_the_letter()
    {
        // The prefix does not matter, so FI_F and CM_F share their texts. A letter without texts
        // gives an empty name and a bare pair of quotation marks.
        Assert.Equal(OutfitNameAndDescription("FI_F"), OutfitNameAndDescription("CM_F"));
        Assert.Matches("^\".+\"$", OutfitNameAndDescription("FI_F").Description);
        Assert.Equal(("", "\"\""), OutfitNameAndDescription("CM_G"));
    }

    [Fact]
    public void Everything_that_a_look_or_a_card_names_is_drawn()
    {
        // Customers are drawn at random, so 300 draws make it likely, but not certain, that each
        // of their looks is seen. The manager tables are appended because AllOutfitDicts does not
        // supply them here.
        CharacterOutfitModel?[] looks =
        [
            SupplyBalloonInfluencerOutfit, SupplyDistributorInfluencerOutfit, boothRepresentative, marketingCharacterOutfit,
            coinCollectCharacterOutfit, GetLuckyWheelCharacterOutfit(), GetRandomCustomerOutfit(isSeasonOutfit: true),
            .. InfluencerCatalog.catalog.Keys.Select(GetInfluencerOutfit),
            .. Enumerable.Range(0, 8).Select(GetFestivalManagerOutfit),
            .. Enumerable.Range(0, 300).Select(_ => GetRandomCustomerOutfit()),
            .. AllOutfitDicts.Append(BC_dict_Manager).Append(CM_dict_Manager).SelectMany(table => table.Values),
        ];

        // A sprite that is missing logs an error, which fails the test.
        var character = new Character();
        foreach (var look in looks)
        {
            character.Dress(look!);
            Assert.NotNull(ResourcesHelper.GetOutfitSprite($"{look!.Clothes}_Torso"));
            // Not every look has a wheelbarrow, so its sprite is looked up only where one is
            // named.
            if (look.Wheelbarrow is { } wheelbarrow)
                ResourcesHelper.GetSpriteByName(wheelbarrow);
        }

        foreach (var name in InfluencerCatalog.catalog.Values.SelectMany(card => new[] { card.IconName, card.IconName_2 }))
            ResourcesHelper.GetSpriteByName(name);
    }
}
