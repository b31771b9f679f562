/*
 * Plays battles from the market to the outro by tapping through a launched TestGame, then checks
 * the screens against the saved state in GameData. A test launches at a chosen battle number and
 * card level and opens the battles. It then runs a whole fight with FightBattle, or goes step by
 * step: customers, slots, battle button, waiting. AssertMarketRunsOn is the shared check that the
 * player is properly back among the trucks.
 */
using Curbside.Game.Battles.Arena;
using Curbside.Game.Battles.Cards;
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Overview;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Battles.Selection;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Tests.Battles;

public class BattleStoryTests
{
    /// <summary>
    /// Looked up again on each access, so after a restart it gives the ladder of the state then
    /// loaded.
    /// </summary>
    static PersistenceBattleModel Ladder => GameData.Main.BattleDataSave;

    static WindowBattleOutro Outro => WindowBattleOutro.Live;

    [Fact]
    public void Strong_cards_win_the_whole_ladder_and_all_of_it_is_there_after_a_restart()
    {
        using var game = new TestGame().LaunchBeforeBattle(0, cardLevel: 6);
        // Noted before the first fight, because the launched state already holds balances and the
        // final check is on what ten wins add.
        var (gems, stars, points) = (GameData.Main.Gems, GameData.Main.UpgradeCurrency, CardPoints());
        game.OpenBattles();

        for (var id = 1; id <= 10; id++)
        {
            Assert.True(game.Shows(BattleEnemyCatalog.GetEnemyName(id)));
            game.FightBattle();

            // The handler's pair is the reference, player first and rival second; the counting
            // texts and the trailers' displays must both have come to rest on it.
            var (totals, screen) = (BattleHandler.GetTotalSales, BattleUI.Live);
            Assert.Equal(totals, (Outro.userSalesText.currentAmount, Outro.enemySalesText.currentAmount));
            Assert.Equal(totals, (screen.userTruck!.trailer.currentCoinDisplay, screen.enemyTruck!.trailer.currentCoinDisplay));
            game.Tap("Collect");
        }

        game.Tap(WindowBattleOverview.Live.closeButton!);
        AssertMarketRunsOn(game);
        game.Restart();

        Assert.Equal((gems + 6, stars + 26, points + 40), (GameData.Main.Gems, GameData.Main.UpgradeCurrency, CardPoints()));
        // The tenth win leaves the battle at 10 instead of moving on to 11.
        Assert.Equal((10, 10_000_000), (Ladder.CurrentBattleID, Ladder.Rewards[0].Amount));

        static int CardPoints() => GameData.Main.Inventory.BoothProducts.Values.Sum(card => card.Amount)
            + GameData.Main.Inventory.Influencers.Values.Sum(card => card.Amount);
    }

    [Fact]
    public void A_lost_battle_is_offered_again_for_the_same_rewards()
    {
        using var game = new TestGame().LaunchBeforeBattle(10, cardLevel: 1);
        game.OpenBattles();
        // Kept as text, so the comparison is by content and a later change to the live rewards
        // cannot alter it.
        var rewards = SaveJson.Write(Ladder.Rewards);

        game.FightBattle();
        Assert.Empty(game.Running<CollectibleElement>(Outro));
        game.Tap("Retry");

        Assert.True(WindowBattleOverview.Live.isOpen);
        Assert.Equal((10, rewards), (Ladder.CurrentBattleID, SaveJson.Write(Ladder.Rewards)));
    }

