/*
 * Draws the shop's card for the VIP pass with two buttons, of which Init leaves one showing, by
 * ownership. Build adds both, so ownership gained later shows here only once Init runs again.
 * Either button opens the offer window.
 */
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.ViewKit;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Offers;

namespace Curbside.Game.Store.Vip;

/// <summary>The VIP pass on the shop's shelves.</summary>
public sealed class VIPShopUI : Component
{
    readonly CaptionButton joinButton = Kit.Button(Terms.VipJoin, OpenOffer, Tone.Gold);
    readonly CaptionButton isMemberButton = Kit.Button(Terms.VipMember, OpenOffer, Tone.Purple, "icon_check");

    public void Init()
    {
        isMemberButton.Active = BoostHandler.Live.OwnsVIP();
        joinButton.Active = !isMemberButton.Active;
    }

    protected override Node Build() => Kit.Card(Theme.Dusk,
        Kit.Picture("offer_confetti").Covering(10),
        Kit.Row(
            new Widget(Kit.Shine(320), Kit.Icon("icon_vip", 260).Rocking(3, 3)).Wide(310),
            Kit.Column(
                Kit.Title(Terms.NoAdsFullTitle).Tinted(Theme.Gold),
                Kit.Text(Terms.NoAdsFullDescription, TextSize.Small).Tinted(Theme.Cream),
                joinButton.Wide(420),
                isMemberButton.Wide(420)).Spaced(14).Growing())).Padded(28);

    /// <summary>
    /// Static, because the field initializers above hand it to the buttons and cannot refer to
    /// instance members.
    /// </summary>
    static void OpenOffer() => WindowVIPOffer.Live.Open();
}
