/*
 * Maps a rarity to its colour, price, icons and texts through switches with a fallback, so a value
 * outside the enum gets an answer too. The two icon getters share one suffix and the two name
 * getters share one key, which keeps each pair in step.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Core.Tables;

/// <summary>The colour, gem price, icons and names of each card rarity.</summary>
public static partial class Rarity
{
    /// <summary>The tint of a slot that holds no card.</summary>
    public static Color NotAssignedColor => new(0.9f, 0.9f, 0.9f);

    public static Color GetColorByRarity(Enum rarity) => rarity switch
    {
        Enum.Common => new(0.665f, 0.9725f, 1),
        Enum.Rare => new(0.5928f, 0.9528f, 0.5168f),
        Enum.Epic => new(0.5936f, 0.4858f, 0.96f),
        Enum.Legendary => new(0.96f, 0.7137f, 0.3647f),
        Enum.Default => new(0.75f, 0.75f, 0.75f),
        _ => Color.White,
    };

    public static int GetGemPriceByRarity(Enum rarity) => rarity switch
    {
        Enum.Common => 100,
        Enum.Rare => 250,
        Enum.Epic => 400,
        Enum.Legendary => 900,
        _ => 0,
    };

    public static Sprite GetCardsIconByRariy(Enum rarity) => ResourcesHelper.GetSpriteByName("cards_icon_" + IconSuffix(rarity));

    public static Sprite GetCardIconByRariy(Enum rarity) => ResourcesHelper.GetSpriteByName("card_icon_" + IconSuffix(rarity));

    public static string GetNameStringForRarityShort(Enum rarity) => new Term(NameKey(rarity));

    public static string GetNameStringForRarityLong(Enum rarity) => new Term(NameKey(rarity) + "Long");

    /// <summary>
    /// Default and undefined values take the common icon, although their colours differ from the
    /// common one.
    /// </summary>
    static string IconSuffix(Enum rarity) => rarity switch
    {
        Enum.Rare => "rare",
        Enum.Epic => "epic",
        Enum.Legendary => "legendary",
        _ => "common",
    };

    /// <summary>
    /// Undefined values are named as Default: (Enum)7 gives General/RarityDefault, to which the
    /// long name adds Long. System.Enum is written out because the nested Enum hides it here.
    /// </summary>
    static string NameKey(Enum rarity) => $"General/Rarity{(System.Enum.IsDefined(rarity) ? rarity : Enum.Default)}";
}
