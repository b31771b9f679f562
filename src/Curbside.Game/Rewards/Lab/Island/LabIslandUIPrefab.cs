/*
 * Runs the lab's place on the map: it works out one State from LabHandler, shows it and decides
 * what a tap does. UpdateUI is the way in for the one-second refresh and for the map, guidance and
 * lab window events; it passes StateOfLab to SetState, which redraws only on a change. By
 * currentState, a tap leads to a notice, a building popup, the first opening or the lab's window.
 * While openingAnimationRunning is set, UpdateUI does nothing, so the padlock can finish opening
 * before the state moves on.
 */
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Lab.Windows;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Rewards.Lab.Island;

/// <summary>The lab on the map: a building site at first, and then the way into its window.</summary>
public sealed partial class LabIslandUIPrefab : MapPlace
{
    /// <summary>
    /// The window is due 0.07 seconds before the opening ends and UpdateUI takes over again.
    /// </summary>
    const float PopupSeconds = 5, PopupHeight = 1.5f, OpeningSeconds = 1.25f, WindowDelay = 1.18f;

    bool openingAnimationRunning;
    GameTimer? refresh;

    public enum State
    {
        not_defined = 0,
        offline = 1,
        locked = 2,
        building = 3,
        unlockable = 4,
        idle = 5,
        upgrading = 6,
        ready = 7,
        build_ready = 8,
        readyAndUpgrading = 9,
    }

    public State currentState { get; private set; }

    /// <summary>Also a lab whose build is done and waits to be opened: it shines for the player to come.</summary>
    public override bool IsCalling => newIcon.ActiveInTree || tutorialArrow.ActiveInTree || currentState == State.build_ready;

    static float BuiltShare => 1 - LabBuildPercentageCompleted;

    /// <summary>
    /// The order decides. Without the server's clock nothing else counts, and an opened lab comes
    /// before the build, whose timer UnlockLab removes. With slot 1 done and slot 2 still running
    /// the pair is (true, true), which gives readyAndUpgrading.
    /// </summary>
    static State StateOfLab => !BackendAvailable ? State.offline
        : LabUnlocked ? (AnySlot(SlotUpgradeReadyToClaim), AnySlot(SlotIsUpgrading)) switch
        {
            (true, true) => State.readyAndUpgrading,
            (true, false) => State.ready,
            (false, true) => State.upgrading,
            _ => State.idle,
        }
        : LabBuildDone ? State.build_ready
        : LabCurrentlyBuilding ? State.building
        : LabBuildable ? State.unlockable
        : State.locked;

    public override void OnClick()
    {
        switch (currentState)
        {
            case State.offline:
                Pop(MapPopup.Notice("icon_clock", Title, ScriptLocalization.Windows.LabIslandOffline));
                break;
            case State.locked:
                Pop(MapPopup.Notice("icon_lock", Title, ScriptLocalization.Windows.LabIslandLocked));
                break;
            case State.unlockable:
                Pop(StartBuildingPopup());
                break;
            case State.building:
                ShowBuilding();
                break;
            case State.build_ready:
                OpenForTheFirstTime();
                break;
            case not State.not_defined when !openingAnimationRunning:
                WindowLab.Live.Init();
                break;
        }
    }

    public void OnClickPopupStartBuilding()
    {
        BuildLab();
        // Must come before ShowBuilding: SetState closes all popups on a change, and would close
        // the new one too.
        SetState(State.building);
        ShowBuilding();
    }

    /// <summary>Put off while the lock opens; the next second's refresh catches up.</summary>
    public void UpdateUI()
    {
        if (openingAnimationRunning)
            return;

        SetState(StateOfLab);
        // One arrow at a time: the guidance's goes first.
        tutorialArrow.Active = TutorialManager.TutorialConditions.GuideToLab && !TutorialManager.Guides;
    }

    public void CheckMapViewMode()
    {
        if (!TutorialManager.TutorialConditions.GuideToLab)
            return;

        ViewHandler.Live.ZoomMaxOutManually();
        ViewHandler.Live.FocusMapTo(position, smooth: true);
    }

    protected override void Enabled()
    {
        (currentState, openingAnimationRunning) = (State.not_defined, false);
        // StateOfLab never gives not_defined, so this first call counts as a change and draws
        // everything.
        UpdateUI();
        refresh = Every(1, UpdateUI);
        Listen(WindowMapUI.OnMapOpenEvent, UpdateUI);
        Listen(TutorialManager.OnGuidanceChanged, UpdateUI);
        Listen(WindowMapUI.OnMapOpenEvent, CheckMapViewMode);
        Listen(WindowLab.LabWindowInitEvent, UpdateUI);
        // SetState skips UpdateSlots when the state stays the same, as when a second upgrade
        // starts beside a running one, so the stations get their own call.
        Listen(WindowLab.LabWindowInitEvent, UpdateSlots);
    }

    protected override void Disabled()
    {
        refresh?.Cancel();
        base.Disabled();
    }

    static bool AnySlot(Func<int, bool> holds) => holds(1) || holds(2);

    void SetState(State newState)
    {
        if (newState == currentState)
            return;

        currentState = newState;
        CloseAllPopups();
        ShowState();
        UpdateSlots();
    }

    void UpdateSlots()
    {
        upgradeStation_1.Show(slot: 1, currentState != State.offline);
        upgradeStation_2.Show(slot: 2, currentState != State.offline);
    }

    void Pop(MapPopup popup)
    {
        AudioManager.Live.Play("Open");
        Show(popup, PopupSeconds, PopupHeight);
    }

    void ShowBuilding()
    {
        var popup = BuildingPopup(out var bar);
        Pop(popup);
        popup.Every(0.7f, Fill, firstAfter: 0);

        void Fill()
        {
            (bar.Value, bar.Label.Text) = (BuiltShare, LabRemainingTimeDisplayString);
            // BuiltShare is 1 less the share still to go: 0.25 to go fills the bar to 0.75. Past
            // 0.99 the popup closes and the state is read anew.
            if (BuiltShare <= 0.99f)
                return;

            CloseAllPopups();
            UpdateUI();
        }
    }

    void OpenForTheFirstTime()
    {
        if (openingAnimationRunning)
            return;

        // Set before the rest, because Init raises LabWindowInitEvent, which calls UpdateUI; that
        // would leave build_ready and take the padlock away while it opens. UnlockLab comes before
        // Init so that the window finds slot 1 unlocked.
        openingAnimationRunning = true;
        lockIcon.StartOpening();
        UnlockLab();
        WindowLab.Live.Init(WindowDelay);
        After(OpeningSeconds, () =>
        {
            openingAnimationRunning = false;
            UpdateUI();
        });
    }
}
