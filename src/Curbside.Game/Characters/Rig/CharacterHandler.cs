using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Walking;
using Curbside.Game.Core.Sprites;
using static Curbside.Game.Characters.Looks.Expression;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Rig;

/// <summary>
/// Anybody in the world: their look, emotions, words and walks. Its node is between the feet and is sorted as one thing.
/// No delay is cancelled by a later call; all end when the character is switched off.
/// </summary>
public sealed partial class CharacterHandler : Component
{
    public enum @size { s, m }

    public Character character { get; } = new();
    public CharacterControl characterControl => walker ??= Node.Attach(new CharacterControl(this));
    public Emotion currentEmotion { get; private set; } = Emotion.happy;

    /// <summary>Without a look the character stays as it is.</summary>
    public void SetCharacterOutfit(CharacterOutfitModel? outfit)
    {
        if (outfit is not null)
            character.Dress(outfit);
    }

    /// <summary>Does nothing while the character is switched off or already feels that way.</summary>
    public void SetEmotion(Emotion emotion, bool withEmoji = true, float emojiTimer = 2)
    {
        if (emotion == currentEmotion || !Node.ActiveInTree)
            return;

        currentEmotion = emotion;
        ResetEmotions();
        if (ExpressionFor(emotion) is { } expression)
            character.SetExpression(expression);
        character.SetMotion(MotionFor(emotion), true);
        character.MegafonIsActive(emotion == Emotion.megafon);
        if (emotion == Emotion.angry)
            character.Scowl();

        switch (emotion)
        {
            case Emotion.happy or Emotion.happy_atUser or Emotion.excited or Emotion.excited_atUser:
                emojiBubble?.DeactivateEmoji();
                break;
            case Emotion.angry or Emotion.heart when withEmoji:
                emoji.SetEmojiWithTimer(emotion, emojiTimer);
                break;
            case Emotion.packet_missing:
                emoji.SetEmojiWithoutTimer(emotion);
                break;
            case Emotion.sleepy:
                (sleepParticles ??= Emitter("fx_sleep", Snores, 0.3f, 1.3f)).Play();
                break;
            case Emotion.whistling:
                (musicParticles ??= Emitter("fx_note", Notes, 0.35f, 1.1f)).Play();
                break;
        }
    }

    /// <summary>One emotion now and another later, unless the character has fallen asleep by then.</summary>
    public void SetEmotions(Emotion emotion_1, float timer_1, Emotion emotion_2)
    {
        SetEmotion(emotion_1);
        Run(FeelLater(timer_1, emotion_2));
    }

    /// <summary>Both delays count from now.</summary>
    public void SetEmotions(Emotion emotion_1, float timer_1, Emotion emotion_2, float timer_2, Emotion emotion_3)
    {
        SetEmotions(emotion_1, timer_1, emotion_2);
        Run(FeelLater(timer_2, emotion_3));
    }

    /// <summary>Turns the eyes, not the emotion; a duration of 0 has no end.</summary>
    public void LookAtUser(float duration = 0)
    {
        character.SetExpression(ExpressionType.Default_2);
        if (duration != 0)
            After(duration, StopLookingAtUser);
    }

    public void StopLookingAtUser() => character.SetExpression(ExpressionType.Default);

    /// <summary>A duration of 0 has no end.</summary>
    public void ShowSpeechBubble(string text, float duration, size size)
    {
        Bubbles.Show(text, size);
        if (duration != 0)
            After(duration, Bubbles.Hide);
    }

    /// <summary>Replaces whatever was being said; a duration of 0 ends with the next frame.</summary>
    public void ShowSpeechBubble(string text, Emotion emotion, float duration, size size)
    {
        SetEmotion(emotion);
        Bubbles.HideBubbles();
        Bubbles.Show(text, size);
        After(duration, Bubbles.Hide);
    }

