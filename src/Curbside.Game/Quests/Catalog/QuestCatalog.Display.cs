/*
 * Turns a quest's key into the text and the picture that stand for it. Both lookups go through the
 * catalog of the current play mode, so a replay may word and picture the same key differently. The
 * quest's kind then picks the branch, and its AffectsID is read as a truck, a dish or an old world
 * depending on that kind. Several branches also read the loaded game, such as truck levels, free
 * boxes and the current world, so results can change during play.
 */
using System.Globalization;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Booths.Products.ProductCatalog;
using static Curbside.Game.Shell.Text.ScriptLocalization.Quests;

namespace Curbside.Game.Quests.Catalog;

// How a quest is worded and pictured.
public static partial class QuestCatalog
{
    /// <summary>
    /// Stands in for an unknown quest, a kind with no picture of its own and a dish that cannot be
    /// found.
    /// </summary>
    const string PlainIcon = "upgradeArrow_1";

    /// <summary>
    /// A text in descriptions wins even if the catalog lacks the key. A key found in neither gives
    /// an empty text rather than an exception.
    /// </summary>
    public static string QuestDescriptionByID((int World, int ID) key) =>
        descriptions.GetValueOrDefault(key) ?? (Catalog.TryGetValue(key, out var quest) ? Describe(quest) : "");

    /// <summary>
    /// An unknown key gets the plain icon, so callers need not check it first.
    /// </summary>
    public static Sprite QuestSpriteByID((int World, int ID) key) =>
        Catalog.TryGetValue(key, out var quest) ? Picture(quest) : Named(PlainIcon);

    /// <summary>Whether a kind also advances while the player is away.</summary>
    public static bool QuestCanRunInBackground(Types kind) =>
        kind is Types.EarnCoins or Types.EarnCoinsCuisineX or Types.EarnCoinsHashtagX or Types.EarnCoinsProductX;

    public static bool QuestShouldShowTruckDisplay(Types kind) => kind == Types.EarnCoinsHashtagX;

    /// <summary>
    /// A new kind needs a branch here, or its description is silently empty, as it now is for
    /// EarnHearts, SpendGems and UpgradeBoothProduction.
    /// </summary>
    static string Describe(QuestModel quest)
    {
        // The formatted target goes into the translated terms.
        var target = NumberFormat.NoDecimals(quest.TargetValue);
        // The untranslated English sentences take the bare number instead: 1500 reads "1500" in
        // every culture.
        var plain = quest.TargetValue.ToString(CultureInfo.InvariantCulture);
        // Targets are floating-point, so the singular card text is chosen by a range around 1 and
        // not by equality: 1 takes the singular, 2 the plural.
        return quest.Type switch
        {
            Types.EarnCoins => Say(DescEarnCoins),
            Types.UpgradeLevel => Say(DescUpgradeLevel),
            Types.UnlockBooth => Say(DescUnlockBooth, CuisineName()),
            Types.WatchAds => Say(DescWatchAds),
            Types.OpenFreeBoxes => Say(DescOpenBoxes),
            Types.PopBalloons => Say(DescPopBalloons),
            Types.OwnTotalLevel => Say(DescOwnTotalLevel),
            Types.OwnLevelBoothX => Say(DescOwnLevelBoothX, CuisineName()),
            Types.AutomateBoothX => Say(DescAutomateBoothX, CuisineName()),
            Types.EarnCoinsCuisineX => Say(DescEarnCoinsCuisineX, CuisineName()),
            Types.EarnCoinsHashtagX => Say(DescEarnCoinsHashtagX, quest.Objective is { } tag ? GetHashtagName(tag) : ""),
            Types.EarnCoinsProductX => Say(DescEarnCoinsProductX, GetProductName(quest.AffectsID)),
            Types.EarnUpgradeCurrency => Say(DescEarnStarTokens),
            Types.SpendUpgradeCurrency => Say(DescSpendStarTokens),
            Types.UpgradeCards => Say(quest.TargetValue is > 0.95 and < 1.05 ? DescUpgradeCardsSingular : DescUpgradeCardsPlural),
            Types.CollectCards => Say(DescCollectCards),

            // No world has a quest of these kinds, so they are not translated.
            Types.ServeCustomers => $"Serve to {plain} customers!",
            Types.SellProductX => $"Sell {GetProductName(quest.AffectsID)} to {plain} customers!",
            Types.UpgradeSupply => $"Upgrade your {(TutorialManager.SupplyTurnedOn ? "delivery" : "bank")} for {plain} levels!",
            Types.UpgradeMarketing => $"Upgrade your Marketing for {plain} levels!",
            Types.UpgradeCoinCollectors => $"Upgrade your coin messenger for {plain} levels!",
            Types.WinBattle => $"Win {plain} Food Competitions",
            Types.OldWorldXOwnAchievement => $"Have {plain} achievements at your old festival {quest.AffectsID}!",
            _ => "",
        };

        // Fills both placeholders at once; a kind with no detail passes an empty one, so no
        // DETAILV marker is left in the text.
        string Say(Term term, string detail = "") => term.With("TARGETV", target, "DETAILV", detail);

        // A function and not a variable, so the lookup runs just for the kinds whose AffectsID is
        // a truck. For a dish quest the same number would be a product id.
        string CuisineName() => GetProductTypeName(CuisineOf(quest));
    }

    /// <summary>
    /// A truck that the player does not have yet is drawn at level 1. The free box shown is the one
    /// that is ready soonest; with none in the list, the box type passed on is null.
    /// </summary>
    static Sprite Picture(QuestModel quest) => quest.Type switch
    {
        Types.UnlockBooth or Types.OwnLevelBoothX or Types.AutomateBoothX or Types.EarnCoinsCuisineX =>
            BoothCatalog.GetBoothSprite(CuisineOf(quest), GameData.Booths.GetValueOrDefault(quest.AffectsID)?.Level ?? 1),
        Types.SellProductX or Types.EarnCoinsProductX => Named(ReturnCompleteProduct(quest.AffectsID)?.IconName ?? PlainIcon),
        Types.OpenFreeBoxes => BoxCatalog.BoxTypes.SpriteForBoxType(
            GameData.Main.StorePersistence.CurrentFreeChests.MinBy(chest => chest.UtcDateReady)?.Type),
        Types.OldWorldXOwnAchievement => ResourcesHelper.GetSprite(GameConstants.WorldsConfig[quest.AffectsID].levelIcon),
        Types.EarnCoins => Named("icon_gold"),
        Types.ServeCustomers => Named("queue"),
        Types.WatchAds => Named("tv_icon"),
        Types.PopBalloons => Named("balloon_small_9"),
        Types.EarnCoinsHashtagX => Named("icon_gold_hashtag"),
        Types.EarnUpgradeCurrency or Types.SpendUpgradeCurrency => Named("star_coin"),
        Types.UpgradeCards => Named("cards_icon_upgrade"),
        Types.CollectCards => Named("cards_icon"),
        Types.WinBattle => Named("battle_icon"),
        _ => Named(PlainIcon),
    };

    /// <summary>
    /// Reads AffectsID as a truck's number in the world being played: 2 gives the cuisine of that
    /// world's second truck.
    /// </summary>
    static ProductType CuisineOf(QuestModel quest) => ProductTypeForBoothID(GameData.CurrentWorldID, quest.AffectsID);

    static Sprite Named(string sprite) => ResourcesHelper.GetSpriteByName(sprite);
}
