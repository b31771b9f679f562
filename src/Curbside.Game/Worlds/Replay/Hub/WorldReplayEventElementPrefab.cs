/*
 * Fills one replay's card and handles its taps. Init stores the id and then runs the four Show
 * methods, which read it along with the shared replay record. Nothing here watches that record, so
 * a change to it shows after another Init. The enter button hands the id to
 * WorldReplayLoadingHelper, and a tap on a new replay's wrapping removes it and pays a gift of
 * tickets.
 */
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Replay;

namespace Curbside.Game.Worlds.Replay.Hub;

/// <summary>One replay in the hub.</summary>
public sealed partial class WorldReplayEventElementPrefab : Component
{
    public int ReplayID { get; private set; }

    static WorldReplayModel Record => GameData.WorldReplay;

    /// <summary>
    /// Stays true after the replay has ended; together with Record.Active it tells a running replay
    /// from a finished one.
    /// </summary>
    bool IsLastPlayed => ReplayID == Record.ReplayID;

    public void Init(int replayID)
    {
        ReplayID = replayID;
        var element = eventElementCatalog[replayID];
        ShowLooks(element);
        ShowRewards();
        ShowStanding();
        ShowEntry(element);
    }

    public void FirstClickBonusOverlayOnClick()
    {
        clickBonusOverlayPanel.Active = false;
        // The wrapping goes away in either case; this check keeps the gift from being paid again
        // for a replay already clicked.
        if (WorldReplayHandler.ReplayHasBeenClicked(ReplayID))
            return;

        WorldReplayHandler.ReportReplayFirstClicked(ReplayID);
        PurchasingPower.AddTicketsA(FirstClickTicketBonus);
        // Just for show: the whole gift has been added above in one go, so the player loses
        // nothing if the flight is cut short.
        Run(DelayedFlyingObjects(FirstClickTicketBonus, clickBonusOverlayTicketIcon.Position));
        AudioManager.Live.Play("ReplayFirstClick");
        TutorialManager.instance?.HandleReplayNewBadge();
    }

    static IEnumerable<Wait> DelayedFlyingObjects(int amount, Vector2 start)
    {
        // One ticket leaves every 0.05 seconds, so ten would take about half a second.
        for (var i = 0; i < amount; i++)
        {
            AudioManager.Live.Play("FlyingTicket");
            FlyingCoinAnimation.Spawn(start, Kit.Sprite(Currency.TicketsA), scale: 0.8f)
                .StartFlyingLinearly(WindowWorldReplay.Live.ticketAIcon);
            yield return Wait.Seconds(0.05f);
        }
    }

    void Enter() => WorldReplayLoadingHelper.Live.EnterReplay(ReplayID);

    void ShowLooks(WorldReplayEventElementModel element)
    {
        var mode = element.EventInstanceType;
        centralIcon.Sprite = ResourcesHelper.GetSprite(GameConstants.WorldsConfig[element.WorldID].levelIcon);
        backgroundImage.Color = GetColorForBackground(mode);
        backgroundPattern.Sprite = clickBonusBackgroundPattern.Sprite = GetBackgroundPattern(mode);
        modeIcon.Sprite = GetReplayModeIcon(ReplayID);
        (modeTitleText.Text, modeDescriptionText.Text) = (GetModeTitleText(mode), GetModeDescriptionText(ReplayID));
        var (color, width) = ReplayIsSpecialEventMode(ReplayID) ? (SpecialOutline, 10) : (PlainOutline, 5);
        outline.Color = color;
        // The negative inset lets the outline stick out by 10 round a special replay and by 5
        // round the others.
        outline.Covering(-width);
    }

    void ShowRewards()
    {
        // Indexed directly, so each replay that gets a card needs an entry among the first-time
        // rewards.
        var (most, bonus) = (MaxTicketsForReplayElement(ReplayID), firstTimeEventElementCompletedRewards[ReplayID]);
        // A running replay with 4 of 20 tickets shows "4/20"; any other shows just the 20, behind
        // the word for the most.
        ticketText.Text = IsLastPlayed && Record.Active
            ? $"{Record.CurrentModeTickets}/{most}"
            : $"{ScriptLocalization.Buttons.Max.ToLower()} {most}";
        (firstTimeBonusTicketAText.Text, firstTimeBonusTicketBText.Text) = ($"{bonus.TicketsA}", $"{bonus.TicketsB}");
        firstTimeBonusCheckmark.Active = WorldReplayHandler.ReplayHasFirstTimeBonusEarned(ReplayID);
    }

    void ShowStanding()
    {
        inProgressPanel.Active = IsLastPlayed && Record.Active;
        finishedBanner.Active = IsLastPlayed && !Record.Active;
        specialAvailabilityBanner.Active = !IsLastPlayed && ReplayIsSpecialEventMode(ReplayID);
        specialAvailabilityBanner.Label.Text = GetSpecialEventModeBannerText(ReplayID);
        statsComboText.Text = IsLastPlayed ? WorldReplayHandler.ReturnStatsForCurrentReplay : "";
        statsPanel.Active = statsComboText.Text != "";
    }

    void ShowEntry(WorldReplayEventElementModel element)
    {
        var isOpen = ReplayIsOpen(ReplayID);
        // Offer tries its cases in order. While another replay is active, a permitted switch wins
        // over the countdown of a FixedTime replay, and that over the general refusal. A finished
        // last replay can be restarted while the running event lists it, and reads as ended
        // otherwise. Gold marks the captions that cannot be tapped.
        var (caption, tone) = Offer();
        (enterButton.Label.Text, enterButtonText.Text, enterButton.Tone) = (caption, caption, tone);
        enterButton.Interactable = isOpen && tone != Tone.Gold;
        enterButton.Active = !GameData.InReplay && tone != Tone.Gold;
        enterButtonImage.Active = !GameData.InReplay && tone == Tone.Gold;

        // A locked replay is not wrapped, so its gift cannot be taken before it opens.
        clickBonusOverlayPanel.Active = isOpen && !WorldReplayHandler.ReplayHasBeenClicked(ReplayID);
        lockedPanel.Active = !isOpen;
        if (isOpen)
            return;

        lockedPanelText.Text = ReplayIsSpecialEventMode(ReplayID)
            ? ScriptLocalization.Shop.CollectUnlocksAt.With("AMOUNT", SpecialEventModeUnlocksAtWorld)
            : Terms.WindowUnlocksAt.With("NAME", MapConfig.GetIslandGroupName(ContinentOf(element.WorldID) + 1));
    }

    /// <summary>What the button says; an orange one cannot be tapped.</summary>
    (string Caption, Tone Tone) Offer() => (Record.Active, IsLastPlayed) switch
    {
        (true, true) => (Terms.ButtonContinue, Tone.Green),
        (true, false) when CanSwitchEvent => (Terms.ButtonSwtich, Tone.Green),
        (true, false) when CurrentElement?.EventInstanceType == EventInstanceType.FixedTime =>
            (Terms.ButtonSwitchIn.With("TIME", WorldReplayHandler.TimeSpanToDisplay(TimeLeftToSwitchFixedTime)), Tone.Gold),
        (true, false) => (Terms.ButtonFinishAcive, Tone.Gold),
        (false, false) => (Terms.ButtonStart, Tone.Green),
        _ when eventSchemas[CurrentWorldReplayEvent].ReplayIDs.Contains(ReplayID) => (Terms.ButtonRestart, Tone.Blue),
        _ => (Terms.ButtonEnded, Tone.Gold),
    };
}
