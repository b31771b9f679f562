using Curbside.Game.Battles.Cards;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Arena;

public sealed partial class BattleUI
{
    readonly Node backgroundPanel = new("Background"), boothsPanel = new("Trucks"), charactersPanel = new("Customers");
    readonly Stack userCardsPanel = Hand(), enemyCardsPanel = Hand();

    /// <summary>The screen's part of the HUD, shown from the intro on.</summary>
    public Widget navigation { get; } = new Widget().Covering().Hidden();

    readonly Image enemy_picture = Kit.Icon(null, 96);
    readonly Label enemy_name = Kit.Heading(size: TextSize.Small);

    /// <summary>The rival's face and name.</summary>
    public Widget enemyProfile { get; } = new();

    public Button battleButton { get; private set; } = null!;

    protected override Node Build()
    {
        battleButton = Kit.Button(ScriptLocalization.Battle.Start, BattleButtonOnClick, icon: "battle_icon").Sized(470, 132);
        navigation.Holding(
            enemyCardsPanel.Docked(Anchor.Top, y: -TitleBarUI.Height - 2),
            enemyProfile.Holding(Kit.Card(Theme.Cream, Kit.Row(enemy_picture, enemy_name).Spaced(12)).Padded(18, 12))
                .Docked(Anchor.TopRight, -22, -TitleBarUI.Height - BattleCard.Height - 44).PoppingIn(),
            battleButton.Docked(Anchor.BottomLeft, 40, FooterUI.Height + BattleCard.Height + 68),
            userCardsPanel.Docked(Anchor.Bottom, y: FooterUI.Height + 40));

        return new Node("", backgroundPanel.At(BattleUtils.Pos.GlobPos(-1, 0)), boothsPanel, charactersPanel);
    }

    static Stack Hand() => Kit.Row().Spaced(8).Tall(BattleCard.Height);
}
