/*
 * Lays out the welcome-back window and dresses the two characters in it. Build creates the labels,
 * badges, bar and button inside one expression and stores those that change later, so ShowOffer
 * and ShowShift depend on it having run. For each offer worth showing, Init opens the window,
 * calls DressCrew, then fills in the figures.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Coins.Away;

public sealed partial class WindowWelcomeBack
{
    readonly CharacterHandler collector = new(), carrier = new();
    /// <summary>
    /// Init resets this to zero before the first ShowOffer; UpdateOffer skips the reset when the
    /// offer changes in an open window.
    /// </summary>
    readonly RisingNumbers cashTextAmount = new(Kit.Outlined(size: TextSize.Huge));

    Widget boostsIncludedBanner = null!, doubledText = null!, timeAwayMarker = null!;
    Label timeText = null!, timeAwayText = null!;
    /// <summary>
    /// ShowShift lowers its value from 1 and pins timeAwayMarker at the same share.
    /// </summary>
    Bar slider = null!;

    public Button adButton { get; private set; } = null!;

    /// <summary>
    /// The carrier is mirrored to face the collector across the coins. ShowOffer shows either
    /// doubledText or adButton, never both.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Ads.WelcomeTitle,
        Kit.Panel(Theme.Sky,
            new Widget(Kit.Shine(820)).Covering().Clipping(),
            Kit.Icon("coins_3", 380).Pinned(Anchor.Center, y: -10).Pulsing(0.03f, 1.6f),
            collector.Node.InWidget(1.9f).Pinned(Anchor.Bottom, -305, 34),
            carrier.Node.Scaled(-1, 1).InWidget(1.9f).Pinned(Anchor.Bottom, 305, 34),
            boostsIncludedBanner = Kit.Badge(ScriptLocalization.Ads.WelcomeBackBoost, Theme.Purple).Pinned(Anchor.Top, y: -6))
            .Tall(420),
        Kit.Text(ScriptLocalization.Ads.WelcomeSubtitle),
        Kit.Pill(Theme.Dusk,
            Kit.Row(Kit.Icon("icon_gold", 110), cashTextAmount),
            doubledText = Kit.Badge(ScriptLocalization.Ads.WelcomeDoubled, Theme.Green)
                .Pinned(Anchor.TopRight, -90, -6).Rotated(-8).PoppingIn()).Tall(150),
        Kit.Panel(Kit.Column(
            Kit.Row(Kit.Icon("icon_moon", 56), timeText = Kit.Heading(size: TextSize.Normal)),
            slider = Kit.Bar(Theme.Blue).Holding(timeAwayMarker = Kit.Icon("icon_alarm", 76)),
            timeAwayText = Kit.Note())).Padded(48, 24),
        Kit.Row(adButton = Kit.Button(ScriptLocalization.Ads.WelcomeDouble, DoubleIdleClick, Tone.Purple, "icon_video")
            .Growing().Pulsing(0.02f)).Tall(136))
        .Behind(Backdrop.Blocks);

    /// <summary>
    /// Runs at each opening, so the collector's outfit matches the current CoinCollect level.
    /// </summary>
    void DressCrew()
    {
        collector.SetCharacterOutfit(CharactersSpriteCatalog.GetCoinMessengerCharacterOutfit(GameData.CoinCollect.Level));
        carrier.SetCharacterOutfit(CharactersSpriteCatalog.GetBankCollectCharacterOutfit());
        collector.SetEmotion(Emotion.excited_atUser);
        carrier.SetEmotion(Emotion.welcomeCustomers);
    }
}
