/*
 * Draws one island according to its IslandState and answers taps on it. MapUI works out the state
 * and hands it to SetState, which switches tint, icons, padlock and tap area together.
 * OnIslandClick then acts on the stored currentState, not on live progress, so the map has to be
 * refreshed before a tap can follow a change. Update governs only the name, whose visibility also
 * depends on the zoom.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;
using Curbside.Game.Worlds.Replay;
using Curbside.Game.Worlds.Replay.Hub;
using static Curbside.Game.Shell.Map.MapUI.IslandState;

namespace Curbside.Game.Shell.Map;

/// <summary>One world on the map.</summary>
public partial class MapIslandUI(int worldID, MapTitles.Placement placement) : MapPlace
{
    const float PopupSeconds = 5, UnlockSeconds = 1.18f;

    /// <summary>The lock has been seen to open, and a further tap need not wait for it.</summary>
    bool visually_unlocked;

    public int worldID { get; } = worldID;
    public MapUI.IslandState currentState { get; private set; }

    public override bool IsCalling => tutorialArrow.ActiveInTree;

    /// <summary>
    /// An ID without a config entry gives an empty name, not an exception.
    /// </summary>
    protected string WorldName => GameConstants.WorldsConfig.GetValueOrDefault(worldID)?.name ?? "";

    public void SetState(MapUI.IslandState newState)
    {
        // MapUI sends the state again at each refresh, and a repeat must leave an open pop-up and
        // visually_unlocked alone. A new island starts at empty, so its first real state gets
        // through.
        if (newState == currentState)
            return;

        (currentState, visually_unlocked) = (newState, false);
        CloseAllPopups();

        islandObject.background.Color = newState switch
        {
            locked_continent or unlockable_continent => new Color(0.4f, 0.4f, 0.4f),
            locked_island or comming_soon_continent => new Color(0.8f, 0.8f, 0.8f),
            _ => Color.White,
        };
        islandObject.Opacity = newState is locked_continent or unlockable_continent ? InTheMist : 1;
        // The range relies on the enum's numbers, 4 to 8.
        islandObject.details.Active = newState is >= next_island and <= old_island;
        // Wider than the details: locked_island and the season island take taps too, while
        // coming_soon and coming_soon_hidden take none.
        clickArea.Active = islandObject.details.Active || newState is locked_island or seasonIsland_locked or seasonIsland_unlocked;
        questionMarkIcon.Active = newState is locked_continent or unlockable_continent or locked_island or comming_soon_continent;
        comingSoonIcon.Active = newState is coming_soon;
        padlock.Show(newState is next_island or unlockable_island or coming_soon_hidden or seasonIsland_locked,
            canOpen: newState is unlockable_island);
        tutorialArrow.Active = newState is unlockable_island && TutorialManager.TutorialConditions.UnlockNextLevel;

        locationIcon.Active = newState is active_island or replay_island;
        locationIcon.Sprite = Kit.Sprite(newState is replay_island ? "location_icon_replay" : "location_icon_main");
        replayPinTitle.Active = newState is replay_island;
    }

    public override void OnClick() => OnIslandClick();

    public void OnIslandClick()
    {
        AudioManager.Live.Play("Open");
        CloseAllPopups();

        if (currentState is seasonIsland_unlocked)
            WindowWorldReplay.Live.Init();
        else if (currentState is unlockable_island)
            Unlock();
        else if (PopupForState() is { } popup)
            Show(popup, PopupSeconds, locationIcon.Active ? PinTop : LandmarkTop);
    }

    protected override void Update()
    {
        // The zoom test applies to both states, since "or" belongs to the pattern. A replayed
        // island shows replayPinTitle instead.
        title.Active = currentState is active_island or old_island && !IsSeenFromAfar;
        if (title.Active)
            KeepOnScreen(title, titleHome, titleInkLeft, titleInk);
    }

    static void OnEnterCurrentWorldClick() => WindowMapUI.Live.Close();

    static void OnEnterReplayWorldClick() => WorldReplayLoadingHelper.Live.EnterReplay(GameData.WorldReplay.ReplayID);

    void Unlock()
    {
        MapUI.Live.CloseAllPopups();
        padlock.StartOpening();
        // The first tap leaves 1.18 seconds for the lock to open, just under the padlock's own
        // 1.2. Later taps pass 0, until SetState brings a different state.
        WindowActivateNewLevel.Live.Initialize(worldID, visually_unlocked ? 0 : UnlockSeconds);
        visually_unlocked = true;
    }
}
