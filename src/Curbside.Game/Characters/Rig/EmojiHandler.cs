using Curbside.Game.Core.Sprites;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Rig;

/// <summary>The round bubble with an emoji, whose tip is on the node.</summary>
public sealed class EmojiHandler : Component
{
    const float EmojiSize = 0.5f, PopSeconds = 0.25f;

    static readonly SpriteConfig MissingPacket = new("packets_flat", "flat_cupboard_packet_3");

    readonly SpriteNode speechBubble = new SpriteNode(ResourcesHelper.GetSpriteByName("speech_bubble_emoji")).Hidden();
    readonly SpriteNode emoji_placeholder = new SpriteNode().At(0, 0.45f);
    double shownAt;

    /// <summary>The emoji that is up, if any.</summary>
    public Sprite? Shown => speechBubble.Active ? emoji_placeholder.Sprite : null;

    public void SetEmojiWithTimer(Emotion emotion, float timer)
    {
        SetEmoji(emotion);
        After(timer, DeactivateEmoji);
    }

    public void SetEmojiWithoutTimer(Emotion emotion) => SetEmoji(emotion);

    public void SetEmoji(Emotion emotion)
    {
        var sprite = emotion == Emotion.packet_missing
            ? ResourcesHelper.GetSprite(MissingPacket)
            : EmojiCatalog.GetEmoji(emotion == Emotion.heart ? Emotion.heart : Emotion.angry)!;
        emoji_placeholder.Sprite = sprite;
        emoji_placeholder.LocalScale = new(EmojiSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
        (speechBubble.Active, shownAt) = (true, Time.Now);

        // TODO: a heart, while ViewHandler.currentMode is MainWorld, sends a FlyingCoinAnimation heart 0.15 s later from
        // the emoji, under GameObjectConnectLayer.PanelBackgroundAnimations, to StatsPanelHeartIcon:
        // StartFlyingLinearly(true, target, 2, 8, 2).
    }

    public void DeactivateEmoji() => speechBubble.Active = false;

    protected override Node Build()
    {
        speechBubble.BeforeDraw = () =>
            speechBubble.LocalScale = new(Ease.OutBack(Maths.Clamp01((float)(Time.Now - shownAt) / PopSeconds)));
        return new Node("", speechBubble.Holding(emoji_placeholder));
    }
}
