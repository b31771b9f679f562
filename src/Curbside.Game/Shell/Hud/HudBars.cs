namespace Curbside.Game.Shell.Hud;

/// <summary>How much of the screen the HUD's bars take from the market, on the 1080 x 1920 canvas.</summary>
public static class HudBars
{
    /// <summary>The title bar with the row of quest cards under it.</summary>
    public const float Top = TitleBarUI.Height + QuestCards;

    /// <summary>From the screen's edge, and from the quest cards, to the side icons.</summary>
    public const float SideMargin = 12;

    /// <summary>The footer and its buttons.</summary>
    public const float Bottom = FooterUI.Height;

    const float QuestCards = 150;
}
