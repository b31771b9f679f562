/*
 * Tests the conditions that pick the tutorial's next step. They are read straight from the game's
 * state, so each test changes GameData and reads them again without letting game time pass.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using static Curbside.Game.Quests.Tutorial.TutorialManager.TutorialConditions;

namespace Curbside.Game.Tests.Quests.Tutorial;

public sealed class TutorialConditionsTests
{
    [Fact]
    public void A_new_player_is_led_through_the_first_round_one_step_at_a_time()
    {
        using var game = new TestGame().Boot();
        var truck = GameData.Booths[1];
        Assert.Equal((true, false, false), (UnlockBooth, CanShowCoinCollect, CanShowSupply));

        truck.Unlocked = true;
        Assert.Equal((false, true), (UnlockBooth, ServeCustomers));

        // This many coins in the truck is enough to end the serving step and begin collecting.
        truck.CurrentCoins = output_compare;
        Assert.Equal((false, true, true), (ServeCustomers, CollectCoins, CanShowCoinCollect));

        (truck.CurrentCoins, GameData.Bank.CoinBuffer) = (0, output_compare);
        Assert.Equal((true, true, false), (ProduceSupply, CanShowSupply, CanOpenUpgradeWindow));

        // Coins waiting in the bank did not open the upgrade window above; the risen total and the
        // collector's trip do.
        GameData.TotalCoinsGame += output_compare;
        TutorialManager.ExternalTriggers.BankCollectorSent = true;
        Assert.Equal((true, true, false), (CanOpenUpgradeWindow, UpgradeBooth, BuyManager));

        truck.Level = 5;
        Assert.Equal((false, true), (UpgradeBooth, BuyManager));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_truck_and_the_quests_wait_for_a_bank_manager_only_where_there_is_a_bank(bool supplyMode)
    {
        using var game = new TestGame().Boot();
        Preferences.SetInt(TutorialManager.SupplyModeKey, supplyMode ? 1 : 0);
        // The truck and the collector have their managers, which leaves the bank's as the only one
        // missing. Supply mode has no bank and goes on at once; otherwise the quests wait for the
        // last step below.
        GameData.Booths[1].Managed = GameData.CoinCollect.ManagerBought = true;
        GameData.Main.Statistics.TotalLevelUp = 7;
        Assert.Equal(supplyMode, UnlockSecondBooth);

        GameData.Booths[2].Unlocked = true;
        Assert.Equal(supplyMode, CanShowQuests);

        GameData.Bank.ManagerBought = true;
        Assert.True(CanShowQuests);
    }
}
