/*
 * Turns a boost into an icon and a short caption for the outfit cards and boost tiles. The methods
 * that take an outfit key find its row in the active or passive catalog, then hand the row's type
 * to a shared lookup. A missing row is no error: it gives the plain arrow or an empty text. Times
 * take a separate path, from the row's seconds to a rounded number with a unit.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Booths.Products.ProductCatalog;

namespace Curbside.Game.Characters.Outfits;

// The icons and captions of the boosts.
public static partial class OutfitBoostCatalog
{
    public static readonly IReadOnlyDictionary<BoostTypes, string> boostIcons = new Dictionary<BoostTypes, string>
    {
        [BoostTypes.Speed] = "icon_boost_speed",
        [BoostTypes.Amount] = "icon_boost_amount",
        [BoostTypes.Piggy] = "icon_boost_piggy",
        [BoostTypes.SpeedAmount] = "icon_boost_speedAmount",
    };

    static Sprite PlainIcon => ResourcesHelper.GetSpriteByName("upgradeArrow_1");

    public static string GetMaxActiveTimeForDisplay(string outfitKey) =>
        FormatSecondsForShortDisplay((int)MathF.Round(GetMaxActiveTimeSeconds(outfitKey)));

    public static string GetMaxCooldownTimeForDisplay(string outfitKey) =>
        FormatSecondsForShortDisplay((int)MathF.Round(GetMaxCooldownTimeSeconds(outfitKey)));

    /// <summary>
    /// Up to and including 60 it stays in seconds; above, whole minutes are shown and the rest is
    /// dropped. So 60 gives 60 seconds, 300 gives 5 minutes, and 90 would give 1.
    /// </summary>
    public static string FormatSecondsForShortDisplay(int seconds) => seconds <= 60
        ? $"{seconds}{ScriptLocalization.General.SecondsS}"
        : $"{seconds / 60}{ScriptLocalization.General.MinutesS}";

    public static Sprite? GetBoostIcon(BoostTypes type) =>
        boostIcons.TryGetValue(type, out var name) ? ResourcesHelper.GetSpriteByName(name) : null;

    public static Sprite MiniIconSpriteForBoostType(BoostTypes boostType, bool amountToHashtag = false) =>
        boostType == BoostTypes.Amount && amountToHashtag
            ? ResourcesHelper.GetSpriteByName("icon_boost_hashtag")
            : GetBoostIcon(boostType) ?? PlainIcon;

    public static Sprite GetMiniIconForActiveBoost(string outfitKey) =>
        ActiveBoostCatalog.TryGetValue(outfitKey, out var row) ? MiniIconSpriteForBoostType(row.BoostType) : PlainIcon;

    /// <summary>
    /// A row with tags shows the hashtag icon in place of the amount icon, provided its type is
    /// Amount; Piggy rows keep theirs.
    /// </summary>
    public static Sprite GetMiniIconForPassiveBoost(string outfitKey) => PassiveBoostCatalog.TryGetValue(outfitKey, out var row)
        ? MiniIconSpriteForBoostType(row.BoostType, row.AffectsHashtagOpt is not null)
        : PlainIcon;

    /// <summary>
    /// With tags, each word is followed by a space, the last one too, so a caller that shows the
    /// text alone has to trim it, as OutfitBoostTile does.
    /// </summary>
    public static string MiniDescriptionByType(
        BoostTypes boostType, IReadOnlyList<ProductTags>? optTags = null) => boostType switch
        {
            BoostTypes.Amount when optTags is not null => string.Concat(optTags.Select(tag => $"#{GetHashtagName(tag)} ")),
            BoostTypes.Amount => ScriptLocalization.Outfits.TypeAmount,
            BoostTypes.Speed => ScriptLocalization.Outfits.TypeSpeed,
            BoostTypes.SpeedAmount => ScriptLocalization.Outfits.TypeAmountSpeed,
            BoostTypes.Piggy => ScriptLocalization.Outfits.TypePiggy,
            _ => "",
        };

    public static string ActiveMiniDescriptionText(string outfitKey) =>
        ActiveBoostCatalog.TryGetValue(outfitKey, out var row) ? MiniDescriptionByType(row.BoostType) : "";

    public static string PassiveMiniDescriptionText(string outfitKey) => PassiveBoostCatalog.TryGetValue(outfitKey, out var row)
        ? MiniDescriptionByType(row.BoostType, row.AffectsHashtagOpt)
        : "";
}
