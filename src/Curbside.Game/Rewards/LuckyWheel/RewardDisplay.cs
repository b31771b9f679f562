using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <param name="Subtitle">An amount, or empty.</param>
public sealed record RewardDisplay(Sprite? Sprite, string Title, string Subtitle)
{
    /// <summary>Shows the reward; it is granted when the player closes that window.</summary>
    public void Present(Action grant) =>
        WindowGrantAnimation.instance?.InitAndOpen(Sprite, grant, Title, Subtitle, Subtitle != "");
}
