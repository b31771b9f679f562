using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Shell.Utilities;

/// <summary>Lets a table choose the picture of an object that is placed in the world.</summary>
public sealed class GenericSpriteSwitcherUI(SpriteNode mainSprite) : Component
{
    public static Dictionary<string, Sprite> LoadSprites(string spriteSheet) =>
        Assets.Library.Sheet(spriteSheet).ToDictionary(sprite => sprite.Name);

    public static Sprite? GetSpriteByName(string spriteSheet, string spriteName)
    {
        if (!LoadSprites(spriteSheet).TryGetValue(spriteName, out var sprite))
            Log.Info($"Sprite Key not Found: {spriteName}");
        return sprite;
    }

    public void SetSprite(SpriteConfig picture) => mainSprite.Sprite = ResourcesHelper.GetSpriteByName(picture.sprite);
}
