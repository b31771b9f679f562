/*
 * Lays out the next battle: the rival with their truck, a row of rungs, the prizes and the button
 * that calls onEnter. Build reads the battle id and rewards from the saved state, so
 * BattleHandler.BattleInit has to run first to create the rewards. Nothing here refreshes later;
 * WindowBattleOverview adds a new instance each time it opens.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Overview;

/// <summary>The next rival, what beating them pays, and how far up the ladder they are.</summary>
public sealed class NextBattlePrefab(Action onEnter) : Component
{
    /// <summary>
    /// The rungs use this too, to place their skull, so the stage number, the row's length and the
    /// boss marks change together.
    /// </summary>
    public const int BattlesPerStage = 10;

    protected override Node Build()
    {
        var id = BattleHandler.CurrentBattleID;
        // Ids start at 1, hence the shift before the whole-number division: 10 gives 9 / 10 + 1 =
        // 1, and 11 gives 10 / 10 + 1 = 2.
        var stage = (id - 1) / BattlesPerStage + 1;
        return Kit.Column(
            Rival(id, stage),
            Kit.Row(Enumerable.Range(1, BattlesPerStage).Select(level => new BattleProgressElementPrefab(stage, level, id)))
                .Spaced(6).Padded(new Insets(0, 22, 0, 0)),
            Kit.Panel(Kit.Column(
                Kit.Heading(ScriptLocalization.Battle.Prizes, TextSize.Normal),
                new BattleLootPrefab().Init(GameData.Main.BattleDataSave.Rewards, endOfBattle: false)).Spaced(12)),
            Kit.Button(ScriptLocalization.Battle.Challenge, onEnter, icon: "battle_icon").Tall(136));
    }

    /// <summary>
    /// The skull marks ids divisible by 10, the last of a stage. The negative horizontal scale
    /// mirrors the truck.
    /// </summary>
    static Image Rival(int id, int stage) => Kit.Panel(Theme.Pale(Theme.Red),
        new Widget(Kit.Shine(1100, Color.White.WithAlpha(0.55f))).Covering(8).Clipping(),
        Kit.Row(
            Kit.Column(
                new Image(BattleEnemyCatalog.GetEnemyCard(id, userFacing: true)).Sized(290).Holding(
                    id % BattlesPerStage == 0 ? Kit.Icon("battle_skull", 110).Docked(Anchor.BottomRight, 14).Rocking(8) : null),
                Kit.Title(BattleEnemyCatalog.GetEnemyName(id))).Spaced(0).Growing(),
            new Image(BattleEnemyCatalog.GetEnemyTruck(id)).Sized(420, 390).Scaled(-1, 1)),
        Kit.Pill(Theme.Plum, Kit.Outlined(ScriptLocalization.Battle.Stage.With("AMOUNT", stage), TextSize.Small))
            .Docked(Anchor.Top, y: -14));
}
