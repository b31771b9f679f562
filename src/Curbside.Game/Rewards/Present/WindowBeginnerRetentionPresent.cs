/*
 * Offers a small present now or a large one once a timer has run out, and remembers the choice
 * between sessions. The state lies in two places: a three-way preference (unset, false, true) and
 * the present's timer in TimedElementsHandler. Open marks the present as seen, the two click
 * handlers move the state on, and both payouts end in Collect. UpdateButtons must follow each
 * change of the preference, because the buttons' state is derived from it.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Rewards.Present;

/// <summary>A beginner's one-time choice: a few star tokens now, or many for coming back.</summary>
public sealed class WindowBeginnerRetentionPresent : WindowObject<WindowBeginnerRetentionPresent>
{
    const int TokensNow = 15, TokensLater = 100;

    /// <summary>
    /// Build assigns both buttons while it lays out the window, so nothing may touch them before
    /// that.
    /// </summary>
    CaptionButton collectNowButton = null!, collectLaterButton = null!;
    (int Seconds, bool IsDone)? shownCountdown;

    /// <summary>How far the player has got, as the statistics store it.</summary>
    enum Outcome
    {
        /// <summary>
        /// The numbers go into the statistics as they are, so renumbering would change the meaning
        /// of values already stored.
        /// </summary>
        Opened = 1,
        TookNow = 2,
        ChoseToWait = 3,
        TookLater = 4,
    }

    /// <summary>
    /// Null before the first opening, false while both options are open, true once only the large
    /// one is left.
    /// </summary>
    static bool? IsWaiting => TimedElementsHandler.WaitsForPresent;

    static bool IsDone => TimedElementsHandler.Live.TimedElementDone(BeginnerRetentionPresent);

    Label readyInText => collectLaterButton.Label;

    public override void Open()
    {
        // Runs on the first opening only. Writing false makes the preference non-null, which also
        // stops CreateElementsPipeline from starting this timer again after it has been removed.
        if (IsWaiting is null)
        {
            if (TutorialManager.TutorialConditions.GuideToRetentionPresent)
                TutorialManager.DeactivateGreenArrow();
            SetWaiting(false);
            Record(Outcome.Opened);
        }

        UpdateButtons();
        base.Open();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.StartPresentTitle,
            Kit.Text(ScriptLocalization.Windows.StartPresentSubtitle).Wide(700),
            Kit.Row(
                Choice(ScriptLocalization.Windows.StartPresentOptionA, TokensNow, Theme.Sky,
                    collectNowButton = Kit.Button(ScriptLocalization.Buttons.Claim, CollectNowClick, Tone.Blue),
                    Kit.Icon("startoken_1", 200)).Wide(350),
                Choice(ScriptLocalization.Windows.StartPresentOptionB, TokensLater, Theme.Pale(Theme.Purple),
                    collectLaterButton = Kit.Button(default(Caption), CollectLaterClick, icon: "icon_hourglass"),
                    Kit.Shine(900, Theme.Cream), Kit.Icon("startoken_3", 340).Bobbing(8, 2)).Wide(520)))
        .WithHeader(Theme.Purple);

    protected override void Update()
    {
        // Before the player chooses to wait, the button keeps the time it showed at the last
        // UpdateButtons.
        if (isOpen && IsWaiting == true)
            UpdateCountdown();
    }

    static Widget Choice(Caption name, int tokens, Color color, Button button, params IEnumerable<Node?> picture) => Kit.Column(
        Kit.Panel(color, Kit.Column(
            Kit.Heading(name, TextSize.Normal),
            new Widget(picture).Tall(340).Sorted(-1),
            Kit.Price(Currency.StarTokens, TextSize.Title).Also(tag => tag.Set(tokens))).Spaced(6).Grouped()).Clipping(),
        button);

    static void SetWaiting(bool waiting) => Preferences.SetBool(TimedElementsHandler.VisitedPresentKey, waiting);

    static void Record(Outcome outcome) => GameData.Main.Statistics.PiggyBank = (int)outcome;

    void UpdateButtons()
    {
        // A timer that ran out before any choice leaves only the large present, so the small one
        // is shut off here.
        if (IsDone)
            SetWaiting(true);
        collectNowButton.Interactable = IsWaiting != true;
        shownCountdown = null;
        UpdateCountdown();
    }

    void UpdateCountdown()
    {
        var timers = TimedElementsHandler.Live;
        // Both parts are compared because they follow different clocks: the seconds use the
        // device's, IsDone the server's. Being done can therefore change while the whole second
        // stays the same. With 59.9 and then 59.2 seconds left both give 59, and the label is not
        // rebuilt.
        var countdown = (Seconds: (int)Math.Floor(timers.GetTimeRemainingSeconds(BeginnerRetentionPresent)), IsDone);
        if (countdown == shownCountdown)
            return;

        shownCountdown = countdown;
        // Before a choice a click means choosing to wait, so the button is on; during the wait it
        // is off, and it comes back on when the timer is done.
        collectLaterButton.Interactable = countdown.IsDone || IsWaiting != true;
        collectLaterButton.Icon.Active = !countdown.IsDone;
        readyInText.Text = countdown.IsDone
            ? ScriptLocalization.Buttons.Claim.ToUpper()
            : ScriptLocalization.Windows.StartPresentCollectIn.With(
                "TIME", timers.GetTimeRemainingForDisplay(BeginnerRetentionPresent));
    }

    void CollectNowClick()
    {
        AudioManager.Live.Play("Select");
        Collect(TokensNow, Outcome.TookNow);
    }

    void CollectLaterClick()
    {
        AudioManager.Live.Play("Select");
        // Set before UpdateButtons reads it, so that the small option is shut off at once.
        SetWaiting(true);
        if (IsDone)
        {
            Collect(TokensLater, Outcome.TookLater);
        }
        else
        {
            UpdateButtons();
            Record(Outcome.ChoseToWait);
        }
    }

    /// <summary>
    /// Pays out and removes the timer, after which IsDone is false. The preference stays set, so
    /// the present does not start again. The notification and the animation are skipped when their
    /// objects do not exist.
    /// </summary>
    void Collect(int tokens, Outcome outcome)
    {
        Close();
        PurchasingPower.AddUpgradeCurrency(tokens);
        TimedElementsHandler.Live.RemoveTimedElement(BeginnerRetentionPresent);
        BoostNotificationUI.instance?.UpdateUI();
        GameObjectConnectLayer.instance?.starTokenAnimation.InitAndPlay();
        Record(outcome);
    }
}
