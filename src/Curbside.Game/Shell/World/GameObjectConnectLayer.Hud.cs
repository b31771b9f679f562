/*
 * Gives other code one place to reach the world scene's interface: title bar, footer, panels and
 * the points that rewards fly to. The two bars hold their own controls, and the shortcuts here
 * only forward to them, so a control is changed there. The panels and unseen points are created
 * here, once with the layer, for other code to fill or move.
 */
using Curbside.Game.Shell.Hud;

namespace Curbside.Game.Shell.World;

public sealed partial class GameObjectConnectLayer
{
    public TitleBarUI TitleBar { get; } = new();
    public FooterUI Footer { get; } = new();

    // The view modes show and hide these panels. What they hold is listed in the world scene.
    public Widget questsPanel { get; } = new Widget().Named("Quests");
    public Widget oldWorldAchievementPanel { get; } = new Widget().Named("OldWorldAchievements");
    public Widget OldWorldPanel { get; } = new Widget().Named("OldWorld");
    public Widget boostPanel { get; } = new Widget().Named("Boosts");
    public Widget notificationPanel { get; } = new Widget().Named("Notifications");
    public Widget BattleNavigation { get; } = new Widget().Named("Battle");

    public Button SettingsButton => TitleBar.SettingsButton;
    public Widget WorldAchievements => TitleBar.WorldAchievements;
    public Widget Hearts => TitleBar.Hearts;
    public Widget questSliderPanel => TitleBar.questSliderPanel;

    /// <summary>
    /// Some names differ from the footer's own: mapIcon is its HomeButton, and
    /// currentLocationIcon_replay its CurrentReplayLocationButton.
    /// </summary>
    public FooterButton mapIcon => Footer.HomeButton;
    public Widget missionControlIcon => Footer.MissionControl;
    public FooterButton shopIcon => Footer.ShopButton;
    public FooterButton replayIcon => Footer.ReplayButton;
    public FooterButton BattleButtonBack => Footer.BattleButtonBack;
    public FooterButton currentLocationIcon => Footer.CurrentLocationButton;
    public FooterButton currentLocationIcon_replay => Footer.CurrentReplayLocationButton;

    // What rewards fly to.
    public Node StatsPanelGoldIcon => TitleBar.goldInfo.Icon;
    public Node StatsPanelGemIcon => TitleBar.gemsInfo.Icon;
    public Node StatsPanelStarIcon => TitleBar.upgradeCurrencyInfo.Icon;
    public Node StatsPanelHeartIcon => TitleBar.heart;
    /// <summary>
    /// The same button as shopIcon, offered as a plain node because a flight needs only a target.
    /// </summary>
    public Node storeIcon => Footer.ShopButton;

    // Unseen points that rewards fly to. The view that shows the real icon moves the point there: icon.Add(point).
    public Widget storeBoostsIcon { get; } = Point();
    public Widget storeCollectiblesIcon { get; } = Point();
    public Widget ticketAIcon { get; } = Point();
    public Widget ticketBIcon { get; } = Point();

    /// <summary>
    /// Makes a new widget at each call, so moving one point leaves the others where they are.
    /// </summary>
    static Widget Point() => new Widget().Pinned(Anchor.Center);
}
