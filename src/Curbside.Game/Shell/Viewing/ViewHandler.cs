using Curbside.Game.Battles.Arena;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.World;

using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Game.Shell.Viewing;

/// <summary>The switch between the places that the one camera shows. A mode sets up the camera and the HUD.</summary>
public sealed class ViewHandler(PanAndZoom camController) : Singleton<ViewHandler>
{
    public static readonly Signal OnViewModeChanged = new();

    /// <summary>Where the camera stands for the views that lie beside the market.</summary>
    public static readonly Vector2 fullScreenWindowPos = new(20, 0), OldWorldPos = new(60, 0), LuckyWheelPos = new(-40, 0);

    static readonly Vector2 MapPos = new(-9.95f, 47), FocusOffset = new(0, 3);

    /// <summary>Canvas pixels kept free between the market's first things and the HUD's bars.</summary>
    const float ClearOfBars = 16;

    public enum Mode
    {
        MainWorld = 0,
        OldWorld = 1,
        Map = 2,
        lootBox = 3,
        Battle = 4,
        FullScreenWindow = 5,
        luckyWheel = 6,
    }

    public enum Speed
    {
        smooth = 0,
        quick = 1,
    }

    public PanAndZoom camController { get; } = camController;
    public Mode currentMode { get; private set; }
    public Mode lastMode { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float zoom => camController.cam.Size;

    public bool wasPanningLastFrame => camController.wasPanningLastFrame;

    public void SetMode(Mode mode)
    {
        (lastMode, currentMode) = (currentMode, mode);
        if (!Enum.IsDefined(mode))
            return;

        SetUpCamera(mode);
        if (GameObjectConnectLayer.instance is { } hub)
            SetUpHud(hub, mode);
        OnViewModeChanged.Raise();

        if (mode is Mode.lootBox or Mode.Battle)
            PanningSetActive(false);
    }

    public void SetPreviousMode() => SetMode(lastMode == currentMode ? Mode.MainWorld : lastMode);

    public void SetCurrentMode() => SetMode(currentMode);

    public void SetSpeedConfig(Speed speed)
    {
        if (speed == Speed.quick)
            camController.SpeedConfig(acceleration: 250, deceleration: 10, initSpeed: 2, decelerationDistance: 0.5f);
        else
            camController.SpeedConfig(acceleration: 80, deceleration: 8, initSpeed: 0.5f, decelerationDistance: 1.5f);
    }

    /// <summary>Brings a point to a little below the middle of the screen.</summary>
    public void FocusMapTo(Vector2 destination, bool smooth, Speed speed = Speed.smooth)
    {
        SetSpeedConfig(speed);
        MoveTo(destination + FocusOffset, smooth);
    }

    public void ScrollToVertically(Vector2 destination, bool smooth) => MoveTo(Node.Position with { Y = destination.Y }, smooth);

    public void StopAutoMovement() => camController.Arrived();

    public void PanningSetActive(bool active) => camController.controlCamera = active;

    public void ZoomMaxOutManually() => camController.cam.Size = 20;

    protected override void Start() => SetMode(Mode.MainWorld);

    protected override void PauseChanged(bool paused)
    {
        if (!paused)
            SetCurrentMode();
    }

    static (float, float, float, float) MarketBounds(int worldID)
    {
        var y = GameConstants.panBoundsPerWorld_Y.GetValueOrDefault(worldID) ?? GameConstants.panBoundsPerWorld_Y[0];
        return (-6, 6, y[0], y[1]);
    }

    static void SetUpHud(GameObjectConnectLayer hub, Mode mode)
    {
        hub.questsPanel.Active = mode is Mode.MainWorld or Mode.FullScreenWindow;
        hub.oldWorldAchievementPanel.Active = mode is Mode.OldWorld;
        hub.boostPanel.Active = hub.notificationPanel.Active = hub.missionControlIcon.Active =
            mode is Mode.MainWorld or Mode.lootBox or Mode.FullScreenWindow;
        hub.BattleNavigation.Active = hub.BattleButtonBack.Active = mode is Mode.Battle;
        hub.mapIcon.Active = mode is not (Mode.Map or Mode.luckyWheel);
        hub.shopIcon.Active = mode is not Mode.luckyWheel;
        hub.currentLocationIcon.Active = mode is Mode.Map;
        hub.currentLocationIcon_replay.Active = mode is Mode.Map && GameData.Main.WorldReplay.Active;
        hub.Hearts.Active = mode is not (Mode.OldWorld or Mode.luckyWheel);
        hub.WorldAchievements.Active = false;

        if (mode is not (Mode.OldWorld or Mode.Battle))
            hub.replayIcon.Active = mode is not (Mode.Map or Mode.luckyWheel);
        if (mode is not (Mode.MainWorld or Mode.FullScreenWindow))
            hub.questSliderPanel.Active = mode is Mode.luckyWheel;
    }

    void SetUpCamera(Mode mode)
    {
        var display = DisplaySizeHandler.Live;
        var ((minX, maxX, minY, maxY), position, reference) = mode switch
        {
            Mode.MainWorld => (MarketBounds(GameData.CurrentWorldID), Vector2.Zero, display.GetMainWorldReference()),
            Mode.OldWorld => ((-65, 65, -55, 11), OldWorldPos, display.GetMainWorldReference()),
            Mode.Map => ((-18, 20, 33, 77), MapPos, display.GetMapReference()),
            Mode.lootBox => ((-5, 5, -55, 11), Vector2.Zero, display.GetMainWorldReference()),
            Mode.Battle => ((-6, 6, -20, 13), BattleUI.Live.CameraPoint, display.GetBattleReference()),
            Mode.FullScreenWindow =>
                (MarketBounds(GameData.Main.CurrentWorldID), fullScreenWindowPos, display.GetMainWorldReference()),
            _ => ((-5, 5, -55, 11), LuckyWheelPos, display.GetMainWorldReference()),
        };

        if (mode is Mode.MainWorld or Mode.OldWorld or Mode.Map or Mode.FullScreenWindow)
            PanningSetActive(true);

        StopAutoMovement(); // A glide that began in the old view would carry the camera out of the new one.
        camController.Config(minX, maxX, minY, maxY);
        camController.zoomIsActive = camController.horizontalPan = mode is Mode.Map;
        camController.referenceObjectMobile = reference;
        camController.ZoomBasedOnReferenceObject(reference);
        if (mode is Mode.MainWorld)
            position = FirstMarketView(GameData.CurrentWorldID, camController.cam.Size);
        camController.SetPosition(position, force: true);
    }

    /// <summary>
    /// Canvas pixels from the quest cards down to the highest of the bank, the wheel and the balloon that reaches into a
    /// strip of the screen, in the market's first view; the side icons stack down into this room.
    /// </summary>
    /// <param name="left">From the screen's left edge, in canvas pixels, as is <paramref name="right"/>.</param>
    /// <param name="pastCut">Whether to look past what reaches up under the quest cards, which they cut already.</param>
    public float RoomBelowQuests(float left, float right, bool pastCut = false)
    {
        var worldID = GameData.CurrentWorldID;
        if (!GameConstants.WorldsConfig.ContainsKey(worldID))
            return float.PositiveInfinity;

        var halfHeight = camController.cam.Size;
        var perPixel = 2 * halfHeight / Canvas.ReferenceHeight;
        var view = FirstMarketView(worldID, halfHeight);
        var edge = view.X - halfHeight * Screen.Width / Screen.Height;
        var below = view.Y + halfHeight - HudBars.Top * perPixel;
        var highest = Landmarks(worldID)
            .Where(area => area.X < edge + right * perPixel && area.Right > edge + left * perPixel)
            .Where(area => !pastCut || area.Top < below)
            .Select(area => area.Top).DefaultIfEmpty(float.NegativeInfinity);
        return (below - highest.Max()) / perPixel;
    }

    /// <summary>
    /// Frames the top of the market between the HUD's bars, moving the view from the market's middle no further than it
    /// takes: the balloon and the wheel below the quest cards and, while the first truck has no manager, its sell button
    /// above the footer, each with room to spare where there is room for it. Where both do not fit, the button wins, as the
    /// one thing to tap in a new world. A truck's unlock sign that the footer would cut comes up above it whole.
    /// </summary>
    /// <param name="halfHeight">Half the height of the view, in world units.</param>
    static Vector2 FirstMarketView(int worldID, float halfHeight)
    {
        var view = FirstMarketViewAbove(worldID, halfHeight);
        if (!GameConstants.WorldsConfig.TryGetValue(worldID, out var world)
            || BoothUI.OfferedSlot(world.booth_positions.Count) is not { } slot)
            return view;

        var perPixel = 2 * halfHeight / Canvas.ReferenceHeight;
        var footer = view.Y - halfHeight + HudBars.Bottom * perPixel;
        var (bottom, top) = (world.booth_positions[slot - 1].Y + BoothUI.SignFaceBottom, world.booth_positions[slot - 1].Y + BoothUI.SignFaceTop);
        return bottom < footer + ClearOfBars * perPixel && top > footer
            ? view with { Y = bottom - ClearOfBars * perPixel - HudBars.Bottom * perPixel + halfHeight }
            : view;
    }

    /// <summary>The first view, as the things at the market's top and the first truck's sell button ask for it.</summary>
    static Vector2 FirstMarketViewAbove(int worldID, float halfHeight)
    {
        if (!GameConstants.WorldsConfig.TryGetValue(worldID, out var world) || world.booth_positions.Count == 0)
            return Vector2.Zero;

        var perPixel = 2 * halfHeight / Canvas.ReferenceHeight;
        var spare = ClearOfBars * perPixel;
        var highest = Attractions(worldID).Select(area => area.Top).DefaultIfEmpty(float.NegativeInfinity).Max();
        var lowest = world.booth_positions[0].Y + BoothUI.ButtonY - ProduceButtonUI.TapHeight / 2;

        var lowestCamera = highest + HudBars.Top * perPixel - halfHeight;
        if (GameData.Booths.GetValueOrDefault(1) is { Managed: true })
            return new(0, MathF.Max(0, lowestCamera + spare));

        var highestCamera = lowest - HudBars.Bottom * perPixel + halfHeight;
        return new(0, lowestCamera + 2 * spare <= highestCamera ? Math.Clamp(0, lowestCamera + spare, highestCamera - spare)
            : lowestCamera <= highestCamera ? (lowestCamera + highestCamera) / 2
            : highestCamera - spare);
    }

    /// <summary>Where the market's tall landmarks take taps, in the world: the bank, the balloon and the wheel.</summary>
    static IEnumerable<Rect> Landmarks(int worldID) =>
    [
        .. Attractions(worldID),
        Placed(BankStationUI.Area, GameConstants.WorldsConfig[worldID].coinCollect_position_withSupply, 1),
    ];

    /// <summary>The balloon and the wheel, each once the player has come so far as to see it.</summary>
    static IEnumerable<Rect> Attractions(int worldID)
    {
        var world = GameConstants.WorldsConfig[worldID];
        if (TutorialConditions.CanShowBoosts)
            yield return Placed(BoostBalloonPrefab.Area, BoostBalloonCatalog.GetInitBalloonPosition(worldID),
                BoostBalloonCatalog.GetBalloonScales(worldID).Base);
        if (TutorialConditions.CanShowLuckyWheel)
            yield return Placed(LuckyWheelSmallPrefab.Area, world.luckyWheel_position, world.luckyWheelScale);
    }

    static Rect Placed(Rect area, Vector2 position, float scale) =>
        Rect.Between(position + area.Min * scale, position + area.Max * scale);

    void MoveTo(Vector2 target, bool smooth)
    {
        if (smooth)
            camController.MoveCameraTo(target);
        else
            camController.SetPosition(target);
    }
}
