using Curbside.Game.Shell.Locks;

namespace Curbside.Game.Shell.Settings;

/// <summary>What no player can reach, or not at will. Each line is a button of the settings' developer page.</summary>
public static class DevScreens
{
    public static IReadOnlyList<(string Name, Action Open)> All =>
    [
        ("Awards locked", () => Popup_AchievementLocked.Live.Open()),
        ("Map locked", () => Popup_HomeLocked.Live.Open()),
        // TODO: ("Boost calendar", () => WindowBoostAccess.Live.Open()),
    ];
}
