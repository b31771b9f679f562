/*
 * Shows one emoji at a time in a bubble that pops up. Both public variants go through SetEmoji,
 * which swaps the sprite, makes the bubble visible and notes the time; the bubble works out its
 * scale from that time before each draw. Hiding only deactivates the bubble, so the nodes are
 * reused for the next emoji.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.World;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Rig;

/// <summary>The round bubble with an emoji, whose tip is on the node.</summary>
public sealed class EmojiHandler : Component
{
    const float EmojiSize = 0.5f, PopSeconds = 0.25f, HeartDelay = 0.15f;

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
        // Whatever is neither a missing packet nor a heart counts as angry, so the catalog is
        // never asked for an emotion for which it returns null.
        var sprite = emotion == Emotion.packet_missing
            ? ResourcesHelper.GetSprite(MissingPacket)
            : EmojiCatalog.GetEmoji(emotion == Emotion.heart ? Emotion.heart : Emotion.angry)!;
        emoji_placeholder.Sprite = sprite;
        // Fits the longer side to 0.5 units and keeps the proportions: a sprite of 2 by 1 is
        // scaled by 0.25 to 1 by 0.5.
        emoji_placeholder.LocalScale = new(EmojiSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
        (speechBubble.Active, shownAt) = (true, Time.Now);

        // A heart also flies off to the heart icon of the stats panel, but only in the main world
        // view.
        if (emotion == Emotion.heart && ViewHandler.instance is { currentMode: ViewHandler.Mode.MainWorld })
            After(HeartDelay, SendHeart);
    }

    public void DeactivateEmoji() => speechBubble.Active = false;

    protected override Node Build()
    {
        // The clamp holds the bubble at its final scale once 0.25 seconds have passed; a new
        // shownAt plays the pop again.
        speechBubble.BeforeDraw = () =>
            speechBubble.LocalScale = new(Ease.OutBack(Maths.Clamp01((float)(Time.Now - shownAt) / PopSeconds)));
        return new Node("", speechBubble.Holding(emoji_placeholder));
    }

    void SendHeart() => FlyingCoinAnimation
        .Spawn(emoji_placeholder.Position, ResourcesHelper.GetSpriteByName("heart_icon"), scale: 0.4f)
        .StartFlyingLinearly(GameObjectConnectLayer.Live.StatsPanelHeartIcon, baseSpeed: 2, acceleration: 8);
}
