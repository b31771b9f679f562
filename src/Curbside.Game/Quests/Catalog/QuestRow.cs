/*
 * Turns short table entries into the quests that the game tracks. The static factories pick the
 * quest type and store the goal either as a plain number in Target, for counts and levels, or as a
 * Factor, for coin amounts. ToQuest settles the rest once the world is known: it finds the place
 * on the coin curve, works out the target and builds a fresh QuestModel. A row itself holds no
 * progress, so converting it again starts another quest from zero.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Quests.Catalog.QuestCatalog;

namespace Curbside.Game.Quests.Catalog;

/// <summary>
/// A quest as the tables write it. A coin quest gives a <see cref="Factor"/> on the coin curve in place of a target;
/// its place on the curve is its place in the campaign, unless it names another <see cref="Step"/> or <see cref="CurveWorld"/>.
/// </summary>
sealed record QuestRow(
    int ID, Types Type, double Target = 0, int AffectsID = 0, ProductTags? Tag = null,
    float? Factor = null, int? Step = null, int? CurveWorld = null)
{
    /// <summary>
    /// World 1 owns ids 1 to 30, world 2 ids 31 to 60, and so on. An id outside its world's block
    /// gets a step below 1 or above 30, unless the row names a Step.
    /// </summary>
    const int IDsPerWorld = 30;
    const int SeasonIDsFrom = 10_000;

    public static QuestRow Unlock(int id, int booth) => new(id, Types.UnlockBooth, 1, booth);
    public static QuestRow Automate(int id, int booth) => new(id, Types.AutomateBoothX, 1, booth);
    public static QuestRow BoothLevel(int id, int booth, int level) => new(id, Types.OwnLevelBoothX, level, booth);
    public static QuestRow GainLevels(int id, int levels) => new(id, Types.UpgradeLevel, levels);
    public static QuestRow TotalLevel(int id, int levels) => new(id, Types.OwnTotalLevel, levels);
    public static QuestRow UpgradeCards(int id, int times) => new(id, Types.UpgradeCards, times);
    public static QuestRow CollectCards(int id, int cards) => new(id, Types.CollectCards, cards);
    public static QuestRow PopBalloons(int id, int balloons) => new(id, Types.PopBalloons, balloons);
    public static QuestRow OpenFreeBoxes(int id, int boxes) => new(id, Types.OpenFreeBoxes, boxes);
    public static QuestRow WatchAds(int id, int ads) => new(id, Types.WatchAds, ads);
    public static QuestRow EarnStars(int id, int stars) => new(id, Types.EarnUpgradeCurrency, stars);
    public static QuestRow SpendStars(int id, int stars) => new(id, Types.SpendUpgradeCurrency, stars);

    public static QuestRow Earn(int id, float factor, int? step = null, int? curveWorld = null) =>
        new(id, Types.EarnCoins, Factor: factor, Step: step, CurveWorld: curveWorld);

    public static QuestRow EarnAtBooth(int id, int booth, float factor) =>
        new(id, Types.EarnCoinsCuisineX, AffectsID: booth, Factor: factor);

    public static QuestRow EarnWithTag(int id, ProductTags tag, float factor, int? step = null) =>
        new(id, Types.EarnCoinsHashtagX, Tag: tag, Factor: factor, Step: step);

    /// <summary>
    /// If both are given, the factor wins in ToQuest, and target is used only while factor is null.
    /// </summary>
    public static QuestRow EarnWithProduct(int id, int product, float? factor = null, double target = 0) =>
        new(id, Types.EarnCoinsProductX, target, product, Factor: factor);

    public QuestModel ToQuest(int world)
    {
        var curveWorld = CurveWorld ?? WorldReplayCatalog.TransformBalancingWorldID(world);
        // The subtraction runs only when Step is null. Quest 42 in world 2 gives 42 - 30 = 12, and
        // id 10005 in the season world gives 5.
        var step = Step ?? ID - (world == GameConstants.SeasonWorldID ? SeasonIDsFrom : IDsPerWorld * (world - 1));
        // The test is for null, so a factor of 0 would still go through the curve.
        var target = Factor is { } factor ? GoldQuestValReturner(curveWorld, step, factor) : Target;
        return new(ID, Type, reachedValue: 0, target, AffectsID, Tag, ID == 1 ? "TutorialBox" : "SmallBox");
    }
}
