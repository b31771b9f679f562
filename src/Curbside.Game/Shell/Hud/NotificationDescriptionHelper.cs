namespace Curbside.Game.Shell.Hud;

/// <summary>Keeps the HUD to one description bubble at a time, which a tap anywhere closes.</summary>
public static class NotificationDescriptionHelper
{
    static Node? shownBubble, closeBackground;

    /// <summary>Shows a bubble in place of any other. Its owner hides it again after a while.</summary>
    public static void DescriptionOpened(Node bubble)
    {
        CloseAllDescriptions();
        shownBubble = bubble;
        bubble.Active = true;
        closeBackground.OrNull()?.Active = true;
    }

    public static void CloseAllDescriptions()
    {
        shownBubble.OrNull()?.Active = false;
        closeBackground.OrNull()?.Active = false;
        shownBubble = null;
    }

    /// <param name="background">An unseen button that covers the screen behind the bubbles.</param>
    public static void SetCloseBackground(Button background)
    {
        closeBackground = background;
        background.AddListener(CloseAllDescriptions);
    }
}
