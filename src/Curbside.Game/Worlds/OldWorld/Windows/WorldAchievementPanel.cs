/*
 * Shows one reward type as an icon, a fixed run of 16 token slots and a boost percentage. Build
 * lays out the row and Init fills it again at each refresh. The type that Init stores is also what
 * a tap passes on to the information window.
 */
using System.Globalization;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldRewardCatalog;
using Type = Curbside.Game.Worlds.OldWorld.OldWorldRewardCatalog.Type;

namespace Curbside.Game.Worlds.OldWorld.Windows;

/// <summary>How many achievements of one type the player owns, as a row of tokens, and what they add up to.</summary>
public sealed class WorldAchievementPanel : Component
{
    const float TokenSize = 32, DotScale = 0.4f;

    readonly Image icon = Kit.Icon(null, 88);
    readonly Label totalBoostText = Kit.Outlined(size: TextSize.Small);
    readonly Stack tokenPanel = Kit.Row().Spaced(3);
    /// <summary>
    /// Set by Build and written to by Init, so Build has to run first.
    /// </summary>
    Image background = null!;
    Type type;

    public int totalAmountAchievements { get; } = 16;

    public static int ReturnAmountAchievementsPerType(Type type) => ReturnAmountAchievementsByType(type);

    public void Init(Type type)
    {
        this.type = type;
        icon.Sprite = GetIcon(type);
        // The boost is a factor, so 1 is taken off: 1.25 shows as "+ 25.00%", and exactly 1 as "+
        // .00%", since # drops a leading zero.
        totalBoostText.Text = "+ " + (ReturnBoostPerType(type) - 1).ToString("#.00%", CultureInfo.InvariantCulture);

        tokenPanel.DestroyChildren();
        var count = ReturnAmountAchievementsPerType(type);
        // Counts above 16 light all the slots and show no more, while the boost text is not capped
        // here.
        for (var i = 0; i < totalAmountAchievements; i++)
        {
            var owned = i < count;
            tokenPanel.Add(new Widget(
                    owned ? Kit.Icon("world_achievement_wOutline", TokenSize)
                        : Kit.Icon("kit_disc", TokenSize * DotScale).Tinted(Theme.Dimmed)).Sized(TokenSize)
                .Named("achievement"));
        }

        background.Color = RewardBackgroundColorShop(type);
    }

    protected override Node Build() => Kit.Tappable(() => WindowInformations.Live.OpenForOldWorldReward(type),
        background = Kit.Card(Color.White, Kit.Row(icon, tokenPanel.Growing(), totalBoostText.Wide(150)).Spaced(12)).Padded(12, 4));
}
