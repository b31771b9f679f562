using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>One item of a box: it rises out of the box into the light, and a card turns over on its way.</summary>
public abstract class LootPanel : Component
{
    const float Height = 230, BoxMouth = -620;

    ParticleEmitter fountain = null!, confetti = null!;

    /// <summary>From the tap until the item stands.</summary>
    protected virtual float RevealSeconds => 0.55f;

    protected virtual bool IsCard => true;

    /// <param name="icon">What streams away behind the item.</param>
    protected Node Stage(Widget heading, Widget item, Widget caption, Color light, Sprite icon, int confettiPieces = 0)
    {
        var glow = new Widget(
            Kit.Shine(1800, light.WithAlpha(0.6f)),
            Kit.Icon("fx_glow", 1200).Tinted(light).Pinned(Anchor.Center));
        var back = Kit.Picture("card_back").Pinned(Anchor.Center);
        var front = new Widget(item).Pinned(Anchor.Center);
        var flyer = new Widget(back, front).Pinned(Anchor.Center);
        (fountain, confetti) = (LootEffects.Fountain(icon).At(0, Height), LootEffects.Confetti(confettiPieces).At(0, Height));

        return new Widget(
                glow.Pinned(Anchor.Center, y: Height), fountain, confetti, flyer,
                heading.Pinned(Anchor.Center, y: 700), caption.Wide(940).Pinned(Anchor.Center, y: -270))
            .Covering().Playing(new(RevealSeconds, Reveal));

        void Reveal(float t)
        {
            var (rise, turn) = (Ease.Between(0.12f, 0.65f, t), IsCard ? Ease.InOut(Ease.Between(0.45f, 0.9f, t)) : 1);
            var shown = Ease.Between(0.65f, 1, t);
            flyer.LocalPosition = new(0, float.Lerp(BoxMouth, Height, Ease.Out(rise)));
            flyer.LocalScale = Ease.OutBack(rise) * new Vector2(MathF.Abs(1 - 2 * turn), 1 + 0.08f * Ease.Hump(turn));
            flyer.Rotation = 16 * (1 - Ease.Out(rise));
            (back.Opacity, front.Opacity) = turn < 0.5f ? (1, 0) : (0, 1);
            glow.LocalScale = heading.LocalScale = caption.LocalScale = new(Ease.OutBack(shown));
        }
    }

    protected override void Enabled() => After(RevealSeconds * 0.65f, Revealed);

    /// <summary>The item's face has come into view.</summary>
    protected virtual void Revealed()
    {
        fountain.Play();
        confetti.Play();
    }
}
