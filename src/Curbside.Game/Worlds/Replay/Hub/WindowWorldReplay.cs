/*
 * Runs the replay hub: it waits for the back end's clock, then shows the running event's cards,
 * the bars and the time left. Init resets and opens the window and starts CheckOnline, which ends
 * in LoadContent once the replays are online. LoadContent rebuilds the cards from the saved record
 * and the event's schema, and can also be called alone. Between loads, UpdateTime runs every
 * second and ticket changes reach the counters through UpdateTicketDisplay.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Worlds.Replay.Hub;

/// <summary>The replays that the running event offers, and what the player has won in it.</summary>
public sealed partial class WindowWorldReplay : WindowObject<WindowWorldReplay>
{
    const float BarInfoSeconds = 1.5f;

    static readonly TimeSpan EndsSoon = TimeSpan.FromHours(8), JustBegun = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The ids below the first card, stored by LoadContent in normal mode; while this is null,
    /// CheckReInitNeeded does nothing.
    /// </summary>
    List<int>? currentVisibleEvent;

    public enum WindowSize
    {
        large = 0,
        small = 1,
    }

    /// <summary>The window is waiting for the back end's clock.</summary>
    public bool IsLoading => loadingOverlay.Active;

    static WorldReplayModel Record => GameData.WorldReplay;
    static WorldReplayEventModel RunningEvent => eventSchemas[CurrentWorldReplayEvent];

    public void Init(WindowSize windowSize = WindowSize.large)
    {
        // Ends a wait still running from an earlier Init, so that two CheckOnline loops do not
        // write to the overlay at once.
        StopRoutines();
        ShowBarInfo(false);
        ShowTickets(animated: false);
        elementsParentPanel.DestroyChildren();
        AdjustWindowSize(GameData.InReplay ? WindowSize.small : windowSize);
        Open();
        // Has to follow Open, as the loop in CheckOnline gives up when the window is not open.
        Run(CheckOnline());
    }

    public void LoadContent()
    {
        var running = RunningEvent;
        elementsParentPanel.DestroyChildren();
        // The last played replay leads the list even when the running event does not offer it; the
        // filter below keeps it from appearing twice.
        AddCard(Record.ReplayID);
        if (GameData.CurrentPlayMode == GameData.PlayMode.Normal)
        {
            currentVisibleEvent = [.. running.ReplayIDs.Where(id => id != Record.ReplayID)];
            currentVisibleEvent.ForEach(AddCard);
        }

        Fill(starTokenBar, Record.CurrentCycleStars, running.MaxStars);
        // What replays won towards the cycle's most. A first tap's gift goes to the wallet's counter alone, as the cycle's
        // most and its marks count won tickets only.
        Fill(ticketsBar, Record.CurrentCycleTickets, running.MaxTickets);
        // Wraps the text that Fill has just set, so it has to come after Fill.
        ticketsBar.Label.Text = ScriptLocalization.Replay.WindowEarnedTickets.With("AMOUNT", ticketsBar.Label.Text);
        foreach (var (index, marker) in ticketBImages.Index())
            marker.Color = index < WorldReplayHandler.TicketBHighlightAmountForWindowDisplay ? Color.White : UnreachedMarker;

        ShowFirstTimeBonuses(running);
        ShowTickets(animated: false);
        UpdateTime();
    }

    public void UpdateTime()
    {
        // When the clocks differ by more than 30 seconds the old text stays, rather than a time
        // that may be wrong.
        if (!isOpen || !WorldReplayHandler.ClocksAgreeWithin(seconds: 30))
            return;

        var left = GetRemainingTimeForReplayEvent;
        newTimeText.Text = WorldReplayHandler.TimeSpanToDisplay(left);
        newTimeText.Color = left < EndsSoon ? Theme.Short : Color.White;
    }

    public void UpdateTicketDisplay()
    {
        if (isOpen)
            ShowTickets(animated: true);
    }

    /// <summary>Swaps the cards if a new event has just begun under the player's eyes.</summary>
    public void CheckReInitNeeded()
    {
        // The time test holds for an event's first two minutes: of 48 hours with 47:59 left, one
        // minute has gone, and 48:00 is less than 47:59 plus 0:02.
        if (isOpen && GameData.CurrentPlayMode == GameData.PlayMode.Normal && currentVisibleEvent is not null
            && RunningEvent.LengthInTime < GetRemainingTimeForReplayEvent + JustBegun
            && RunningEvent.ReplayIDs.Except(currentVisibleEvent).Any())
        {
            LoadContent();
        }
    }

    public void BarClick()
    {
        // A tap while the note shows is ignored, so it neither prolongs the note nor starts a
        // second timer.
        if (barGreenTicketThresholdInfo.Active)
            return;

        ShowBarInfo(true);
        After(BarInfoSeconds, () => ShowBarInfo(false));
    }

    protected override void Enabled() => Listen(PurchasingPower.OnTicketsChanged, UpdateTicketDisplay);

    protected override void Start() => Every(1, UpdateTime, firstAfter: 3);

    /// <summary>
    /// An amount of 3 out of 12 gives 0.25 and "3/12"; a most of zero gives an empty bar instead of
    /// a division by zero.
    /// </summary>
    static void Fill(Bar bar, int amount, int most) =>
        (bar.Value, bar.Label.Text) = (most > 0 ? (float)amount / most : 0, $"{amount}/{most}");

    /// <summary>More lenient than a card's lock, which goes by continents.</summary>
    static bool CountsAsOpen(int id) =>
        eventElementCatalog[id].WorldID < GameData.Main.CurrentWorldID || IsOpenSpecialEvent(id);

    IEnumerable<Wait> CheckOnline()
    {
        for (var dots = 1; isOpen && !WorldReplayHandler.ReplayOnline; dots = (dots + 1) % 4)
        {
            loadingOverlay.Active = true;
            loadingText.Text = "Loading" + string.Concat(Enumerable.Repeat(" .", dots));
            yield return Wait.Seconds(0.5f);
        }

        loadingOverlay.Active = false;

        // Judged by a time that is not the present, the running replay would seem to belong to another event.
        if (!WorldReplayHandler.ReplayOnline)
            yield break;

        WorldReplayHandler.ProcessTimeResult(PlayFabHelper.Live.CurrentServerTime);
        LoadContent();
    }

    void AddCard(int id)
    {
        if (eventElementCatalog.ContainsKey(id))
            elementsParentPanel.Spawn(new WorldReplayEventElementPrefab()).Init(id);
    }

    void ShowFirstTimeBonuses(WorldReplayEventModel running)
    {
        var rewards = firstTimeEventElementCompletedRewards;
        if (!rewards.ContainsKey(Record.ReplayID))
        {
            ticketAFirstsBar.Value = ticketBFirstsBar.Value = 0;
            ticketAFirstsBar.Label.Text = ticketBFirstsBar.Label.Text = "-";
            return;
        }

        // With open replays worth 2 and 3 A tickets, and the first one earned, the A bar reads
        // "2/5". The rewards need an entry for each id that counts as open.
        var offered = running.ReplayIDs.Where(CountsAsOpen).ToList();
        var earned = offered.FindAll(WorldReplayHandler.ReplayHasFirstTimeBonusEarned);
        Fill(ticketAFirstsBar, earned.Sum(id => rewards[id].TicketsA), offered.Sum(id => rewards[id].TicketsA));
        Fill(ticketBFirstsBar, earned.Sum(id => rewards[id].TicketsB), offered.Sum(id => rewards[id].TicketsB));
    }

    void ShowTickets(bool animated)
    {
        ticketATotalInventoryAmountDisplay.SetAmount(GameData.Main.TicketCurrencyA, animated);
        ticketBTotalInventoryAmountDisplay.SetAmount(GameData.Main.TicketCurrencyB, animated);
    }

    /// <summary>
    /// The amounts on the two first-time bars come and go with the note, so one tap on the ticket
    /// bar reveals all three.
    /// </summary>
    void ShowBarInfo(bool shown) =>
        barGreenTicketThresholdInfo.Active = ticketAFirstsBar.Label.Active = ticketBFirstsBar.Label.Active = shown;
}
