/*
 * Shows a tappable strip that opens the VIP offer window. When it is enabled, CheckActivation asks
 * BoostHandler whether the pass is on show; if so, SetActive activates the strip and fires a
 * trigger whose animation drives Slide, otherwise the strip is hidden.
 */
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Store.Vip;

/// <summary>A strip that slides down under an ad's button to mention the VIP pass, while that is on offer.</summary>
public sealed class VIPPromptUI : Component
{
    const float Drop = 90;

    readonly Animator slideDown = new() { OnlyWhenDrawn = true };

    public Button content { get; } = Kit.Tappable(() => WindowVIPOffer.Live.Open(), Kit.Card(Theme.Dusk, Kit.Row(
        Kit.Icon("icon_vip", 104),
        Kit.Outlined(ScriptLocalization.Offers.VipPrompt).Wrapping().Growing(),
        Kit.Icon("icon_arrow_right", 56))).Padded(24, 14));

    public void CheckActivation()
    {
        if (BoostHandler.Live.ShowVIP)
            SetActive(animated: true);
        else
            content.Active = false;
    }

    public void SetActive(bool animated)
    {
        content.Active = true;
        slideDown.SetTrigger(animated ? "Run" : "Instant");
    }

    /// <summary>
    /// Run keeps the strip transparent for the first 0.4 of its 0.7 seconds, about 0.28 seconds,
    /// then brings it in; Instant lasts one frame and goes straight to the end state.
    /// </summary>
    protected override Node Build() => new Widget(content).With(slideDown
        .OnTrigger("Run", new(0.7f, t => Slide(Ease.Between(0.4f, 1, t))))
        .OnTrigger("Instant", new(Time.Delta, _ => Slide(1))));

    protected override void Enabled() => CheckActivation();

    void Slide(float progress) =>
        (content.LocalPosition, content.Opacity) = (new(0, Drop * (1 - Ease.OutBack(progress))), progress);
}