    /// <summary>Moves the next sentences aside (x as the world sees it) and up from over the head; zero puts them back.</summary>
    public void OffsetSpeechBubble(Vector2 by) => Bubbles.Offset(by);

    public void ShowSpeechBubbleWithSalesAmount(string text, string amount, bool toTheLeft = false)
    {
        Bubbles.SetSmallSide(toTheLeft ? -1 : 1);
        Bubbles.Show(text, size.s);
        Bubbles.ShowAmount(amount);
    }

    public void DeactivateSpeechBubble(bool resetEmotion = false)
    {
        speechBubbles?.Hide();
        if (resetEmotion)
            SetEmotion(Emotion.happy);
    }

    /// <summary>With -1, keeps words, snores and notes readable on a character whose parent is mirrored.</summary>
    public void FlipBubble(float direction) => Overhead.LocalScale *= new Vector2(direction, 1);

    public void SetFood(int productID)
    {
        if (ProductCatalog.ReturnProductSprite(productID) is { } name)
            SetObjectInHand(ResourcesHelper.GetSpriteByName(name));
    }

    public void SetObjectInHand(Sprite? sprite) => character.EquipFood(sprite);

    public void DeactivateFood() => character.RemoveFood();

    public void RemoveObjectInHand() => character.RemoveFood();

    public void PlayUnlockParticles(float delay = 0)
    {
        if (delay == 0)
            (unlockParticles ??= Emitter("fx_sparkle", Sparkles, 0, 0.8f)).Play();
        else
            After(delay, () => PlayUnlockParticles());
    }

    public void SpeedBoostAnimationIsActive(bool active)
    {
        if (active)
            speedBoostPanel ??= AddSpeedBoostPanel();
        speedBoostPanel?.Active = active;
    }

    public void SetLayer(int layer) => Node.Order = layer;

    public Vector2 GetPosition() => Node.Position;

    /// <summary>Readies a customer that comes out of the pool.</summary>
    public void ResetCharacter(Vector2 initPosition, bool removeProduct)
    {
        Node.Position = initPosition;
        SetEmotion(Emotion.happy);
        StopRuning();
        if (removeProduct)
            DeactivateFood();
    }

    /// <summary>Abandons the walk, without its final turn.</summary>
    public void StopRuning() => walker?.Halt();

    protected override void Enabled()
    {
        SetEmotion(Emotion.happy);
        sleepParticles?.Stop();
    }

    static ExpressionType? ExpressionFor(Emotion emotion) => emotion switch
    {
        Emotion.happy => ExpressionType.Default,
        Emotion.happy_atUser => ExpressionType.Default_2,
        Emotion.excited => ExpressionType.Excited,
        Emotion.excited_atUser => ExpressionType.Excited_2,
        Emotion.heart => ExpressionType.Hearts,
        Emotion.sleepy => ExpressionType.Sleepy,
        Emotion.whistling => ExpressionType.Whistle,
        Emotion.packet_missing or Emotion.sigh => ExpressionType.Sigh,
        Emotion.in_love => ExpressionType.InLove,
        Emotion.annoyed => ExpressionType.Annoyed,
        _ => null,
    };

    static Motion MotionFor(Emotion emotion) => emotion switch
    {
        Emotion.megafon => Motion.Megafon,
        Emotion.welcomeCustomers => Motion.WelcomeCustomers,
        Emotion.waiting => Motion.Waiting,
        Emotion.sleepy => Motion.Sleep,
        Emotion.whistling => Motion.Whistle,
        _ => Motion.Idle,
    };

    void ResetEmotions()
    {
        character.SetMotion(~Motion.Run, false);
        sleepParticles?.Stop();
        musicParticles?.Stop();
    }

    IEnumerable<Wait> FeelLater(float seconds, Emotion emotion)
    {
        yield return Wait.Seconds(seconds);
        if (currentEmotion != Emotion.sleepy)
            SetEmotion(emotion);
    }
}