    [Fact]
    public void The_show_turns_the_rivals_cards_locks_the_players_and_keeps_its_time()
    {
        using var game = new TestGame().LaunchBeforeBattle(1, cardLevel: 1);
        game.OpenBattles();
        game.ChooseBattleCustomers();
        var screen = BattleUI.Live;
        Assert.False(screen.battleButton.Interactable);
        // Before the show a single card lies face down, the rival's in battle 1.
        Assert.Single(game.Running<BattleCard>(), card => card.IsCovered);

        game.FillBattleSlots();
        game.Tap(screen.battleButton);
        // The waits add up from the tap: at 2.8 seconds the show is still running, at 4.3 the
        // outro is still closed, and by 4.6 it must be open.
        game.Wait(2.8);

        Assert.DoesNotContain(game.Running<BattleCard>(), card => card.IsCovered || card.mainOnClick.Interactable);
        Assert.False(FooterUI.Live.BattleButtonBack.Interactable);
        Assert.InRange(screen.userTruck!.slider.CurrentFill, 0.8f, 0.95f);
        game.Wait(1.5);
        Assert.False(Outro.isOpen);
        game.Wait(0.3);
        Assert.True(Outro.isOpen);

        game.Wait(4); // They have walked off, and not into the market's pool.
        Assert.Equal(2, game.Running<CharacterHandler>(screen.Node.Find("Customers")).Count());
    }

    [Fact]
    public void A_show_that_was_walked_out_of_does_not_end_the_next_one()
    {
        using var game = new TestGame().LaunchBeforeBattle(5, cardLevel: 6);
        game.OpenBattles();
        game.StartBattle();
        // Long enough for the show to be under way when the player walks out.
        game.Wait(3.1);

        game.OpenBattles();
        game.ChooseBattleCustomers();
        game.Tap(BattleUI.Live.battleButton); // The slots are still filled.
        // If anything left over from the first show ended the second within this time, the state
        // would no longer be Battle.
        game.Wait(13);

        Assert.Equal(BattleHandler.BattleState.Battle, BattleHandler.CurrentBattleState);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("back")]
    [InlineData("pause")]
    public void Every_way_out_before_the_battle_leads_back_to_the_market(string way)
    {
        using var game = new TestGame().LaunchBeforeBattle(3, cardLevel: 1);
        game.OpenBattles();
        // The footer's back button is tried with the customers confirmed; the other two ways leave
        // from the open choice.
        game.ChooseBattleCustomers(confirm: way == "back");

        if (way == "pause")
        {
            game.Pause(TimeSpan.FromHours(1));
            // The earnings of the hour away are collected first, since the market check demands
            // that no window is open.
            game.CollectAwayEarnings();
        }
        else
        {
            game.Tap(way == "back" ? FooterUI.Live.BattleButtonBack : WindowSelectCustomers.Live.closeButton!);
        }

        AssertMarketRunsOn(game);
    }

    [Fact]
    public void Cards_that_are_not_owned_stand_in_without_being_granted()
    {
        using var game = new TestGame().LaunchBeforeBattle(3, cardLevel: 4);
        GameData.Main.Inventory.Influencers.Clear();

        game.OpenBattles();
        Assert.Contains(game.Running<CollectibleElement>(WindowBattleOverview.Live),
            tile => tile is { isInfluencer: true, ID: 1 });
        game.FightBattle();
        Assert.All(BattleHandler.CurrentBattle.ownManagers, manager => Assert.Equal(1, manager.MultipliedFactor));
        game.Tap("Collect");

        Assert.Empty(GameData.Main.Inventory.Influencers);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(99, 10)]
    public void A_saved_battle_outside_the_ladder_is_read_as_the_nearest(int saved, int expected)
    {
        using var game = new TestGame().LaunchBeforeBattle(saved, cardLevel: 1);
        // Launching leaves the number as it was saved; opening the battles is what brings -3 up to
        // 1 and 99 down to 10.
        Assert.Equal(saved, Ladder.CurrentBattleID);

        game.OpenBattles();

        Assert.Equal(expected, Ladder.CurrentBattleID);
    }

    /// <summary>
    /// Besides the view and the closed windows, this looks for battle nodes left running, then
    /// waits for the coins to rise, which shows that the market is earning again and not merely
    /// visible.
    /// </summary>
    static void AssertMarketRunsOn(TestGame game)
    {
        Assert.Equal(ViewHandler.Mode.MainWorld, ViewHandler.Live.currentMode);
        Assert.False(WindowHelper.IsWindowOpen);
        Assert.Empty(game.Running<BattleTruckUI>());
        Assert.Empty(game.Running<CustomerSelectPrefab>());

        var coins = GameData.Coins;
        game.WaitUntil(() => GameData.Coins > coins);
    }
}
