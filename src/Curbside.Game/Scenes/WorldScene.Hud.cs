/*
 * Arranges the HUD's panels for the canvas that Build draws with the interface camera. Most panels
 * belong to the hub and are only placed and filled here. The order decides what covers what: the
 * two store icons come before the footer, so it is drawn over them.
 */
using Curbside.Game.Quests.Views;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Worlds.OldWorld.Windows;

namespace Curbside.Game.Scenes;

public sealed partial class WorldScene
{
    const float HudMargin = 22, BelowQuests = HudBars.Top;

    /// <summary>
    /// Starts 6 units below the title bar and keeps the HUD's margin at both sides.
    /// </summary>
    static readonly Insets UnderTitleBar = new(HudMargin, TitleBarUI.Height + 6, HudMargin, 0);

    /// <summary>
    /// A field because the HUD uses it twice: its closing background lies behind everything, while
    /// the view itself sits in the boost panel.
    /// </summary>
    readonly BoostNotificationUI sidePanel = new();

    /// <summary>
    /// Back to front. A view goes into its panel with Holding; a panel is as large as what it holds unless it covers.
    /// </summary>
    Node[] Hud() =>
    [
        sidePanel.backgroundClosePanel,

        hub.OldWorldPanel.Covering(),

        hub.BattleNavigation.Covering().Holding(battle.navigation),

        hub.notificationPanel.Docked(Anchor.TopRight, -HudMargin, -BelowQuests).Holding(new NotificationUI()),

        hub.boostPanel.Docked(Anchor.TopLeft, HudBars.SideMargin, -BelowQuests - HudBars.SideMargin).Holding(sidePanel),

        hub.oldWorldAchievementPanel.Spanning(Anchor.TopLeft, Anchor.TopRight, UnderTitleBar)
            .Holding(new OldWorldAchievementUI()),

        hub.questsPanel.Spanning(Anchor.TopLeft, Anchor.TopRight, UnderTitleBar)
            .Holding(new QuestUI(), hub.ticketAIcon, hub.ticketBIcon),

        new Widget(hub.storeBoostsIcon, hub.storeCollectiblesIcon).Docked(Anchor.Bottom, y: FooterUI.Height / 2),
        hub.TitleBar,
        hub.Footer,
    ];
}
