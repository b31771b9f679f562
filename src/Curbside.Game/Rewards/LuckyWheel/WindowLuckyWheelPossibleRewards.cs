/*
 * Lists what the wheel can give, one panel per reward group, under a heading with that group's
 * chance. Build places a single content column in the window frame, and each Open empties and
 * refills that column before the base class opens the window, so a second opening adds no
 * duplicate panels.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <summary>All that the wheel can give, from the rarest group to the commonest.</summary>
public sealed class WindowLuckyWheelPossibleRewards : WindowObject<WindowLuckyWheelPossibleRewards>
{
    readonly Stack luckyWheelRewardContentPanel = Kit.Column().Spaced(12);

    public override void Open()
    {
        luckyWheelRewardContentPanel.DestroyChildren();
        // GetChanceForGroup yields a fraction: the percent format multiplies it by 100 and drops a
        // zero decimal, so 0.125 reads 12.5% and 0.05 reads 5%.
        foreach (var (group, rewards) in rewardGroups)
            luckyWheelRewardContentPanel.Add(Kit.Panel(Kit.Column(
                Kit.Heading($"{ScriptLocalization.Windows.WheelChance} {GetChanceForGroup(group):#.#%}", TextSize.Normal),
                Kit.Grid(rewards.Count > 4 ? 3 : 4, rewards.Select(Cell)).Also(grid => grid.CentersRows = true))
                .Spaced(4)).Padded(14));
        base.Open();
    }

    protected override WindowFrame Build() =>
        Kit.Window(ScriptLocalization.Windows.WheelRewardsTitle, luckyWheelRewardContentPanel).WithHeader(Theme.Purple);

    static Widget Cell(WheelReward reward) => Kit.Column(
        new Image(SpriteForWheelReward(reward)).Sized(130, 120)
            .Holding(Kit.Outlined($"x{AmountForReward(reward)}", TextSize.Small).Pinned(Anchor.BottomRight, y: 20)),
        Kit.Text(TupleForRewardDisplay(reward).Title, TextSize.Tiny)).Spaced(0).Aligned(Align.Start);
}
