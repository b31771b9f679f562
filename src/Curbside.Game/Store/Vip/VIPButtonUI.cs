using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Store.Vip;

/// <summary>The HUD's way to the VIP pass, for as long as that is on offer.</summary>
public sealed class VIPButtonUI : Singleton<VIPButtonUI>
{
    public KitButton content { get; } = Kit.Button(Tone.Purple, () => WindowVIPOffer.Live.Open(), Kit.Column(
        Kit.Icon("icon_crown", 56).Rocking(5, 2.4f),
        Kit.Outlined(ScriptLocalization.Offers.NoAdsFullBadge, TextSize.Small)).Spaced(-6));

    public void CheckActivation() => content.Active = BoostHandler.Live.ShowVIP;

    protected override Node Build() => content.Padded(8, 6).Sized(SideIcon.Side).Hidden();
}
