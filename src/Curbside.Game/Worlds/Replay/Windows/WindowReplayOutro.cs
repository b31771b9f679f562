/*
 * Sums up the last replay run in one window that serves two situations. When a server time shows
 * that the run is over, WorldReplayHandler.ProcessTimeResult calls Open while the player is in the
 * replay, or OpenPostTrigger in normal play, which waits for the hub and then opens. Build creates
 * the widgets, and Open refills them from GameData.WorldReplay, with GameData.InReplay deciding
 * which buttons and banner appear.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Replay.Hub;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Replay;

namespace Curbside.Game.Worlds.Replay.Windows;

/// <summary>Sums up a finished replay: inside it, or over the hub if it ended while the player was elsewhere.</summary>
public sealed class WindowReplayOutro : ReplayWindow<WindowReplayOutro>
{
    readonly RisingNumbers reward_ticketA = new(Kit.Heading()), reward_ticketB = new(Kit.Heading());
    readonly RisingNumbers reward_StarToken = new(Kit.Heading());
    readonly Label achievements = Kit.Heading();
    Widget rewardTicketBPanel = null!, backButton = null!, autoCompleteBanner = null!;

    public CaptionButton exitButton { get; private set; } = null!;

    public override void Open()
    {
        // ProcessTimeResult skips the outro once this is set, so later server times do not open it
        // again. WorldDataInit clears it for the next run.
        WorldReplayHandler.OutroShownThisSessionAndReplay = true;
        base.Open();

        var (record, inReplay) = (GameData.WorldReplay, GameData.InReplay);
        rewardTicketBPanel.Active = record.CurrentModeTicketsB > 0;
        CountUp(reward_ticketA, record.CurrentModeTickets, showsZero: true);
        CountUp(reward_ticketB, record.CurrentModeTicketsB, showsZero: true);
        CountUp(reward_StarToken, record.CurrentModeStars, showsZero: true);
        achievements.Text = WorldReplayHandler.ReturnStatsForCurrentReplay;
        // The stats are empty for a time race that left no result, and the label then gives up its
        // place.
        achievements.Active = achievements.Text != "";

        backgroundClosePanel?.Interactable = !inReplay;
        // Continue only closes the window and leaves the player in the finished market, which a
        // time race does not offer. Over the hub the other button closes, so this one is hidden.
        backButton.Active =
            inReplay && WorldReplayHandler.CurrentEventInstanceType != WorldReplayCatalog.EventInstanceType.FixedTime;
        autoCompleteBanner.Active = !inReplay;
        exitButton.Label.Text = inReplay ? ScriptLocalization.Buttons.Exit : ScriptLocalization.Buttons.Great;
        AudioManager.Live.Play("ReplayFinished");
    }

    /// <summary>Opens as soon as the hub shows its cards.</summary>
    public void OpenPostTrigger() => Run(OpenOverHub());

    protected override WindowFrame Build() => Kit.Window(Terms.Completed,
            Banner(),
            autoCompleteBanner = Kit.Pill(Theme.Purple, Kit.Outlined(Terms.ReplayAutoCompleted)).Tall(72),
            achievements,
            Kit.Panel(Kit.Column(
                Kit.Heading(Terms.Rewards, TextSize.Small),
                Kit.Row(
                    Reward(Currency.TicketsA, reward_ticketA),
                    rewardTicketBPanel = Reward(Currency.TicketsB, reward_ticketB),
                    Reward(Currency.StarTokens, reward_StarToken))).Spaced(4)),
            Kit.Row(
                backButton = Kit.Button(Terms.ButtonContinue, Close, Tone.Blue).Growing(),
                exitButton = Kit.Button("", Exit).Growing()))
        .WithoutCloseButton().WithHeader(Theme.Green);

    void Exit()
    {
        if (GameData.InReplay)
            WorldReplayLoadingHelper.Live.LeaveReplay();
        else
            Close();
    }

    IEnumerable<Wait> OpenOverHub()
    {
        // The pattern also fails while the instance is null, so this waits until the hub exists,
        // is open and has loaded.
        while (WindowWorldReplay.instance is not { isOpen: true, IsLoading: false })
            yield return Wait.NextFrame;
        // Further server times can start more waits before the outro opens, and the first to get
        // here wins.
        if (!isOpen)
            Open();
    }
}
