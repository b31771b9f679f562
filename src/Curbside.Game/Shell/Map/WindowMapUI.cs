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

    /// <summary>Canvas pixels between a name and a bar, and the farthest the first view moves to keep names whole.</summary>
    const float ClearOfBars = 8, FarthestShift = 300;

    /// <summary>Canvas pixels: the farthest the first view slides sideways to keep places whole.</summary>
    public const float FarthestSlide = 300;

    /// <summary>
    /// Disabled: all that the banner could show is its bar at a fixed height, which says nothing of the player's way to the
    /// next world.
    /// </summary>
    readonly NextGroundlBannerUI nextWorldBanner = new(disable: true, currentSliderValue: 0);

    public override void Open()
    {
        var wasOpen = isOpen;
        MapUI.Live.Init();
        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);
        ViewHandler.Live.FocusMapTo(MapUI.Live.currentIslandLocation, smooth: false);
        UpdateLocationButtons(GameObjectConnectLayer.Live);
        base.Open();
        nextWorldBanner.CheckIfActivate();
        nextWorldBanner.UpdateSlider();
        Run(KeepThingsWhole());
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

    IEnumerable<Wait> KeepThingsWhole()
    {
        yield return Wait.NextFrame; // The places put up their names as they update, and the bounds take hold of the view.
        KeepNamesWhole();
        yield return Wait.NextFrame;
        KeepPlacesWhole();
    }

    /// <summary>
    /// Slides the view sideways, no further than it takes, while that leaves fewer places cut by the screen's sides and cuts
    /// none that is whole: each comes whole into the view or goes wholly out of it.
    /// Cut in two, the arena and the farthest island looked as if the map ended there.
    /// </summary>
    static void KeepPlacesWhole()
    {
        var camera = ViewHandler.Live.camController;
        if (camera.autoMovementIsActive || camera.isTouching)
            return; // The player has already turned the view elsewhere.

        var (view, bounds) = (Camera.View, camera.Bounds);
        var areas = MapUI.Live.PlaceAreas.Where(area => area.Width <= view.Width).ToList();
        var farthest = FarthestSlide * view.Width / Canvas.ReferenceWidth;
        while (true)
        {
            var cut = CutBySides(areas, view);
            var better = areas.SelectMany(area => new[]
                {
                    area.Right - view.Right, area.X - view.X, area.X - view.Right, area.Right - view.X,
                })
                .Where(slide => MathF.Abs(slide) <= farthest && view.X + slide >= bounds.X && view.Right + slide <= bounds.Right)
                .Select(slide => (Slide: slide, Cut: CutBySides(areas, view with { X = view.X + slide })))
                .Where(slid => slid.Cut.IsProperSubsetOf(cut))
                .OrderBy(slid => slid.Cut.Count).ThenBy(slid => MathF.Abs(slid.Slide)).Select(slid => (float?)slid.Slide)
                .FirstOrDefault();
            if (better is not { } slide)
                break;
            camera.SetPosition(camera.Node.Position + new Vector2(slide, 0));
            view = view with { X = view.X + slide };
        }
    }

    /// <summary>Which of the areas a side of the view cuts.</summary>
    static HashSet<Rect> CutBySides(IEnumerable<Rect> areas, Rect view) =>
        [.. areas.Where(area => area.Top > view.Y && area.Y < view.Top && (IsCut(area, view.X) || IsCut(area, view.Right)))];

    static bool IsCut(Rect area, float side) => area.X < side - Reach && area.Right > side + Reach;

    /// <summary>
    /// Moves the view up or down from the island, no further than it takes, so that no place above the footer has its name
    /// behind the footer or its buttons, no name stands half behind the bars at the top, and a place that calls for the
    /// player lies clear of the footer. A place behind the footer may have its name there too, out of sight with it, but not
    /// half under a button. Where no such view lies near, the view stays.
    /// </summary>
    void KeepNamesWhole()
    {
        var perPixel = Screen.Height / Canvas.ReferenceHeight;
        var (footer, margin) = (FooterUI.Height * perPixel, ClearOfBars * perPixel);
        var top = Screen.Height - TitleBarUI.Height * perPixel;
        if (nextWorldBanner.ScreenArea is { } banner)
            top = MathF.Min(top, banner.Y);

        var buttons = FooterUI.Live.Node.Subtree().OfType<Widget>()
            .Where(widget => widget is IPressTarget && widget.ActiveInTree).Select(widget => widget.ScreenBounds).ToList();
        bool IsOnScreen(Rect box) => box.Right > 0 && box.X < Screen.Width;
        var names = MapUI.Live.ShownNames
            .Select(shown => (Box: shown.Name.ScreenBounds, Place: Camera.WorldToScreen(shown.Place).Y))
            .Where(shown => IsOnScreen(shown.Box)).ToList();
        var calling = MapUI.Live.CallingAreas.Where(IsOnScreen).ToList();

        bool IsClear(Rect box) => !buttons.Any(button => button.Overlaps(box));
        bool IsWhole(float shift) => names.All(shown => shown.Box with { Y = shown.Box.Y + shift } is var box
                && (shown.Place + shift <= footer ? box.Top <= footer || IsClear(box) : box.Y >= footer + margin && IsClear(box))
                && (box.Y >= top + margin || box.Top <= top - margin))
            && calling.All(area => area.Y + shift >= footer + margin);

        var shifts = names.SelectMany(shown => new[]
            {
                footer + margin - shown.Box.Y, footer - margin - shown.Place, footer - shown.Box.Top,
                top + margin - shown.Box.Y, top - margin - shown.Box.Top,
            }.Concat(buttons.Select(button => button.Top + margin - shown.Box.Y)))
            .Concat(calling.Select(area => footer + margin - area.Y));
        var camera = ViewHandler.Live.camController;
        var (unitsPerPixel, y) = (2 * camera.cam.Size / Screen.Height, camera.Node.Position.Y);
        bool IsInBounds(float shift) => y - shift * unitsPerPixel is var moved
            && moved >= camera.Bounds.Y + camera.cam.Size && moved <= camera.Bounds.Top - camera.cam.Size;
        if (shifts.Prepend(0).Where(shift => MathF.Abs(shift) <= FarthestShift * perPixel && IsInBounds(shift) && IsWhole(shift))
                .OrderBy(MathF.Abs).Cast<float?>().FirstOrDefault() is { } found && found != 0)
            camera.SetPosition(camera.Node.Position - new Vector2(0, found * unitsPerPixel));
    }

    /// <summary>World units that an area may reach past a side and still count as whole, or as out of sight.</summary>
    const float Reach = 0.01f;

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

    /// <summary>
    /// Others move the camera too: the shop for a while, the welcome after a pause for good. A turn to the market while a
    /// window is open over the map may be a box's, on the way back to the shop, which brings the map back; so the map goes
    /// when those windows have closed, if the view is the market's then.
    /// </summary>
    void FollowView()
    {
        var mode = ViewHandler.Live.currentMode;
        Frame.Content.Active = mode == ViewHandler.Mode.Map;
        if (!IsBackAtMarket)
            return;

        if (WindowHelper.IsWindowOpen)
            Run(CloseWhenNoWindowIsOpen());
        else
            Close();
    }

    bool IsBackAtMarket => ViewHandler.Live.currentMode == ViewHandler.Mode.MainWorld && isOpen && MapUI.Live.IsShown;

    IEnumerable<Wait> CloseWhenNoWindowIsOpen()
    {
        yield return Wait.Until(() => !WindowHelper.IsWindowOpen || !IsBackAtMarket);
        if (IsBackAtMarket)
            Close();
    }
}
