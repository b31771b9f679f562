/*
 * Animates the box on its stage through two animators, one for the box and one for the stand.
 * ChestHandler calls Prepare before it shows the screen, Burst for each item, and HideBox before
 * the overview. The "open" flag, set on both animators together, is the state that the rest
 * follows: while it is false the box rattles at centre stage, and once true the stand shrinks
 * towards the bottom to make room for the items.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes.Opening;

/// <summary>The stage and its box, which drops in, rattles until it is tapped, bursts, and hands out its items.</summary>
public sealed class IntroHandler : Component
{
    const float HelpAfterSeconds = 3, BoxSize = 540, DropHeight = 1500, CentreStage = -300, Footlights = -770, OpenScale = 0.62f;

    /// <summary>The open pictures leave room for lid and light around a box of the same size.</summary>
    const float OpenPictureScale = 1.4f;

    static readonly Color GrandTint = new(1, 0.72f, 0.95f);

    readonly Image background = Kit.Picture("box_backdrop"), chestIcon = Kit.Picture(), flash = Kit.Fill(Color.White);
    readonly Label boxName = Kit.Outlined(size: TextSize.Huge), helpText = Kit.Title(ScriptLocalization.Box.LootTapOpen);
    readonly Badge remaining = Kit.Badge();
    readonly Widget stand = new(), box = new(), fanfare = new();
    readonly ParticleEmitter dust = LootEffects.Dust(), confetti = LootEffects.Confetti(70);
    readonly Animator boxMotion = new() { OnlyWhenDrawn = true }, standMotion = new() { OnlyWhenDrawn = true };
    string openPicture = "";

    /// <summary>
    /// The animator's flag is the only record of whether the box is open, so there is no second
    /// field to keep in step.
    /// </summary>
    bool IsOpen => boxMotion.GetBool("open");

    /// <summary>Closes the box again. It drops when the stage is next shown.</summary>
    public void Prepare(string boxType)
    {
        var isGrand = boxType is BoxTypes.BigBox or BoxTypes.MegaBox or BoxTypes.NewWorldBox;
        (background.Color, boxName.Text) = (isGrand ? GrandTint : Color.White, BoxTypes.DisplayName(boxType));
        (chestIcon.Sprite, chestIcon.LocalScale) = (BoxTypes.SpriteForBoxType(boxType), Vector2.One);
        // Kept for Burst, which gets no box type and swaps the picture at the first item.
        openPicture = BoxTypes.SpriteName(boxType) + "_open";
        stand.Active = fanfare.Active = true;
        helpText.Active = remaining.Active = false;
        SetOpen(false);
        boxMotion.SetTrigger("drop");
    }

    /// <summary>The box gives up an item; for the first, it bursts open.</summary>
    public void Burst(int itemsLeft)
    {
        // Runs for every item, so the count and the squash come before the early return; what
        // follows it happens only once per box.
        remaining.SetCount(itemsLeft);
        boxMotion.SetTrigger("give");
        if (IsOpen)
            return;

        (chestIcon.Sprite, chestIcon.LocalScale, fanfare.Active) = (Kit.Sprite(openPicture), new(OpenPictureScale), false);
        SetOpen(true);
        confetti.Play();
    }

    /// <summary>Leaves the bare stage.</summary>
    public void HideBox() => stand.Active = fanfare.Active = false;

    protected override Node Build()
    {
        // The drop and the give are one-off clips, over whichever state "open" selects: upright
        // and still when true, a rattle every 1.5 seconds when false. The give's squash is scaled
        // by 1 - t, so it dies out by the end.
        boxMotion.OnTrigger("drop", new(0.7f, Drop)).OnTrigger("give", new(0.3f, t => Squash(-0.16f * Ease.Wave(t) * (1 - t))))
            .While("open", new(1, _ => Squash(0))).While("open", 0, Clip.Loop(1.5f, Rattle));
        // Opening plays the step down over half a second; closing puts the stand back at centre
        // stage in full size.
        standMotion.While("open", new(0.5f, StepDown)).While("open", 0, new(1, _ => StepDown(0)));

        // The box's node is at its foot, about which it squashes and rocks.
        box.Pinned(Anchor.Center).With(boxMotion).Add(chestIcon.Sized(BoxSize).Pinned(Anchor.Center, y: BoxSize * 0.42f));
        stand.Pinned(Anchor.Center).With(standMotion).Holding(
            Kit.Picture("box_podium").Wide(760).Pinned(Anchor.Center, y: -35),
            box,
            dust,
            remaining.Pinned(Anchor.Center, 270, 60).Scaled(2.4f));
        fanfare.Covering().Holding(
            Kit.Shine(1700, Color.White.WithAlpha(0.45f)).At(0, -60),
            LootEffects.Twinkles().At(0, -40),
            boxName.Wide(980).Pinned(Anchor.Center, y: 540).PoppingIn(0.4f, from: 0),
            helpText.Wide(900).Pinned(Anchor.Center, y: -640).Pulsing());

        return new Widget(
            background.Covering(-8), fanfare, Kit.Picture("box_bunting").Wide(1080).Docked(Anchor.Top),
            stand, flash.Covering().Faded(0), confetti).Covering();
    }

    protected override void Enabled()
    {
        // Timed to the landing: the fall takes 0.43 of the 0.7 second drop, which is 0.30 seconds.
        // Change them together.
        After(0.3f, () => dust.Play());
        // The help text sits inside the fanfare, so it stays out of sight if the box has burst by
        // then.
        After(HelpAfterSeconds, () => helpText.Active = true);
    }

    void SetOpen(bool isOpen)
    {
        // Both animators must change together, or the box would stop rattling without the stand
        // stepping down, or the reverse.
        boxMotion.SetBool("open", isOpen);
        standMotion.SetBool("open", isOpen);
    }

    void Drop(float t)
    {
        // The first 43% of the clip is the fall from 1500 to 0, during which the box stretches to
        // 1.12 of its height. The rest is a wobble of three half waves that fades to nothing.
        var (fall, landing) = (Ease.Between(0, 0.43f, t), Ease.Between(0.43f, 1, t));
        box.LocalPosition = new(0, DropHeight * (1 - Ease.In(fall)));
        Squash(fall < 1 ? -0.12f * fall : 0.34f * MathF.Sin(landing * 3 * MathF.PI) * (1 - landing));
    }

    /// <summary>Something inside wants out: a short fit, then a rest.</summary>
    void Rattle(float t)
    {
        // The fit fills 0.15 to 0.6 of the loop, from 0.225 to 0.9 seconds of the 1.5; the tilt is
        // set after Squash, which zeroes it.
        var fit = Ease.Between(0.15f, 0.6f, t);
        Squash(-0.07f * Ease.Hump(fit));
        (box.Rotation, box.LocalPosition) = (7 * Ease.Wave(fit * 3) * Ease.Hump(fit), new(0, 26 * Ease.Hump(fit)));
    }

    /// <summary>
    /// Width and height change by opposite amounts: 0.34 gives 1.34 wide and 0.66 high, and a
    /// negative amount stretches the box upwards.
    /// </summary>
    void Squash(float amount) => (box.LocalScale, box.Rotation) = (new(1 + amount, 1 - amount), 0);

    void StepDown(float t)
    {
        stand.LocalPosition = new(0, float.Lerp(CentreStage, Footlights, Ease.InOut(t)));
        stand.LocalScale = new(float.Lerp(1, OpenScale, Ease.InOut(t)));
        // StepDown(0) also runs for a closed box, where the flash would otherwise stay at 0.85
        // over the stage.
        flash.Opacity = IsOpen ? 0.85f * (1 - Ease.Out(t)) : 0;
    }
}
