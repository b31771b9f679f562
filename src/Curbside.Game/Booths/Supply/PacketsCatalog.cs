/*
 * Turns a station level into a sprite name on the packets sheet, made of a material for the major
 * level and a number for the minor one.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Booths.Supply;

/// <summary>What the supply station's packets look like at each of its levels.</summary>
public static class PacketsCatalog
{
    const int max_minor = 3;

    static readonly string[] majorLevelSuffix = ["cupboard", "steel", "copper"];

    public static Sprite? GetFlatPacketsSprite(int currentLevel) => Find("flat_" + NameAt(currentLevel));

    /// <summary>The packet under its parachute.</summary>
    public static Sprite? GetFlyingPacketsSprite(int currentLevel) => Find(NameAt(currentLevel));

    static string NameAt(int level)
    {
        // Levels past the last look keep it: major 5 with minor 4 gives copper_packet_3. Major
        // levels must start at 1, since 1 is taken off for the index.
        var major = Math.Min(Catalog.LevelSplit.CurrentMajorLevel(level), majorLevelSuffix.Length);
        return $"{majorLevelSuffix[major - 1]}_packet_{Math.Min(Catalog.LevelSplit.CurrentMinorLevel(level), max_minor)}";
    }

    static Sprite? Find(string name)
    {
        var sprite = ResourcesHelper.GetSpriteFromSheet(new("packets", name));
        if (sprite is null)
            Log.Warning("Unable to find sprite for packets!");
        return sprite;
    }
}
