using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Quests.Views;

/// <summary>A replay's clock and the player's tickets, under its goal.</summary>
sealed class ReplayStatus : Component
{
    public const float Height = 60;

    readonly Label timeText = Kit.Outlined(size: TextSize.Small);
    readonly RisingNumbers ticketsA = new(Kit.Outlined(size: TextSize.Small)), ticketsB = new(Kit.Outlined(size: TextSize.Small));
    readonly Image iconA = Kit.Icon("ticket_icon", 52), iconB = Kit.Icon("ticket_icon_b", 52);
    (float From, float To) shownExtent;

    static string TimeText
    {
        get
        {
            if (!GameData.WorldReplay.Active)
                return ScriptLocalization.General.TimeFinished.ToUpper();

            var elapsed = Clock.UtcNow - GameData.WorldReplay.StartTime;
            var (term, time) = CurrentElement is { EventInstanceType: EventInstanceType.FixedTime } race
                ? (ScriptLocalization.Replay.StatsTimeLeftIL, TimeSpan.FromHours(race.Target) - elapsed)
                : (ScriptLocalization.Replay.StatsTimePassedIL, elapsed);
            return term.With("TIME", WorldReplayHandler.TimeSpanToDisplay(time, detailed: true));
        }
    }

    /// <summary>A routine for the caller to run.</summary>
    public static IEnumerable<Wait> FlyTickets(int tickets, Vector2 start) => FlyingCoinAnimation.Stream(
        Kit.Sprite(Currency.TicketsA), tickets, start, GameObjectConnectLayer.Live.ticketAIcon, "FlyingTicket");

    /// <summary>Whether it is shown over a strip of the screen, given in canvas pixels from the screen's left edge.</summary>
    public bool Reaches(float left, float right) => Node.Active && Extent() is var (from, to) && from < right && to > left;

    /// <summary>Where its counters stand, in canvas pixels from the screen's left edge; the row spans the panel.</summary>
    (float From, float To) Extent()
    {
        if (Node.Closest<Canvas>() is not { } canvas)
            return (0, 0);

        var (from, to, edge) = (float.PositiveInfinity, float.NegativeInfinity, -canvas.Size.X / 2);
        foreach (var counter in Node.Children.OfType<Widget>().Where(counter => counter.Active))
            (from, to) = (MathF.Min(from, canvas.ToLocal(counter.WorldBounds.Min).X - edge),
                MathF.Max(to, canvas.ToLocal(counter.WorldBounds.Max).X - edge));
        return (from, to);
    }

    public void UpdateUI()
    {
        if (Node.Active != GameData.InReplay)
        {
            Node.Active = GameData.InReplay;
            BoostNotificationUI.instance?.UpdateUI(); // The side icons stand below it where it is shown over them.
        }

        if (!Node.Active)
            return;

        ticketsA.SetAmount(GameData.Main.TicketCurrencyA, with_animator: true);
        ticketsB.SetAmount(GameData.Main.TicketCurrencyB, with_animator: true);
        UpdateReplayTimeText();
    }

    protected override Node Build() => Kit.Row(
            Counter(Kit.Icon("icon_clock", 46), timeText), Counter(iconA, ticketsA), Counter(iconB, ticketsB))
        .Spaced(10).Hidden();

    protected override void Start()
    {
        iconA.Add(GameObjectConnectLayer.Live.ticketAIcon);
        iconB.Add(GameObjectConnectLayer.Live.ticketBIcon);
        Every(1, UpdateReplayTimeText, firstAfter: 0.5f);
    }

    static Image Counter(Image icon, Node figure) =>
        Kit.Pill(Theme.Plum.WithAlpha(0.82f), Kit.Row(icon, figure).Spaced(10)).Padded(new Insets(12, 4, 24, 4)).Tall(Height);

    protected override void LateUpdate()
    {
        // The clock's words, and a new language, change how far the counters reach over the side icons.
        if (Extent() is var extent && extent != shownExtent)
        {
            shownExtent = extent;
            BoostNotificationUI.instance?.UpdateUI();
        }
    }

    void UpdateReplayTimeText() => timeText.Text = TimeText;
}
