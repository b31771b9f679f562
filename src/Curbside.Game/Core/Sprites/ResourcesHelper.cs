namespace Curbside.Game.Core.Sprites;

/// <summary>Every sprite, by name. Names are unique across sheets, so one index serves them all.</summary>
public static class ResourcesHelper
{
    /// <summary>The sheet whose sprites are known by its name and theirs together.</summary>
    const string LongSheet = "food_characters";

    const string LargeSuffix = "@4x";

    public enum Size
    {
        small = 0,
        large = 1,
    }

    /// <summary>Whether each miss is logged as a warning, also one that a fallback covers.</summary>
    public static bool verbose { get; set; }

    /// <summary>Never nothing: a name that is not known is logged and answers the error sprite.</summary>
    public static Sprite GetSpriteByName(string? name, Size size = Size.small)
    {
        if (size == Size.large)
        {
            if (Find(name + LargeSuffix) is { } large)
                return large;

            Warn($"sprite_key_not_found: {name}");
            Warn($"Large Sprite not found. Proceeding with small. - {name}{LargeSuffix}");
        }

        // Some tables name the large variant outright. A drawing that is baked sharp enough serves both sizes.
        var sprite = Find(name) ?? Find(name?.Replace(LargeSuffix, ""));
        if (sprite is null)
            Warn($"sprite_key_not_found: {name}");
        return SecureSpriteReturn(sprite, name);
    }

    public static Sprite GetSprite(SpriteConfig spriteConfig)
    {
        if (GetSpriteFromSheet(spriteConfig) is { } sprite)
            return sprite;

        Warn($"Sprite not found. Sheet: {spriteConfig.sheet} Sprite: {spriteConfig.sprite}");
        return GetSpriteByName(spriteConfig.sprite);
    }

    public static Sprite? GetSpriteFromSheet(SpriteConfig spriteConfig) => spriteConfig.sheet == LongSheet
        ? Find($"{LongSheet}_{spriteConfig.sprite}")
        : FindInSheet(spriteConfig.sheet, spriteConfig.sprite);

    public static Sprite GetSpriteFromSingleFile(string fileName)
    {
        var sprite = Find(fileName);
        if (sprite is null)
            Warn($"single sprite file not found: {fileName}");
        return SecureSpriteReturn(sprite, fileName);
    }

    /// <summary>A part of a character's look, or null: not every set of clothes has every part.</summary>
    public static Sprite? GetOutfitSprite(string name) => FindInSheet("character", name);

    public static Sprite SecureSpriteReturn(Sprite? sprite, string? spriteName)
    {
        if (sprite is null)
            Log.Error($"Sprite '{spriteName}' not found returning error sprite");
        return sprite ?? Find("notFound") ?? Assets.Library.White;
    }

    static Sprite? Find(string? name) => name is null ? null : Assets.Library.Find(name);

    static Sprite? FindInSheet(string sheet, string name) => Find(name) is { } sprite && sprite.Sheet == sheet ? sprite : null;

    static void Warn(string message)
    {
        if (verbose)
            Log.Warning(message);
    }
}
