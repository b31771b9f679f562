/*
 * Opens windows and scenes on demand that otherwise wait for a certain state of the game, such as
 * the locked popups or the replay result. All pairs a caption with an action, and the developer
 * page makes one button of each pair. The page joins its own Close in front of the action, so the
 * settings are closed before the chosen screen opens.
 */
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Locks;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.MissionControl;
using Curbside.Game.Store.Shop;
using Curbside.Game.Worlds.OldWorld;
using Curbside.Game.Worlds.OldWorld.Home;
using Curbside.Game.Worlds.Replay.Windows;

namespace Curbside.Game.Shell.Settings;

/// <summary>What no player can reach, or not at will. Each line is a button of the settings' developer page.</summary>
public static class DevScreens
{
    /// <summary>
    /// Each entry is a lambda so that Live is looked up on the tap. Building the list then touches
    /// none of these windows.
    /// </summary>
    public static IReadOnlyList<(string Name, Action Open)> All =>
    [
        ("Awards locked", () => Popup_AchievementLocked.Live.Open()),
        ("Shop locked", () => Popup_ShopLocked.Live.Open()),
        ("Map locked", () => Popup_HomeLocked.Live.Open()),
        ("Mission control", () => WindowMissionControlUI.Live.Open()),
        ("Map location", () => WindowWorldMapLocation.Live.Open()),
        ("Replay result", () => WindowWorldReplayResult.Live.Open()),
        ("Boost calendar", () => WindowBoostAccess.Live.Open()),
        ("Characters", () => CharactersShowroom.Live.Init(CharactersShowroom.ExportType.managers)),
        ("Messenger", () => TutorialManager.Live.SendBalloonWithMessage("Welcome!", TutorialManager.Live.background_full)),
        ("Tip: hashtags", () => WindowTips.Live.OpenFromCatalog(WindowTips.Type.hashtag_match)),
        ("Tip: scrolling", () => WindowTips.Live.OpenFromCatalog(WindowTips.Type.scroll)),
        ("Tip: dishes", () => WindowTips.Live.OpenFromCatalog(WindowTips.Type.product_switch)),
        ("Old world 1", () => OldWorldInit.Live.DevTest()),
        ("Home, as a banner", () => WindowHomeUI.Live.OpenFromBanner()),
    ];
}
