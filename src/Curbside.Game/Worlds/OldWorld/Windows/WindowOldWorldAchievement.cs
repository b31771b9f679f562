/*
 * Fills the achievements window with a tile for each stage of the open old world and a row for
 * each boost type. Init is the one refresh path: Open runs it before the window shows, and a
 * stage-up runs it again after a delay. It reads stage and currency afresh from
 * OldWorldLogicHandler, so the window keeps no progress of its own.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;
using static Curbside.Game.Worlds.OldWorld.Windows.WorldAchievementTile;

namespace Curbside.Game.Worlds.OldWorld.Windows;

/// <summary>A tile for each stage of the open old world.</summary>
public sealed class WindowOldWorldAchievement : WindowObject<WindowOldWorldAchievement>
{
    readonly Grid worldAchievementsPanel = Kit.Grid(4).Also(grid => grid.CentersRows = true);

    /// <summary>What all the old worlds' achievements add to the market, a row a type.</summary>
    readonly WorldAchievementPanel[] boostPanels =
        [.. Enum.GetValues<OldWorldRewardCatalog.Type>().Skip(1).Select(_ => new WorldAchievementPanel())];

    public override void Open()
    {
        Init();
        base.Open();
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.LockedAchievements,
        worldAchievementsPanel,
        Kit.Heading(ScriptLocalization.Windows.OldWorldBoosts, TextSize.Normal),
        Kit.List(Kit.Column(boostPanels.Select(panel => panel.Node)).Spaced(8)).Tall(340)).WithHeader(Theme.Blue);

    /// <summary>
    /// Init destroys the tiles, so the 0.4 seconds leave a just claimed tile on screen to play its
    /// burst.
    /// </summary>
    protected override void Enabled() => Listen(OnStageUp, () => After(0.4f, Init));

    void Init()
    {
        var (world, stage) = (CurrentOldWorldID, CurrentOldWorldModel.Stage);
        var reached = OldWorldConstants.GetThresholdsForCurrencyAmount(world, CurrentOldWorldModel.TotalCurrency);
        worldAchievementsPanel.DestroyChildren();
        // Skips the first enum value just as the field does, so that rows and types pair up one to
        // one.
        foreach (var (panel, type) in boostPanels.Zip(Enum.GetValues<OldWorldRewardCatalog.Type>().Skip(1)))
            panel.Init(type);
        for (var level = 1; level <= OldWorldRewardCatalog.GetTotalRewardAmountPerWorld(world); level++)
        {
            // At stage 3 with reached at 5, levels 1 to 3 are unlocked, 4 is unlockable and 5
            // onwards stay locked, as stages are claimed one at a time; with reached at 3, level 4
            // is locked too.
            var state = level <= stage ? State.unlocked : level == stage + 1 && stage < reached ? State.unlockable : State.locked;
            worldAchievementsPanel.Add(new WorldAchievementTile(state, OldWorldRewardCatalog.GetRewardForStage(world, level)));
        }
    }
}
