namespace Curbside.Game.Shell.Windows;

/// <summary>Counts the open windows, for all that must not happen behind or over one.</summary>
public static class WindowHelper
{
    static int windowsOpened, topOrder;

    public static bool IsWindowOpen => windowsOpened > 0;
    public static int AmountWindowsOpen => windowsOpened;

    public static void WindowOpened() => windowsOpened++;

    public static void WindowClosed() => windowsOpened = Math.Max(0, windowsOpened - 1);

    public static void ExternallyResetWindowCounter() => windowsOpened = 0;

    public static bool IsPointerOverGameObject() => PointerInput.Current.IsOverControl;

    /// <summary>A sorting order above that of every window opened so far.</summary>
    public static int NextTopOrder() => ++topOrder;
}
