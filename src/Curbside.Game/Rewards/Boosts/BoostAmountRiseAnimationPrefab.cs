/*
 * Floats a "+amount" text upwards and fades it out each time TriggerRisingBoostedAmount fires the
 * animator's start trigger. The text is built fully transparent, so nothing is seen before the
 * first trigger.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>The extra coins that an outfit has earned, rising over a station.</summary>
public sealed class BoostAmountRiseAnimationPrefab : Component
{
    readonly Label text = Kit.Outlined().Tinted(Theme.Gold);
    readonly Node flipPanel = new("Flip");
    readonly Animator animator = new() { OnlyWhenDrawn = true };

    public void TriggerRisingBoostedAmount(double amount, bool showZero = false)
    {
        if (amount <= 0 && !showZero)
            return;

        text.Text = "+" + NumberFormat.Default(amount);
        animator.SetTrigger("start");
    }

    /// <summary>Keeps the amount readable under a mirrored parent.</summary>
    public void Flip(bool flip) => flipPanel.LocalScale = new(flip ? -1 : 1, 1);

    protected override Node Build()
    {
        var rising = text.InWorld().Faded(0);
        // The text climbs 0.8 units in 1.3 seconds and stays opaque until t is 0.65, about 0.85
        // seconds in, before fading to nothing.
        animator.OnTrigger("start", new(1.3f, t =>
            (rising.LocalPosition, rising.Opacity) = (new(0, 0.8f * Ease.Out(t)), 1 - Ease.Between(0.65f, 1, t))));
        return new Node("", flipPanel.Holding(rising)).With(animator).Sorted(Layer.Navigation, 1);
    }
}
