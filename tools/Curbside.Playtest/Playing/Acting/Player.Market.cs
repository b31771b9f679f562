/*
 * Runs the market for the bot: it wakes managers, does by hand the work of those not hired, and
 * spends coins. Shop first looks at NextOffer, the one manager or truck next in line, and buys it
 * if the wallet holds what it wants. Otherwise it has Budget plan levels while saving for that
 * offer, and BuyLevels taps them in, station by station. A Market is a reading of the state at one
 * moment, so a new one is made whenever current levels are needed.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.World;
using Curbside.Playtest.Playing.Planning;
using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Playtest.Playing.Acting;

// Running the market: working and waking it, and buying trucks, managers and levels.
sealed partial class Player
{
    /// <summary>A truck that no quest waits for is bought only with as much again left for its levels.</summary>
    const double UnaskedTruckMargin = 2;

    const double PatienceSeconds = 20;

    static IEnumerable<BoothHandler> Trucks => GameObjectConnectLayer.Live.UnlockedBoothsHandler;

    /// <summary>
    /// One sleeper is woken a turn: the bank's first, then the stand's, then the first truck whose
    /// manager has stopped.
    /// </summary>
    bool WakeManagers() =>
        TapFirst(game.Bank.wakeButton.ActiveInTree ? game.Bank.wakeButton
            : game.Stand.wakeButton.ActiveInTree ? game.Stand.wakeButton
            : Trucks.FirstOrDefault(truck => truck.data.Managed && !truck.AutomationRunning)?.boothUI.prodButton.Node);

    /// <summary>Does the work of the managers who have not been hired yet.</summary>
    bool WorkByHand()
    {
        // Work is looked for from the bank back to the trucks, so coins already made are moved on
        // before a truck is started.
        if (!game.Bank.handler.Managed && game.Bank.currentState == BankStationUI.State.waiting && GameData.Bank.CoinBuffer > 0)
            return TapFirst(game.Bank.collectorCharacter!.Node);

        if (!game.Stand.handler.Managed && game.Collector.currentState == CoinCollectorCharacter.State.waiting
            && Trucks.Any(truck => truck.data.CurrentCoins > 1))
            return TapFirst(game.Collector.Node);

        return TapFirst(Trucks.FirstOrDefault(truck =>
            truck is { data.Managed: false, CurrentQueueLength: > 0, CurrentProductionProgress: 0 })?.boothUI.prodButton.Node);
    }

    /// <summary>
    /// A missing or hidden target gives false without a tap, so callers can pass the result of a
    /// search that found nothing.
    /// </summary>
    bool TapFirst(Node? target)
    {
        if (target is not { ActiveInTree: true })
            return false;

        hand.TapInMarket(target);
        return true;
    }

    bool Shop(double secondsLeft)
    {
        var (offer, budget) = (NextOffer(), new Budget(secondsLeft));
        if (offer is not null && offer.Wanted <= GameData.Coins)
        {
            hand.TapInMarket(offer.Sign);
            hand.TapLast<PriceButton>(offer.Window);
            return true;
        }

        // Without an offer there is nothing to save for, hence the infinite sum. The treat is
        // considered only if the plan bought nothing and the last tap is more than PatienceSeconds
        // ago.
        return Trucks.Any() && TutorialConditions.CanOpenUpgradeWindow
            && (BuyLevels(budget.Plan(savingFor: offer?.Wanted ?? double.PositiveInfinity))
                || (SecondsIdle > PatienceSeconds && BuyLevels(budget.Treat())));
    }

    /// <summary>The manager or the truck that is next in line.</summary>
    Offer? NextOffer()
    {
        var hire = WindowUnlockManager.Live.Node;
        foreach (var silhouette in (ManagerSilhouette[])[game.Stand.silhouette, game.Bank.stationManagerSilhouette])
        {
            if (silhouette.Node.ActiveInTree)
                return new(silhouette.Node, hire, CoinCollectHandler.ManagerCost);
        }

        // A truck without a manager holds up the next truck: while its silhouette is hidden there
        // is no offer at all.
        if (Trucks.FirstOrDefault(truck => !truck.data.Managed) is { boothUI.silhouette: var vacancy } unmanaged)
            return vacancy.ActiveInTree ? new(vacancy, hire, unmanaged.ManagerCost) : null;

        if (BoothHandler.Find(Trucks.Count() + 1) is not { boothUI.PanelLocked.ActiveInTree: true } plot)
            return null;

        var isAsked = GameData.Quests.Count == 0 || AreTrucksTheGoal
            || GameData.Quests.Exists(quest => !quest.Done && Menu.NeedsMoreTrucks(quest));
        // If the truck costs 1000 and its manager 500, the bot wants 1000 when a quest asks for
        // it, but 2 * (1000 + 500) = 3000 otherwise.
        var wanted = isAsked ? plot.UnlockCost : UnaskedTruckMargin * (plot.UnlockCost + plot.ManagerCost);
        return new(game.Running<ButtonSprite>(plot.boothUI.PanelLocked).Single().Node, WindowUnlockBooth.Live.Node, wanted);
    }

    bool BuyLevels(Market plan)
    {
        var hasBought = false;
        foreach (var (index, station) in plan.Stations.Index())
        {
            // The plan's stations and those of a new Market are matched by index, so both must
            // list them in the same order.
            if (LevelOf(index) >= station.Level || (station.Link != Link.Trucks && !AreStationsOpen))
                continue;

            var row = OpenWindow(station);
            while (new Market().Stations[index] is var now && now.Level < station.Level)
            {
                // The comparison binds first: many is wanted if the target reaches the next
                // milestone. With a milestone at 25, a target of 30 wants many and one of 20 does
                // not. The switch is tapped only when it stands wrong, and this is checked before
                // each purchase.
                if (row.Switch.ActiveInTree && row.IsMany != station.Level >= now.NextMilestone)
                    hand.Tap(row.Switch);
                hand.Tap(row.Button);
                // Any rise in level will do, as one tap may buy several. Without this wait the
                // next pass could read the old level and tap again.
                hand.Expect(() => LevelOf(index) > now.Level, $"level {now.Level + 1} of the {station.Link}");
            }

            hasBought = true;
            // The next station's building is tapped in the market, which the open window would
            // cover.
            ReturnToMarket();
        }

        return hasBought;

        static int LevelOf(int index) => new Market().Stations[index].Level;
    }

    /// <summary>
    /// In world 1 the stand and the bank get no levels until the first truck has its manager.
    /// </summary>
    static bool AreStationsOpen => GameData.CurrentWorldID > 1 || GameData.Booths[1].ManagerBought;

    LevelUpRow OpenWindow(Station station)
    {
        var (building, row) = station.Link switch
        {
            Link.Trucks => (game.Truck(station.Key).boothUI.tapAreas, WindowBoothUI.Live.levelUp),
            Link.Collector => (game.Stand.Node, WindowCoinCollect.Live.levelUp),
            _ => (game.Bank.building.Node, WindowBank.Live.levelUp),
        };
        hand.TapInMarket(building);
        return row;
    }

    /// <param name="Wanted">What the wallet must hold for the bot to buy it.</param>
    sealed record Offer(Node Sign, Node Window, double Wanted);
}
