/*
 * Gives a world's coin picture, taken from one shared sprite sheet.
 */
using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Core.Tables;

/// <summary>The local coin of each world. Worlds without one use the first world's.</summary>
public static class CurrencyCatalog
{
    public const string sheet = "currency_icons";

    public static readonly IReadOnlyDictionary<int, string> currenciesPerWorld = new Dictionary<int, string>
    {
        [1] = "coin_mountainside",
        [2] = "coin_little_village",
        [3] = "coin_paris",
        [4] = "coin_cairo",
        [5] = "coin_berlin",
        [6] = "coin_bankgok",
    };

    /// <summary>
    /// World 4 gives coin_cairo; world 7 has no entry and gets coin_mountainside. The fallback is
    /// looked up on each call, so entry 1 must stay.
    /// </summary>
    public static Sprite GetCurrencyForWorld(int worldID) =>
        ResourcesHelper.GetSprite(new SpriteConfig(sheet, currenciesPerWorld.GetValueOrDefault(worldID, currenciesPerWorld[1])));
}
