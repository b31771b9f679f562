/*
 * Builds a replay card's widgets: from the back, an outline, the card with its texts, prizes and
 * enter button, and two covers that can hide them. Build and Card assign several fields while
 * composing the tree, so they have to run before Init fills the card. What is visible is not
 * settled here: ShowLooks, ShowRewards, ShowStanding and ShowEntry set the texts, colours and
 * active flags.
 */
using Curbside.Game.Shell.ViewKit;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Replay;

namespace Curbside.Game.Worlds.Replay.Hub;

public sealed partial class WorldReplayEventElementPrefab
{
    static readonly Color PlainOutline = Color.Hex(0x333333), SpecialOutline = Color.Hex(0x780bb3);

    /// <summary>
    /// Lies behind the card; ShowLooks stretches it past the card's edges, and the rim that sticks
    /// out is the visible outline.
    /// </summary>
    readonly Image outline = Kit.Panel(PlainOutline);
    readonly Image centralIcon = Kit.Icon(null, 190), modeIcon = Kit.Icon(null, 90);
    /// <summary>
    /// Both take the same sprite in ShowLooks: one lies on the card, the other on the wrapping.
    /// </summary>
    readonly ModePattern backgroundPattern = new(), clickBonusBackgroundPattern = new();
    readonly Label modeTitleText = Kit.Outlined(size: TextSize.Large).Aligned(Align.Start);
    readonly Label modeDescriptionText = Kit.Text(size: TextSize.Small).Aligned(Align.Start);
    readonly Label statsComboText = Kit.Outlined(size: TextSize.Tiny), lockedPanelText = Kit.Outlined().Wrapping();
    readonly Label ticketText = Amount(), firstTimeBonusTicketAText = Amount(), firstTimeBonusTicketBText = Amount();
    readonly Badge inProgressPanel = Flag(Terms.StatusActive, Theme.Green);
    readonly Badge finishedBanner = Flag(Terms.StatusFinished, Theme.Blue);
    readonly Badge specialAvailabilityBanner = Flag("", Theme.Purple);
    readonly Image firstTimeBonusCheckmark = Kit.Icon("icon_check", 60);
    /// <summary>
    /// Kept in a field because the gift's tickets start their flight from its position.
    /// </summary>
    readonly Image clickBonusOverlayTicketIcon = Kit.Icon("ticket_icon", 170);
    /// <summary>Stands in for the enter button while that cannot be tapped: orange, as a button that says why.</summary>
    readonly Label enterButtonText = Kit.Outlined(size: TextSize.Large);
    /// <summary>
    /// As wide as enterButton, whose place in the row it takes; ShowEntry shows at most one of the
    /// two.
    /// </summary>
    Image enterButtonImage = null!;
    Image backgroundImage = null!;
    Widget statsPanel = null!, lockedPanel = null!;

    public CaptionButton enterButton { get; private set; } = null!;
    /// <summary>
    /// The wrapping over a new replay, a button as a whole, so that a tap anywhere on it counts as
    /// the first click.
    /// </summary>
    public Button clickBonusOverlayPanel { get; private set; } = null!;

    protected override Node Build() => new Widget(outline, backgroundImage = Card());

    /// <summary>
    /// The order matters: later children lie over earlier ones, so the pattern comes first and the
    /// lock panel last, where it also covers the wrapping and the banners.
    /// </summary>
    Image Card() => Kit.Card(Color.White,
            backgroundPattern,
            Kit.Column(
                Kit.Row(
                    new Widget(centralIcon, modeIcon.Pinned(Anchor.BottomRight, -22, 34)).Sized(190),
                    Kit.Column(
                        modeTitleText,
                        Kit.Row(
                            modeDescriptionText.Growing(),
                            statsPanel = Kit.Panel(Theme.Dusk, statsComboText).Padded(14, 8).Wide(290)).Spaced(8))
                        .Spaced(4).Growing()).Spaced(36),
                Kit.Row(
                    Prize(Terms.Rewards, Kit.Icon("ticket_icon", 52), ticketText).Growing(),
                    Prize(Terms.FirstBonus,
                            Kit.Icon("ticket_icon", 52), firstTimeBonusTicketAText,
                            Kit.Icon("ticket_icon_b", 52), firstTimeBonusTicketBText)
                        .Holding(firstTimeBonusCheckmark.Pinned(Anchor.TopRight, -10, -6)).Growing(),
                    enterButton = Kit.Button("", Enter).Wide(320),
                    enterButtonImage = Kit.Picture("kit_button_gold").Holding(enterButtonText)
                        .Padded(new Insets(28, 16, 28, 26)).AtLeast(height: 116).Wide(320)).Spaced(12)).Spaced(8),
            inProgressPanel, finishedBanner, specialAvailabilityBanner,
            clickBonusOverlayPanel = new Button(FirstClickBonusOverlayOnClick, Wrapping()).Covering(),
            lockedPanel = Kit.Card(Theme.Dusk.WithAlpha(0.92f), Kit.Column(Kit.Icon("icon_lock", 130), lockedPanelText).Spaced(8))
                .Covering())
        .Padded(new Insets(22, 16, 22, 26));

    static Label Amount() => Kit.Heading(size: TextSize.Small);

    /// <summary>
    /// The three flags share one corner, which works because ShowStanding activates at most one of
    /// them at a time.
    /// </summary>
    static Badge Flag(Caption caption, Color color) => Kit.Badge(caption, color).Docked(Anchor.TopRight, -14, 10);

    static Image Prize(Caption heading, params IEnumerable<Node?> amounts) =>
        Kit.Panel(Theme.Cream, Kit.Column(Kit.Text(heading, TextSize.Tiny), Kit.Row(amounts).Spaced(6)).Spaced(0)).Padded(8, 6);

    /// <summary>Hides a new replay like a present, with the tickets for unwrapping it.</summary>
    Image Wrapping() => Kit.Card(Theme.Purple,
            clickBonusBackgroundPattern,
            Kit.Row(
                clickBonusOverlayTicketIcon.Rocking(8, 1.4f),
                Kit.Outlined($"+{WorldReplayCatalog.FirstClickTicketBonus}", TextSize.Huge),
                Kit.Outlined(Terms.TapToReveal, TextSize.Large).Wrapping().Wide(400).Pulsing()))
        .Covering();
}
