using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Services.Rating;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Shell.Map;

/// <summary>Turns the camera to the world map and back. It does not count as an open window, so the map can be tapped.</summary>
public sealed class WindowMapUI : WindowObject<WindowMapUI>
{
    public static readonly Signal OnMapOpenEvent = new();

    readonly NextGroundlBannerUI nextWorldBanner = new();

    public override void Open()
    {
        var wasOpen = isOpen;
        MapUI.Live.Init();
        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);
        ViewHandler.Live.FocusMapTo(MapUI.Live.currentIslandLocation, smooth: false);
        UpdateLocationButtons(GameObjectConnectLayer.Live);
        base.Open();
        nextWorldBanner.CheckIfActivate();
        TitleBarUI.instance?.UpdateUI();
        Preferences.SetBool("VisitedWorldMap", true);
        if (TutorialManager.TutorialConditions.UnlockNextLevel)
            RateReviewHandler.instance?.ReportBoothUnlock(RateReviewHandler.MapOpened);
        if (!wasOpen)
            WindowHelper.WindowClosed();
        OnMapOpenEvent.Raise();
    }

    public override void Close()
    {
        MapUI.Live.SetActive(false);
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
        base.Close();
        TitleBarUI.instance?.UpdateUI();
    }

    public void OnCurrenLocationClick() => GoTo(MapUI.Live.currentIslandUI);

    public void OnCurrentReplayLocationClick() => GoTo(MapUI.Live.currentReplayIslandUI);

    protected override WindowFrame Build()
    {
        var back = new FooterButton("icon_arrow_left", ScriptLocalization.Buttons.Back, Tone.Red, Close);
        return Kit.FullScreen(null,
            ((Widget)nextWorldBanner.Node).Wide(900).Docked(Anchor.Top, 26, -TitleBarUI.Height - 30),
            FooterUI.InPlace(0, back));
    }

    protected override void Enabled() => Listen(ViewHandler.OnViewModeChanged, FollowView);

    static void GoTo(MapIslandUI island)
    {
        ViewHandler.Live.FocusMapTo(island.position, smooth: true);
        island.OnIslandClick();
    }

    void UpdateLocationButtons(GameObjectConnectLayer hub)
    {
        hub.currentLocationIcon.SetListener(OnCurrenLocationClick);
        hub.currentLocationIcon_replay.SetListener(OnCurrentReplayLocationClick);
        if (GameData.WorldReplay.Active && WorldReplayCatalog.CurrentElement is { } replay)
            hub.currentLocationIcon_replay.Icon.Sprite = WorldReplayCatalog.GetCurrentLocationIcon(replay.EventInstanceType);
    }

    /// <summary>Others move the camera too: the shop for a while, the welcome after a pause for good.</summary>
    void FollowView()
    {
        var mode = ViewHandler.Live.currentMode;
        Frame.Content.Active = mode == ViewHandler.Mode.Map;
        if (mode == ViewHandler.Mode.MainWorld && isOpen && MapUI.Live.IsShown && !WindowHelper.IsWindowOpen)
            Close();
    }
}
