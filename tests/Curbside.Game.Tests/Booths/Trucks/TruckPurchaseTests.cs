/*
 * Covers buying trucks and managers: which plot is on offer, what a purchase costs and grants, and
 * that repeating it changes nothing. Plots are read from the locked panels of the seven trucks,
 * and purchases go through the unlock windows as a player's would. Direct calls to the same unlock
 * methods then stand in for a second click, and the final balance shows whether anything was paid
 * twice.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Tests.Booths.Trucks;

public class TruckPurchaseTests
{
    /// <summary>
    /// In world 1 the next plot waits for both the seventh level-up and the bank manager, and with
    /// five trucks none is offered even then. World 2 offers its sixth plot with neither.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 6, true, 0)]
    [InlineData(1, 1, 7, false, 0)]
    [InlineData(1, 1, 7, true, 2)]
    [InlineData(1, 2, 7, true, 3)]
    [InlineData(1, 5, 7, true, 0)]
    [InlineData(2, 5, 0, false, 6)]
    public void Only_the_next_plot_is_offered_and_the_first_world_makes_it_wait(
        int world, int trucks, int levelUps, bool hasBankManager, int offered)
    {
        using var game = TestGame.Managed(trucks, world, state =>
            (state.Statistics.TotalLevelUp, state.CoinBalloon.ManagerBought) = (levelUps, hasBankManager));

        // Gives 0 when no plot is offered and throws when more than one is, so it also checks that
        // offers do not pile up.
        Assert.Equal(offered, Enumerable.Range(1, 7).SingleOrDefault(id => game.Truck(id).boothUI.PanelLocked.Active));
    }

    [Fact]
    public void The_supply_mode_does_not_wait_for_a_bank_manager()
    {
        using var game = TestGame.Managed(trucks: 1, world: 1, state => state.CoinBalloon.ManagerBought = false);

        Preferences.SetInt("SupplyOn", 1);
        // The restart comes after the preference is set, so that the trucks start up with the
        // supply mode on.
        game.Restart();

        Assert.True(game.Truck(2).boothUI.PanelLocked.Active);
    }

    [Fact]
    public void A_truck_and_its_manager_are_bought_once_the_coins_are_there_and_only_once()
    {
        // Truck 2 starts with truck 1's dish, so the cuisine check below passes only if the
        // purchase assigns a dish of its own.
        using var game = TestGame.Managed(trucks: 1, change: state =>
            state.Booths[2].AssignedProductID = state.Booths[1].AssignedProductID);
        var truck = game.Truck(2);
        game.LookAt(truck);
        game.Tap(truck.boothUI.PanelLocked);
        Assert.False(WindowUnlockBooth.Live.unlock.Interactable);

        PurchasingPower.AddCoinsRaw(10_000);
        game.Tap(WindowUnlockBooth.Live.unlock);
        Assert.Equal(truck.Cuisine, ProductCatalog.catalog[truck.data.AssignedProductID].Type);
        Assert.True(ProductCatalog.ProductUnlocked(truck.data.AssignedProductID));
        Assert.True(game.Truck(3).boothUI.PanelLocked.Active);

        game.Tap(truck.boothUI.PanelUnlocked.Find("Silhouette")!);
        Assert.Equal(WindowUnlockManager.Type.unlock_new, WindowUnlockManager.Live.currentType);
        game.Tap(WindowUnlockManager.Live.unlockButton);
        // Both are already bought, so these calls must do nothing. The balance below has room for
        // each cost once.
        truck.Unlock();
        truck.UnlockManagerSlot();

        Assert.Equal(10_000 - truck.UnlockCost - truck.ManagerCost, GameData.Coins);
        Assert.True(truck.boothUI.fixedInfluencer.IsRunning);
        game.WaitUntil(() => truck.data.CurrentCoins > 0, 10);
    }

    [Fact]
    public void A_second_click_while_the_tickets_fly_neither_pays_nor_grants_again()
    {
        using var game = TestGame.Managed(trucks: 1, world: 5);
        game.SwitchStateToReplay(WorldReplayCatalog.eventElementCatalog.Values
            .First(element => element.EventInstanceType == WorldReplayCatalog.EventInstanceType.UnlockAllTrucks).ReplayID);
        GameObjectConnectLayer.Live.InstantiateAndConnect();
        var (truck, window, tickets) = (game.Truck(2), WindowUnlockBooth.Live, WorldReplayHandler.TicketsForConversion);
        // Enough for three purchases, so a second payment would go through and show up as one cost
        // left instead of two.
        GameData.Coins = 3 * truck.UnlockCost;
        truck.boothUI.OpenWindowUnlock();

        game.Tap(window.unlock);
        Assert.True(window.isOpen);
        // The window stays open while the tickets fly, and this call is the second click in that
        // time.
        window.UnlockBooth();
        game.WaitUntil(() => !window.isOpen, 10);

        Assert.Equal((2 * truck.UnlockCost, tickets), (GameData.Coins, GameData.Main.TicketCurrencyA));
        // One sound is played for each ticket, so a second grant would double the count as well as
        // the balance.
        Assert.Equal(tickets, game.Sounds.Played.Count(sound => sound == "FlyingTicket"));
    }
}
