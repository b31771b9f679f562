/*
 * Holds the fixed tables of the battles, keyed by battle ID, and the timings by which BattleUI
 * plays the visits. The Battle helper joins product and manager levels with the rows of the two
 * customer tables into one catalog entry, and BattleModelTransformer makes a battle of it. Rewards
 * and sales estimates are worked out from these rows at each call, so the tables themselves stay
 * unchanged.
 */
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using static Curbside.Game.Battles.Ladder.BattleRewardTypes;
using static Curbside.Game.Booths.Products.ProductCatalog.ProductTags;
using Groups = System.Collections.Generic.IReadOnlyList<(Curbside.Game.Booths.Products.ProductCatalog.ProductTags, int)>;

namespace Curbside.Game.Battles.Ladder;

/// <summary>The ladder of ten battles: who the rivals serve and with what, what a win pays, and the pace of the show.</summary>
public static class BattleCatalog
{
    /// <summary>Seconds from one customer's start to the next one's.</summary>
    public const float customersWalkingDelay = 3.5f;

    public const float customersWalkingTime = 1.5f, customersServingTime = 1.5f;
    /// <summary>
    /// Two walks and one serving: 2 * 1.5 + 1.5 = 4.5 seconds. That is 1 second more than
    /// customersWalkingDelay, so the next customer sets out before the last one is done.
    /// </summary>
    public const float customersTotalTime = 2 * customersWalkingTime + customersServingTime;

    /// <summary>
    /// Used by DrawCard when a catalog has no card to offer, so that a reward of points still names
    /// one.
    /// </summary>
    const int DefaultManagerID = 1, DefaultInfluencerID = 50, DefaultProductID = 11;

    /// <summary>
    /// A battle has as many groups here as product levels and manager levels in the catalog, three
    /// of each for battle 6. BattleUI matches customer, product and manager by slot, so change the
    /// three together.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Groups> enemyCustomerCatalog = new Dictionary<int, Groups>
    {
        [1] = [(American, 1)],
        [2] = [(American, 1)],
        [3] = [(Salty, 1), (Sweet, 1)],
        [4] = [(Sweet, 1), (Cheesy, 2)],
        [5] = [(American, 1), (Salty, 1), (Umami, 1)],
        [6] = [(American, 2), (Cold, 2), (Cheesy, 1)],
        [7] = [(American, 2), (Cold, 2), (Cheesy, 1), (Sweet, 1)],
        [8] = [(American, 2), (Cold, 2), (Cheesy, 1), (Sweet, 1)],
        [9] = [(American, 2), (Cold, 2), (Cheesy, 1), (Sweet, 1)],
        [10] = [(American, 3), (Cold, 2), (Cheesy, 1), (Sweet, 1), (Healthy, 3)],
    };

    /// <summary>
    /// Battle 1 has an empty row rather than none, because the Battle helper looks up each ID here
    /// and a missing key would throw while the class is being initialised.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Groups> additionalCustomerCatalog = new Dictionary<int, Groups>
    {
        [1] = [],
        [2] = [(Sweet, 1)],
        [3] = [(Cheesy, 1), (European, 1)],
        [4] = [(Cold, 0), (Cold, 2)],
        [5] = [(Cold, 2), (Fruity, 2), (Fruity, 0)],
        [6] = [(American, 0), (Cold, 2), (Cheesy, 1)],
        [7] = [(Cold, 2), (Sweet, 0), (Sweet, 0)],
        [8] = [(Cold, 0), (Sweet, 2), (Cheesy, 1)],
        [9] = [(Cold, 2), (Sweet, 2), (European, 1)],
        [10] = [(Cold, 3), (Sweet, 0), (Cheesy, 1)],
    };

    /// <summary>
    /// Has to stay below the two customer tables: static fields are initialised from top to bottom,
    /// and the Battle helper reads both tables while this one is built.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, SimplifiedBattleModel> catalog = new[]
    {
        Battle(1, productLevels: [1], managerLevels: [1], product: 12),
        Battle(2, productLevels: [1], managerLevels: [1]),
        Battle(3, productLevels: [1, 1], managerLevels: [1, 1]),
        Battle(4, productLevels: [1, 1], managerLevels: [1, 1]),
        Battle(5, productLevels: [1, 1, 1], managerLevels: [1, 2, 1]),
        Battle(6, productLevels: [1, 2, 1], managerLevels: [1, 1, 2]),
        Battle(7, productLevels: [1, 2, 2, 2], managerLevels: [1, 1, 2, 1]),
        Battle(8, productLevels: [1, 2, 2, 1], managerLevels: [1, 1, 1, 3], influencers: [(50, 1)]),
        Battle(9, productLevels: [1, 2, 2, 1], managerLevels: [1, 2, 2, 1], influencers: [(50, 1)]),
        Battle(10, productLevels: [3, 1, 1, 1, 1], managerLevels: [1, 1, 1, 1, 1], influencers: [(50, 1)]),
    }.ToDictionary();

