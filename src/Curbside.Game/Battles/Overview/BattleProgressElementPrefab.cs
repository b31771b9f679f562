/*
 * Draws one rung, choosing its colour, its check mark or "stage-level" text, its skull and its
 * pulse by comparing numbers once, in the constructor, so a change of battle needs new rungs.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Overview;

/// <summary>A rung of the ladder: won, next, or still to come.</summary>
public sealed class BattleProgressElementPrefab : Widget
{
    public BattleProgressElementPrefab(int stage, int level, int currentBattleID)
    {
        var isWon = level < currentBattleID;
        // With battle 3 current in stage 1, level 2 gets the check mark, level 3 is gold and level
        // 10 reads "1-10" under a skull.
        var rung = Kit.Card(isWon ? Theme.Green : level == currentBattleID ? Theme.Gold : Theme.Sand,
            isWon ? Kit.Icon("icon_check", 52) : Kit.Heading($"{stage}-{level}", TextSize.Tiny),
            level % NextBattlePrefab.BattlesPerStage == 0 ? Kit.Icon("battle_skull", 54).Pinned(Anchor.Top, y: 4) : null)
            .Padded(8);
        this.Tall(84).Growing().Add(level == currentBattleID ? rung.Pulsing() : rung);
    }
}
