/*
 * Checks what boxes hold: the properties by type and world, the preview from Promise and the loot
 * that ReturnLoot draws. Tests put a game into a chosen state and compare fixed numbers, or the
 * 200 boxes that Draw returns, with what was promised. ReturnLoot reports loot without granting
 * it, so repeated draws meet the same state. While quest 2 is active the loot is a fixed set,
 * which is why some tests clear ActiveQuests before they look at ordinary boxes.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Tests.Rewards.Boxes;

public class BoxCatalogTests
{
    /// <summary>
    /// The upper ends for star tokens and gems are exclusive: 8 to 17 here is previewed and drawn
    /// as 8 to 16. An unknown type does not fail but yields a box with a few star tokens and no
    /// cards.
    /// </summary>
    [Theory]
    [InlineData("SmallBox", 1, 11, 0, 16, 6, 12, 0, 5)]
    [InlineData("SmallBox", 10, 24, 0, 25, 8, 17, 0, 6)]
    [InlineData("BigBox", 10, 60, 0, 77, 20, 50, 4, 7)]
    [InlineData("MegaBox", 1, 50, 20, 96, 52, 88, 4, 7)]
    [InlineData("MegaBox", 10, 111, 32, 155, 77, 131, 5, 8)]
    [InlineData("NewWorldBox", 10, 35, 16, 97, 119, 155, 0, 0)]
    [InlineData("TutorialBox", 10, 0, 0, 0, 8, 23, 0, 0)]
    [InlineData("NoSuchBox", 10, 0, 0, 0, 3, 8, 0, 0)]
    public void Boxes_grow_with_the_world(
        string type, int world, int common, int rare, int other, int starsFrom, int starsTo, int gemsFrom, int gemsTo)
    {
        using var game = TestGame.Late(world);

        var box = GetBoxProperties(type);

        Assert.Equal((common, rare, other), (box.minCommonCards, box.minRareCards, box.otherCards));
        Assert.Equal((starsFrom, starsTo), (box.upgradeCurrency_From, box.upgradeCurrency_To));
        Assert.Equal((gemsFrom, gemsTo), (box.gems_From, box.gems_To));
    }

    [Theory]
    [InlineData(Rarity.Enum.Common, 16, 10)]
    [InlineData(Rarity.Enum.Epic, 16, 6)]
    [InlineData(Rarity.Enum.Legendary, 16, 2)]
    [InlineData(Rarity.Enum.Rare, 25, 16)] // 15 in double precision.
    public void A_stack_is_a_share_of_the_random_points(Rarity.Enum rarity, int points, int stack) =>
        Assert.Equal(stack, RarityDistribution_exist.MaxAmountPerStack(rarity, points));

    [Fact]
    public void The_box_of_the_second_quest_pays_for_the_first_upgrade()
    {
        using var game = TestGame.New();
        GameData.Main.ActiveQuests = [new QuestModel(2)];

        // A MegaBox is asked for, but the active quest overrides the type, so the loot is exact
        // and needs no seed.
        Assert.Equal([new("UpgradeCurrency", 30), new LootReturnElement("ManagerPoints", 25, 1000)], ReturnLoot("MegaBox"));
    }

    [Fact]
    public void Before_the_first_product_change_all_points_go_to_managers()
    {
        using var game = TestGame.Late(2, state => state.Statistics.ProductChangeCounter = 0);

        // The guaranteed rare cards, 20 in a MegaBox of world 1, fall away too, not just the
        // product stacks.
        Assert.Equal(0, GetBoxProperties("MegaBox").minRareCards);
        Assert.Equal(["ManagerPoints"], Draw("MegaBox").SelectMany(Stacks).Select(stack => stack.lootType).Distinct());
    }

    [Fact]
    public void A_box_holds_what_its_preview_promises_and_no_card_twice()
    {
        using var game = TestGame.Late(10);

        var boxes = Draw("SmallBox");

        Assert.All(boxes, loot =>
        {
            // The order of the loot is fixed: star tokens, then gems, then the guaranteed common
            // stack, with the random stacks after it.
            Assert.InRange(loot[0].amount, 8, 16);
            Assert.InRange(loot[1].amount, 0, 5);
            Assert.Equal(24, loot[2].amount);
            // The 24 guaranteed points and the 25 random ones are a lower limit, because the last
            // random stack may overshoot.
            Assert.True(Stacks(loot).Sum(stack => stack.amount) >= 24 + 25);
            Assert.Distinct(loot.Select(item => (item.lootType, item.affectsID)));
        });
        // About half of the 200 boxes hold no gems. An even pick from 0 to 5 would leave about 33
        // without, so the zero has a chance of its own.
        Assert.InRange(boxes.Count(loot => loot[1].amount == 0), 80, 120);
        Assert.Equal(3, boxes.SelectMany(Stacks).DistinctBy(stack => stack.lootType).Count());
    }

    /// <summary>
    /// Six players times five types make 30 cases; the names are plain strings, which the switch in
    /// the test turns into game states.
    /// </summary>
    public static TheoryData<string, string> Players => new(
        from player in new[] { "first box", "newcomer", "world 2 before a product change", "world 10", "world 10 with coins",
            "world 10 with every rare card full" }
        from type in new[] { "TutorialBox", "SmallBox", "BigBox", "MegaBox", "NewWorldBox" }
        select (player, type));

    [Theory]
    [MemberData(nameof(Players))]
    public void Every_draw_of_a_box_stays_within_what_its_preview_shows(string player, string type)
    {
        using var game = player switch
        {
            "first box" or "newcomer" => TestGame.New(),
            "world 2 before a product change" => TestGame.Late(2, state => state.Statistics.ProductChangeCounter = 0),
            "world 10 with every rare card full" => TestGame.Late(10, FillRareCards),
            _ => TestGame.Late(10, state => state.Inventory.Influencers.Remove(50)),
        };
        GameData.Main.ActiveQuests = player == "first box" ? [new QuestModel(2)] : [];
        if (player == "world 10 with coins")
            GameData.Main.TotalCoinsWorld = 4_354;

        // The preview is taken once, before the draws, and has to hold for all 200 of them.
        var promise = Promise(type);

        Assert.All(Draw(type), loot =>
        {
            Within(promise.Cards, Stacks(loot).Sum(stack => stack.amount));
            Within(promise.StarTokens, Amount(loot, "UpgradeCurrency"));
            Within(promise.Gems, Amount(loot, "Gems"));
            Assert.InRange(Amount(loot, "Coins"), promise.Coins.From, promise.Coins.To);
            // The new influencer is promised as a plain yes or no, so it must be in each draw or
            // in none.
            Assert.Equal(promise.NewInfluencer, loot.Exists(item => item.lootType == "NewInfluencer"));
            // The promised minimum counts by rarity over all stacks. For the player whose rare
            // cards are full it must allow for a guaranteed stack that cannot be dealt.
            foreach (var (rarity, least) in promise.MinCards)
                Assert.True(Stacks(loot).Where(stack => RarityOf(stack) == rarity).Sum(stack => stack.amount) >= least);
        });

        static void Within((int From, int To) range, double amount) => Assert.InRange(amount, range.From, range.To);

        // A type that is missing from the loot counts as 0, so the preview has to start at 0
        // wherever a draw may leave it out.
        static double Amount(List<LootReturnElement> loot, string type) =>
            loot.Where(item => item.lootType == type).Sum(item => item.amount);
    }

    [Theory]
    [InlineData(false, 35)] // 11 common points, then stacks of 10, 6 or 2 while fewer than 16 are dealt: at most 14 and 10 more.
    [InlineData(true, 11)] // A second stack for the one card is dropped, so only the guaranteed one is dealt.
    public void The_preview_of_a_small_box_counts_the_points_that_its_last_stack_may_add(bool oneCard, int most)
    {
        using var game = TestGame.Late(1, state =>
        {
            // With influencer 1 as the one card left, a second stack could only repeat it.
            if (oneCard)
                state.Inventory.Influencers = new() { [1] = state.Inventory.Influencers[1] };
        });
        GameData.Main.ActiveQuests.Clear();

        var promise = Promise("SmallBox");

        // Both ends of a preview are inclusive, so the catalog's 6 to 12 star tokens and 0 to 5
        // gems appear here as 6 to 11 and 0 to 4.
        Assert.Equal(((11, most), (6, 11), (0, 4)), (promise.Cards, promise.StarTokens, promise.Gems));
        Assert.Equal(11, promise.MinCards[Rarity.Enum.Common]);
        Assert.All(Draw("SmallBox"), loot => Assert.InRange(Stacks(loot).Sum(stack => stack.amount), 11, most));
    }

    [Fact]
    public void Most_stacks_go_to_the_card_that_is_furthest_behind()
    {
        using var game = TestGame.Late(10, state =>
        {
            // Large amounts on the products and a fresh level 1 model for influencer 7 make that
            // card the one furthest behind.
            foreach (var card in state.Inventory.BoothProducts.Values)
                card.Amount = 500;
            state.Inventory.Influencers[7] = new InfluencerModel(7, level: 1);
        });

        var stacks = Enumerable.Range(0, 200).Select(_ => CardPointsToGrant(Rarity.Enum.Common, 5, staticGrant: false));

        // The card is favoured but not certain: it should take between 105 and 140 of 200 stacks,
        // and the rest go to other cards.
        Assert.InRange(stacks.Count(stack => stack == new LootReturnElement("ManagerPoints", 5, 7)), 105, 140);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void World_boxes_bring_the_first_influencer_from_the_third_world_on(int world, bool brings)
    {
        using var game = TestGame.Late(world);
        // The influencer must be missing first, since a box brings it as new.
        GameData.Main.Inventory.Influencers.Remove(50);

        Assert.All(Draw("NewWorldBox"), loot => Assert.Equal(brings, loot.Contains(new("NewInfluencer", 1, 50))));
    }

    [Fact]
    public void Stacks_that_no_owned_card_could_take_are_left_out()
    {
        using var game = TestGame.New();
        GameData.Main.ActiveQuests.Clear();
        GameData.Main.Inventory.Influencers.Clear();
        // Without a card to take them the stacks are dropped altogether; they do not appear with
        // an amount of 0.
        Assert.Empty(Stacks(ReturnLoot("BigBox")));

        GameData.Main.Inventory.BoothProducts.Clear();
        // An unlocked booth without its product gives the box something new to bring, so a
        // NewProduct entry appears while the point stacks stay out.
        GameData.Booths[1].Unlocked = true;
        Assert.Equal(["UpgradeCurrency", "Gems", "NewProduct"], ReturnLoot("BigBox").Select(item => item.lootType));
    }

    /// <summary>A guaranteed rare stack then has nowhere to go among the rare cards.</summary>
    static void FillRareCards(GameDataModel state)
    {
        // The points of all levels added up fill a card; the influencers' table serves for the
        // products as well.
        var full = GameConstants.influencerAmountsPerLevel.Values.Sum();
        foreach (var card in state.Inventory.Influencers.Values.Where(card => InfluencerCatalog.catalog[card.ID].Rarity == Rarity.Enum.Rare))
            card.Amount = full;
        foreach (var card in state.Inventory.BoothProducts.Values.Where(card => ProductCatalog.catalog[card.ID].Rarity == Rarity.Enum.Rare))
            card.Amount = full;
    }

    /// <summary>
    /// Stacks other than ProductPoints are looked up among the influencers, whose catalog also
    /// holds the IDs of managers.
    /// </summary>
    static Rarity.Enum RarityOf(LootReturnElement stack) => stack.lootType == "ProductPoints"
        ? ProductCatalog.catalog[stack.affectsID].Rarity
        : InfluencerCatalog.catalog[stack.affectsID].Rarity;

    /// <summary>
    /// The draws are made at once and kept in an array, so a test that goes over them several times
    /// sees the same boxes.
    /// </summary>
    static List<LootReturnElement>[] Draw(string type) => [.. Enumerable.Range(0, 200).Select(_ => ReturnLoot(type))];

    /// <summary>
    /// The ending picks out the card stacks of whatever kind and leaves out currencies, coins and
    /// new items.
    /// </summary>
    static IEnumerable<LootReturnElement> Stacks(List<LootReturnElement> loot) =>
        loot.Where(item => item.lootType.EndsWith("Points"));
}
