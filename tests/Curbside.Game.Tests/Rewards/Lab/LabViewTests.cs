/*
 * Plays the lab as a player does, by tapping its island, its window and its cards. The first test
 * goes from building to higher takings with restarts between the steps, the second reaches the
 * lab's world and builds without a restart, and the third looks at the locked second slot.
 * TapIsland is the way in for each of them. Takings measures what a sale brings, so the first test
 * can compare a truck before and after its upgrades.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Rewards.Lab.Island;
using Curbside.Game.Rewards.Lab.Windows;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Rewards.Lab.LabHandler;

namespace Curbside.Game.Tests.Rewards.Lab;

public class LabViewTests
{
    [Fact]
    public void A_player_builds_the_lab_runs_both_slots_and_earns_more_with_restarts_in_between()
    {
        // Late games come with a lab, so the lab and the timers are emptied to begin before it is
        // built.
        using var game = TestGame.Late(7, state => (state.Lab, state.TimedElements) = (new(), []));
        // The truck has to sell a cuisine that the lab can already upgrade, or there would be no
        // tile to start.
        var truck = GameData.Booths.Keys.First(id => UpgradeTypeInAvailableCategories(CuisineOf(id)));
        var (cuisine, before) = (CuisineOf(truck), Takings(game, truck));

        TapIsland(game);
        game.Tap("60 s");
        game.Restart(TimeSpan.FromSeconds(59));
        // 59 of the 60 seconds passed during the restart, so the last one runs out here.
        game.Wait(20);
        TapIsland(game);
        game.WaitUntil(() => WindowLab.Live.isOpen, 1.3);
        game.Wait(0.5);

        // The same button unlocks the slot while it is locked and claims its upgrade later on.
        game.Tap(WindowLab.Live.slot2Card.ClaimButton);
        game.Tap(Start(1));
        game.Tap(Start(2));
        Assert.True(SlotIsUpgrading(1) && SlotIsUpgrading(2));

        game.Restart();
        TapIsland(game);
        var gems = GameData.Main.Gems;
        game.Tap(WindowLab.Live.slot1Card.FinishButton);
        game.Wait(0.5);
        game.Tap(WindowConfirmGemPurchase.Live.confirmButton);
        Assert.True(GameData.Main.Gems < gems);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitUntil(() => WindowLab.Live.slot2Card.ClaimButton.Active, 20);
        game.Tap(WindowLab.Live.slot2Card.ClaimButton);

        game.Restart();
        Assert.Equal((1, 1), (UpgradeTypeAtLevel(cuisine, 1), UpgradeTypeAtLevel(cuisine, 2)));
        // Slot 1 raises the profit by a tenth. Slot 2 raises speed, which changes how often
        // customers pay but not how much, so the ratio is 1.1 and not more.
        Assert.Equal(1.1, Takings(game, truck) / before, 0.001);

        Node Start(int slot) =>
            game.Shown<KitButton>(game.Running<LabPrefab>().Single(tile => tile.Type == cuisine))
                .Single(button => button.Name == $"Slot{slot}");
    }

    [Fact]
    public void The_lab_is_built_in_the_very_session_that_reached_its_world()
    {
        using var game = TestGame.Late(1, state => (state.Lab, state.TimedElements, state.WorldReplay.Active) = (new(), [], false))
            .WithQuestsDone(12);
        Assert.False(LabBuildable);
        game.WaitUntil(() => GameObjectConnectLayer.Live.mapIcon.Active, 2);
        game.Tap(GameObjectConnectLayer.Live.mapIcon);
        game.Tap(MapUI.Live.Islands[2]);
        game.Wait(1.5);
        game.Tap("Let's go!");
        game.WaitUntil(() => GameData.CurrentWorldID == 2 && game.IsInWorld);
        // Arriving in the new world brings a box, which has to be tapped through before the footer
        // can be used.
        game.WaitUntil(() => ChestHandler.Live.IsShown, 10);
        game.TapThroughBox();
        game.WaitUntil(() => game.CanTap(FooterUI.Live.HomeButton), 10);

        TapIsland(game);
        game.Tap("60 s");

        Assert.True(LabCurrentlyBuilding);
        game.Clock.Advance(TimeSpan.FromSeconds(61));
        // The clock has jumped past the end, but the island changes its state while frames run,
        // hence the wait.
        game.WaitUntil(() => game.Running<LabIslandUIPrefab>().Single().currentState == LabIslandUIPrefab.State.build_ready, 20);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(14, true)]
    public void The_locked_speed_slot_says_from_which_world_it_opens_and_offers_its_unlock_from_then(int world, bool canUnlock)
    {
        // A slot is locked for as long as CurrentLab has no entry under its key.
        using var game = TestGame.Late(world, state => state.Lab.CurrentLab.Remove(KeyOf(2)));
        TapIsland(game);
        var slot = WindowLab.Live.slot2Card;

        Assert.Equal(canUnlock, slot.ClaimButton.ActiveInTree);
        Assert.Contains(ScriptLocalization.Windows.LabSecondLocked.ToString(), game.TextsOf(slot.Node));
    }

    static void TapIsland(TestGame game)
    {
        game.Tap(FooterUI.Live.HomeButton);
        var island = game.Running<LabIslandUIPrefab>().Single();
        // Without smoothing the map jumps to the island, so the tap does not chase a moving
        // target.
        ViewHandler.Live.FocusMapTo(island.position, smooth: false);
        game.Wait(1);
        game.Tap(island);
        game.Wait(0.5);
    }

    /// <summary>
    /// The cast needs both enums to give the same number to the same cuisine. A truck that Find
    /// does not know would throw here.
    /// </summary>
    static UpgradeTypes CuisineOf(int truck) => (UpgradeTypes)BoothHandler.Find(truck)!.Cuisine;

    /// <summary>What the truck's next customer pays.</summary>
    static double Takings(TestGame game, int truck)
    {
        // The coins are read anew before each step, so the result is the rise within a single
        // step, and a step in which they fall is passed over. The loop ends with a sale, so the
        // truck must be one that has customers.
        var (booth, before) = (GameData.Booths[truck], 0.0);
        do
        {
            before = booth.CurrentCoins;
            game.Step();
        }
        while (booth.CurrentCoins <= before);
        return booth.CurrentCoins - before;
    }
}
