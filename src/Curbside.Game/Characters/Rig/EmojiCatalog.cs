/*
 * Picks an emotion's emoji sprite: the heart for happy or heart, a random one of four for angry,
 * and null for the rest, which a caller has to expect.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Utilities;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Rig;

public static class EmojiCatalog
{
    const string heartEmoji = "heart_icon";

    static readonly string[] angryEmojis = ["emoji_1", "emoji_3", "emoji_9", "emoji_13"];

    public static Sprite? GetEmoji(Emotion emotion) => emotion switch
    {
        Emotion.happy or Emotion.heart => ResourcesHelper.GetSpriteByName(heartEmoji),
        Emotion.angry => ResourcesHelper.GetSpriteByName(angryEmojis.GetRandom()),
        _ => null,
    };
}
