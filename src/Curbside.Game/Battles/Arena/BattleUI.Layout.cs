using Curbside.Game.Battles.Cards;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Arena;

public sealed partial class BattleUI
{
    /// <summary>Between the footer and the player's hand: enough that the footer's badges stay clear of the cards.</summary>
    const float HandLift = 26;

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
                .PoppingIn(),
            battleButton,
            userCardsPanel.Docked(Anchor.Bottom, y: FooterUI.Height + HandLift));
        FitHands(small: false);

        return new Node("", backgroundPanel.At(BattleUtils.Pos.GlobPos(-1, 0)), boothsPanel, charactersPanel);
    }

    /// <summary>Sizes both hands to the cards of this battle, with the rival's profile and the battle button beside them.</summary>
    void FitHands(bool small)
    {
        var (height, gap) = small ? (BattleCard.SmallHeight, 6) : (BattleCard.Height, 8);
        foreach (var hand in (Stack[])[userCardsPanel, enemyCardsPanel])
            hand.Spaced(gap).Tall(height);
        enemyProfile.Docked(Anchor.TopRight, -22, -TitleBarUI.Height - height - 44);
        battleButton.Docked(Anchor.BottomLeft, 40, FooterUI.Height + HandLift + height + 28);
    }

    static Stack Hand() => Kit.Row();
}
