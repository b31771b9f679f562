/*
 * Builds the replay hub's window and holds the widgets that its logic fills: counters on top, the
 * list of cards, and a panel with the progress bars. Build has to run before that logic, as it and
 * Winnings assign the scroll list, the loading overlay and the milestone note while composing the
 * tree. AdjustWindowSize then switches between a tall scrolling list and a short fixed one.
 */
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Replay;

namespace Curbside.Game.Worlds.Replay.Hub;

public sealed partial class WindowWorldReplay
{
    const float LargeListHeight = 1060, SmallListHeight = 400;

    static readonly Color UnreachedMarker = new(0.3f, 0.3f, 0.3f);

    readonly Label subtitle = Kit.Note(Terms.WindowSub), loadingText = Kit.Heading();
    readonly Stack elementsParentPanel = Kit.Column().Spaced(26).Aligned(Align.Start).Padded(new Insets(12, 14, 16, 12));
    readonly Bar starTokenBar = Kit.Bar(Theme.Purple), ticketsBar = Kit.Bar(Theme.Green);
    readonly Bar ticketAFirstsBar = Kit.Bar(), ticketBFirstsBar = Kit.Bar();
    /// <summary>
    /// One marker per milestone, in milestone order; Winnings places them and LoadContent colours
    /// them by the same index.
    /// </summary>
    readonly Image[] ticketBImages = [.. WorldReplayHandler.TicketBMilestones.Select(_ => Kit.Icon("ticket_icon_b", 64))];
    readonly RisingNumbers ticketATotalInventoryAmountDisplay = new(Kit.Outlined());
    readonly RisingNumbers ticketBTotalInventoryAmountDisplay = new(Kit.Outlined());
    ScrollList elementsScroll = null!;
    Widget loadingOverlay = null!, barGreenTicketThresholdInfo = null!;

    /// <summary>Where tickets that are won on a card fly to.</summary>
    public Image ticketAIcon { get; } = Kit.Icon("ticket_icon", 60);

    /// <summary>How long the event of the replays has left.</summary>
    public Label newTimeText { get; } = Kit.Outlined();

    /// <summary>
    /// The small size locks the list at offset 0, which keeps the first card in view, and
    /// LoadContent adds the last played replay first. The offset is reset for the large size as
    /// well.
    /// </summary>
    public void AdjustWindowSize(WindowSize size)
    {
        var isLarge = size == WindowSize.large;
        (subtitle.Active, elementsScroll.IsLocked, elementsScroll.Offset) = (isLarge, !isLarge, 0);
        elementsScroll.Height = isLarge ? LargeListHeight : SmallListHeight;
    }

    /// <summary>
    /// The loading overlay shares a Widget with the list and covers just that, so the counters and
    /// the bars stay visible while the window waits.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(Terms.WindowTitle,
        Kit.Row(
            Counter(Kit.Icon("icon_clock", 52), Kit.Outlined(Terms.WindowNewPlaysIn, TextSize.Tiny), newTimeText).Growing(),
            Counter(ticketAIcon, ticketATotalInventoryAmountDisplay),
            Counter(Kit.Icon("ticket_icon_b", 60), ticketBTotalInventoryAmountDisplay)).Spaced(10),
        subtitle,
        new Widget(
            elementsScroll = Kit.List(elementsParentPanel),
            loadingOverlay = Kit.Panel(Theme.Sky, Kit.Column(Kit.Picture("map_airship").Tall(240).Bobbing(10, 2), loadingText))
                .Covering().Hidden()),
        Winnings());

    static Image Counter(params IEnumerable<Node?> content) =>
        Kit.Pill(Theme.Dusk, Kit.Row(content).Spaced(10)).Padded(new Insets(14, 4, 24, 4)).Tall(72);

    static Stack Gauge(string icon, Bar bar) => Kit.Row(Kit.Icon(icon, 52), bar.Growing()).Spaced(6).Growing();

    Image Winnings()
    {
        // A milestone's share is the marker's horizontal anchor on the bar: 0.25 puts it a quarter
        // of the way along. Markers start dark, and LoadContent lights those whose index is below
        // the highlight amount.
        foreach (var (marker, milestone) in ticketBImages.Zip(WorldReplayHandler.TicketBMilestones))
            ticketsBar.Add(marker.Tinted(UnreachedMarker).Pinned(new((float)milestone.Share, 1), 0, 28));

        return Kit.Panel(
            Kit.Column(
                Kit.Tappable(BarClick, Kit.Row(Kit.Icon("ticket_icon", 72), ticketsBar.Tall(56).Growing()).Spaced(6))
                    .Padded(new Insets(0, 42, 0, 0)),
                Kit.Row(
                    Gauge("star_coin", starTokenBar),
                    Kit.Heading(Terms.FirstBonus, TextSize.Tiny),
                    Gauge("ticket_icon", ticketAFirstsBar),
                    Gauge("ticket_icon_b", ticketBFirstsBar)).Spaced(14)).Spaced(12),
            barGreenTicketThresholdInfo = Kit.Card(Theme.Green, Kit.Outlined(Terms.MilestoneInfo, TextSize.Small).Wrapping())
                .Padded(26).Wide(800).Pinned(Anchor.Top, y: 56).PoppingIn().Hidden());
    }
}