    /// <summary>A manager for each cuisine, and the one influencer.</summary>
    public static readonly IReadOnlyDictionary<int, EnemyInfluencerModel> enemyInfluencers = Enumerable.Range(1, 12)
        .Select(id => new EnemyInfluencerModel(id, "", id == 1 ? 1 : 2, InfluencerCatalog.Type.ThisBooth, $"fi_{id}", Manager))
        .Append(new(50, "", 2, InfluencerCatalog.Type.ProductTags, "vi_1", American))
        .ToDictionary(row => row.ID);

    /// <summary>
    /// Rows give only the kind and the amount. Which card gets the points is left open here and
    /// drawn by CreateRewardForBattle, so two calls for the same battle may name different cards.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, IReadOnlyList<BattleRewardModel>> rewardCatalog =
        new Dictionary<int, IReadOnlyList<BattleRewardModel>>
        {
            [1] = [new(CoinReward, 1_000)],
            [2] = [new(CoinReward, 10_000), new(UpgradeCurrency, 5)],
            [3] = [new(CoinReward, 20_000), new(ManagerPoints, 5)],
            [4] = [new(CoinReward, 30_000), new(Gems, 3)],
            [5] = [new(CoinReward, 70_000), new(UpgradeCurrency, 3), new(ProductPoints, 6)],
            [6] = [new(CoinReward, 100_000), new(UpgradeCurrency, 5), new(ManagerPoints, 3)],
            [7] = [new(CoinReward, 200_000), new(Gems, 3)],
            [8] = [new(CoinReward, 300_000), new(UpgradeCurrency, 10)],
            [9] = [new(CoinReward, 400_000), new(UpgradeCurrency, 3), new(ProductPoints, 6)],
            [10] = [new(CoinReward, 10_000_000), new(ManagerPoints, 20)],
        };

    /// <summary>A battle's rewards, with the cards that get points drawn afresh.</summary>
    public static List<BattleRewardModel> CreateRewardForBattle(int battleID) =>
        [.. rewardCatalog[battleID].Select(row => new BattleRewardModel(row.RewardType, row.Amount, DrawCard(row.RewardType)))];

    /// <summary>What the rival sells in a fresh set-up of a battle.</summary>
    public static double EnemyBattleResult(int id)
    {
        // Builds a set-up from the catalog row instead of reading CurrentBattle, so an estimate
        // needs no battle in progress. The sales are then added up by index from 0, slots 0, 1 and
        // 2 for three customers.
        var battle = BattleModelTransformer.TransformBattleModel(catalog[id]);
        return Enumerable.Range(0, battle.enemyCustomers.Count).Sum(battle.EnemySales);
    }

    /// <summary>Logs how much each rival sells on average.</summary>
    public static void DevCreateResultEstimates() => Log.Info("Battle Estimates: \n" + string.Concat(
        catalog.Keys.Select(id => $"{id}: {Enumerable.Range(0, 1000).Average(_ => EnemyBattleResult(id)):#.0}\n")));

    /// <summary>
    /// Gives the ID of the card that a reward's points go to, or 0 for a reward that has no card.
    /// In battle 5 the coins and the UpgradeCurrency get 0, while the ProductPoints get a drawn
    /// product, or 11 if the draw returns null.
    /// </summary>
    static int DrawCard(string rewardType) => rewardType switch
    {
        ManagerPoints => InfluencerCatalog.PersonToAddPoints(isManager: true)?.ID ?? DefaultManagerID,
        InfluencerPoints => InfluencerCatalog.PersonToAddPoints(isManager: false)?.ID ?? DefaultInfluencerID,
        ProductPoints => ProductCatalog.ProductToAddPoints()?.ID ?? DefaultProductID,
        _ => 0,
    };

    /// <summary>
    /// Pairs the one product ID with each level, so battle 7's levels 1, 2, 2, 2 become (0, 1), (0,
    /// 2), (0, 2), (0, 2). Battle 1 alone names a product and gets (12, 1). Left out, influencers
    /// become an empty list rather than null.
    /// </summary>
    static (int, SimplifiedBattleModel) Battle(
        int id, int[] productLevels, int[] managerLevels, int product = 0, (int, int)[]? influencers = null) =>
        (id, new([.. productLevels.Select(level => (product, level))], managerLevels, influencers ?? [],
            enemyCustomerCatalog[id], additionalCustomerCatalog[id]));
}
