/*
 * Lays out the wheel window from top to bottom: bonus track, big wheel, spin button, three ways to
 * get spins and the countdown to new ad spins. Build creates the controls and stores them in
 * properties as it goes, wiring their clicks to the handlers in the other half of the class. Texts
 * that change, such as prices and counts, start empty here and are filled by UpdateButtons.
 */
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.LuckyWheel;

public sealed partial class WindowLuckyWheel
{
    readonly Label spinAdsAmountText = Kit.Outlined(), spin1AmountText = Kit.Outlined(), spin10AmountText = Kit.Outlined();
    readonly Label newAdsInText = Kit.Outlined(size: TextSize.Small);
    /// <summary>
    /// Null until Build runs, like the buttons below, so UpdateButtons and Update may not be called
    /// before it.
    /// </summary>
    Widget newAds = null!;

    public LuckyWheelPrefab luckyWheel { get; } = new();
    public LuckyWheelSpinBonusPrefab SpinBonus { get; } = new();
    public CaptionButton spinButton { get; private set; } = null!;
    public CaptionButton adButton { get; private set; } = null!;
    public PriceButton gem1Button { get; private set; } = null!;
    public PriceButton gem10Button { get; private set; } = null!;

    /// <summary>
    /// The countdown row sits in a holder with a fixed height of 40. UpdateButtons hides the row
    /// and not the holder, so the layout above keeps its place.
    /// </summary>
    protected override WindowFrame Build()
    {
        // Made ahead of the tree because it is needed twice: as the frame's close button and as a
        // child beside the wheel.
        var close = Kit.CloseButton();
        return Kit.FullScreen(close, Kit.Fill(Theme.Purple,
                Kit.Shine(2100, Color.White.WithAlpha(0.3f)).At(0, 60),
                Kit.Column(
                    SpinBonus,
                    new Widget(luckyWheel,
                        Kit.IconButton("icon_gift", () => WindowLuckyWheelPossibleRewards.Live.Open())
                            .Named("Prizes").Docked(Anchor.TopLeft),
                        close.Docked(Anchor.TopRight)).Growing(),
                    spinButton = Kit.Button(ScriptLocalization.Windows.WheelSpin, OnClickSpin, icon: "spins_icon")
                        .Sized(560, 140),
                    Kit.Grid(3,
                        Offer(spinAdsAmountText, adButton = Kit.Button("", OnClickAds, Tone.Purple, "icon_video")),
                        Offer(spin1AmountText, gem1Button = Kit.PriceButton(Currency.Gems, OnClickBuy1)),
                        Offer(spin10AmountText, gem10Button = Kit.PriceButton(Currency.Gems, OnClickBuy10))),
                    new Widget(newAds = Kit.Row(
                        Kit.Outlined(ScriptLocalization.Windows.WheelsAdRefresh, TextSize.Small),
                        newAdsInText).Spaced(8)).Tall(40)).Spaced(16).Padded(new Insets(36, 24, 36, 16)))
            .Blocking().Clipping().Covering(new Insets(0, TitleBarUI.Height, 0, 0)));

        static Widget Offer(Label what, Button button) => Kit.Card(Theme.Dusk, Kit.Column(what, button).Spaced(6));
    }
}
