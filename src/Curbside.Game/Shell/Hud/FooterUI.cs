using Curbside.Game.Battles.Arena;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Daily;
using Curbside.Game.Shell.Locks;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.MissionControl;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.Replay.Hub;

namespace Curbside.Game.Shell.Hud;

/// <summary>The buttons along the bottom, in five fixed places. The view modes and the tutorial decide which are shown.</summary>
public sealed class FooterUI : Singleton<FooterUI>
{
    /// <summary>How far up the screen the buttons reach, in canvas pixels.</summary>
    public const float Height = 162;

    const float Pitch = 210;

    /// <summary>Solid, so that the market's words that scroll under it do not mix with the buttons' captions.</summary>
    readonly Image band = Kit.Fill(Theme.Plum);
    FooterButton[] buttons = [];

    public FooterButton HomeButton { get; } =
        new("icon_map", ScriptLocalization.Buttons.Map, Tone.Blue, OpenMap);

    public FooterButton HomeButtonLocked { get; } =
        FooterButton.Locked("icon_map", ScriptLocalization.Buttons.Map, () => Popup_HomeLocked.Live.Open());

    public FooterButton BackButton { get; } =
        new FooterButton("icon_home", ScriptLocalization.Buttons.Back, Tone.Blue, TutorialManager.BackButtonClick).Hidden();

    /// <summary>Holds the overview's button and its locked form.</summary>
    public Widget MissionControl { get; } = new();

    public FooterButton MissionControlButton { get; } =
        new FooterButton("icon_truck", ScriptLocalization.Buttons.Trucks, Tone.Blue,
            () => WindowMissionControlUI.Live.Open()).Hidden();

    public FooterButton MissionControlButtonLocked { get; } =
        FooterButton.Locked("icon_truck", ScriptLocalization.Buttons.Trucks, () => Popup_MissionControlLocked.Live.Open());

    public FooterButton BattleButtonBack { get; } =
        new("icon_arrow_left", ScriptLocalization.Buttons.Back, Tone.Red, () => BattleUI.Live.BattleCloseButtonClick());

    /// <summary>The map that is shown gives it its listener.</summary>
    public FooterButton CurrentLocationButton { get; } =
        new("icon_pin", ScriptLocalization.Buttons.Here, Tone.Blue, null) { Interactable = true };

    /// <inheritdoc cref="CurrentLocationButton"/>
    public FooterButton CurrentReplayLocationButton { get; } =
        new("icon_replay", ScriptLocalization.Buttons.Replay, Tone.Purple, null) { Interactable = true };

    public FooterButton dailyRewardFooterButton { get; } =
        new FooterButton("icon_gift", ScriptLocalization.Buttons.Daily, Tone.Purple, () => WindowDailyReward.Live.Init()).Hidden();

    public FooterButton ReplayButton { get; } =
        new("icon_replay", ScriptLocalization.Buttons.Replay, Tone.Green, () => WindowWorldReplay.Live.Init());

    public FooterButton ShopButton { get; } = new("gem", ScriptLocalization.Shop.ShopTitle, Tone.Gold, OpenShop);

    public Badge homeNewButton { get; } = NewBadge();
    public Badge homeNotificationButton { get; } = CountBadge(Theme.Red);
    public Badge replayNewBadge { get; } = NewBadge();
    public Badge shopLevelUpIcon { get; } = CountBadge(Theme.Red);
    public Badge shopFreeIcon { get; } = TextBadge(ScriptLocalization.Buttons.Free, Theme.Green);

    /// <summary>Docks a button at one of the five places, counted from the left.</summary>
    public static Widget InPlace(int place, Widget button) => button.Docked(Anchor.Bottom, (place - 2) * Pitch, 16);

    protected override Node Build() => new Widget(
            band.Tall(104).Spanning(Anchor.BottomLeft, Anchor.BottomRight).Blocking(),
            InPlace(0, HomeButton.Holding(homeNewButton, homeNotificationButton)),
            InPlace(0, HomeButtonLocked),
            InPlace(0, BackButton),
            InPlace(1, MissionControl.Holding(MissionControlButton, MissionControlButtonLocked)),
            InPlace(1, BattleButtonBack),
            InPlace(1, CurrentLocationButton),
            InPlace(2, dailyRewardFooterButton),
            InPlace(3, ReplayButton.Holding(replayNewBadge)),
            InPlace(3, CurrentReplayLocationButton),
            InPlace(4, ShopButton.Holding(shopFreeIcon, shopLevelUpIcon)))
        .Tall(Height).Spanning(Anchor.BottomLeft, Anchor.BottomRight);

    protected override void Awake() => buttons = [.. Node.Subtree().OfType<FooterButton>()];

    // Many hands show and hide the buttons, and a band without any would only cover the market.
    protected override void LateUpdate() => band.Active = Array.Exists(buttons, static button => button.ActiveInTree);

    static void OpenShop()
    {
        if (WindowShopUI.IsUnlocked)
            WindowShopUI.Live.EnterStoreClick();
        else
            Popup_ShopLocked.Live.Open();
    }

    // A badge hangs out of its button, and a click on it is the button's, not the market's behind.
    static Badge CountBadge(Color color) => Kit.Badge(color: color).Pinned(Anchor.TopRight, -14, -6).Blocking().Hidden();

    static Badge NewBadge() => TextBadge(ScriptLocalization.Buttons.New, Theme.Red);

    static Badge TextBadge(Caption caption, Color color) =>
        Kit.Badge(caption, color).Docked(Anchor.TopLeft, -14, 34).Rotated(8).Pulsing().Blocking().Hidden();

    /// <summary>Inside an old world the map's button is the way out.</summary>
    static void OpenMap()
    {
        if (OldWorldLogicHandler.AnyOldWorldOpen)
            WindowHomeUI.Live.Open();
        else
            WindowMapUI.Live.Open();
    }
}
