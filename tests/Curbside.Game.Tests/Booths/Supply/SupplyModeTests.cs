/*
 * Checks the supply station: the worker who carries its output to the trucks, the manager, the
 * window with its upgrades, the balloon and the packages. Tests of the station start from a new or
 * managed game and switch it with InSupplyMode; without that call the game stays in bank mode,
 * which has no worker. They then tap, wait for the worker to reach a state, and compare the
 * figures of SupplyHandler.Live with what the station and its window show.
 */
using Curbside.Game.Booths.Supply;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Text;
using static Curbside.Game.Booths.Supply.SupplyCharacterUI;

namespace Curbside.Game.Tests.Booths.Supply;

public sealed class SupplyModeTests
{
    static SupplyHandler Station => SupplyHandler.Live;

    [Fact]
    public void A_newcomer_plays_through_the_first_world_and_earns_while_away()
    {
        using var game = TestGame.New().InSupplyMode();
        var newcomer = new Newcomer(game);

        // The limit of minutes bounds the play, so a newcomer who gets stuck fails the test.
        newcomer.PlayUntil(() => GameData.Main.MaxQuestID > 6, withinMinutes: 30);
        Assert.True(Station.data is { Managed: true, Level: > 1 });
        // With the station already upgraded, the tutorial must no longer ask for it.
        Assert.False(TutorialManager.TutorialConditions.UpgradeSupply);

        game.Pause(TimeSpan.FromMinutes(3));
        Assert.True(GameData.Bank.AwayEarnings is { Coins: > 0 });

        newcomer.PlayUntil(() => GameData.CurrentWorldID == 2, withinMinutes: 60);
    }

    [Fact]
    public void Each_truck_gets_an_equal_share_a_trip_and_a_wake_starts_the_trip_afresh()
    {
        using var game = TestGame.Managed(trucks: 3).InSupplyMode();
        var worker = game.SupplyWorker;
        game.WaitUntil(() => worker.currentState == State.collecting);
        // Noted while the worker is still collecting, before this trip has brought the trucks
        // anything.
        var before = Stocks();

        game.Tap(game.SupplyStation.wakeButton);
        game.Wait(3);
        Assert.Equal(State.walking_to_next, worker.currentState);
        // The worker carries the whole output; it is divided only among the trucks.
        Assert.Equal(NumberFormat.Default(Station.Output), worker.amountText.Text);
        Assert.Equal((14_400f, false), (Station.data.AutomationTime, game.SupplyStation.wakeButton.Active));

        game.WaitUntil(() => worker.currentState == State.waiting);
        // Exactly one trip's worth: each of the three trucks gains a third of the output, so the
        // wake neither doubled the delivery nor lost it.
        Assert.Equal(before.Select(stock => stock + Station.Output / 3), Stocks());
        Assert.False(game.Truck(3).palletUI.IsRunning); // The trailer stands where a pallet would, in both modes.
        Assert.Equal(game.SupplyStation.GetWalkingPath()[0].X, worker.Node.Position.X, tolerance: 0.1);

        static double[] Stocks() => [.. GameData.Booths.Values.Take(3).Select(booth => booth.CurrentSupply)];
    }

    [Fact]
    public void The_worker_waits_for_a_first_truck()
    {
        // Booth 1 is locked as well, so there is no truck at all to deliver to, and a tap on the
        // station must not send the worker off.
        using var game = TestGame.Managed(trucks: 0, change: state => state.Booths[1].Unlocked = false).InSupplyMode();
        game.Tap(game.SupplyStation.station);
        game.Wait(5);
        Assert.Equal(State.waiting, game.SupplyWorker.currentState);

        GameData.Booths[1].Unlocked = true;
        game.WaitUntil(() => game.SupplyWorker.currentState == State.collecting);
        // A single truck gets the output undivided.
        Assert.Equal(Station.Output, GameData.Booths[1].CurrentSupply);
    }

    [Fact]
    public void The_bank_mode_has_no_worker_to_tell_of_a_manager()
    {
        using var game = TestGame.Managed(trucks: 1);

        // The call must get by without the worker's UI, which is null in this mode.
        Station.CheckManaged();

        Assert.Null(game.SupplyStation.supplyCharacterUI);
        Assert.False(game.SupplyStation.contentPanel.Active || game.Truck(1).palletUI.IsRunning);
    }

    [Fact]
    public void The_balloon_rides_into_the_window_where_ten_levels_cost_what_is_shown()
    {
        using var game = TestGame.Managed(trucks: 3, change: state =>
            state.Inventory.Influencers[InfluencerCatalog.BankManagerID].Level = 3).InSupplyMode();
        var (balloon, window) = (game.SupplyStation.balloon, WindowSupplyUI.Live);
        var home = balloon.Node.Position;

        game.Tap(balloon);
        // The flight takes time, and the balloon is the window's icon only once it has landed.
        game.WaitUntil(() => balloon.isWindowIcon);
        // One coin too few for ten levels, so the button stays off and the gain from level 1 to 11
        // is not shown.
        GameData.Main.Coins = Station.Next10Cost - 1;
        // Cleared so that the list holds only what is played from the switch's tap on.
        game.Sounds.Played.Clear();
        game.Tap(window.levelUp.Switch);
        Assert.DoesNotContain("ToggleSwitch", game.Sounds.Played); // Its switch is silent.
        Assert.False(window.levelUp.Button.Interactable);
        Assert.Equal("22", window.walkingTimeText.Text);
        Assert.False(game.Shows("+ " + NumberFormat.Default(Station.OutputAt(11) - Station.Output)), "no gain is promised");

        GameData.Main.Coins = Station.Next10Cost;
        // The coins were set directly, so the window is opened again to take them in before the
        // button is used.
        window.Open();
        game.Tap(window.levelUp.Button);
        // The price shown is the price taken, down to zero coins, and the output is that of level
        // 11, ten above the first.
        Assert.Equal((0, 4 * GameBalancingLoader.GetSupplyOutput(2, 11)), (GameData.Coins, Station.Output));

        game.Tap(window.closeButton!);
        game.WaitUntil(() => !balloon.isFlying);
        Assert.Equal(0, Vector2.Distance(home, balloon.Node.Position), tolerance: 0.02);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_points_at_the_first_level_only_while_the_station_has_no_manager(bool managed)
    {
        using var game = TestGame.Managed(trucks: 1, change: state =>
        {
            // Quest 3 makes the tutorial's condition true in both cases, so the manager alone
            // decides about the arrow.
            state.ActiveQuests = [new QuestModel(3) { TimeStarted = state.TimeStamp }];
            if (!managed)
                state.Inventory.Influencers.Remove(InfluencerCatalog.BankManagerID);
        }).InSupplyMode();
        Assert.Equal((managed, true), (Station.data.Managed, TutorialManager.TutorialConditions.UpgradeSupply));

        WindowSupplyUI.Live.Open();

        Assert.Equal(managed ? 0 : 1, game.Arrows(WindowSupplyUI.Live.Node).Count());
    }

    /// <summary>
    /// Levels 9 and 10 lie on either side of a change of picture; the others sample the later
    /// materials.
    /// </summary>
    [Theory]
    [InlineData(9, "cupboard_packet_1")]
    [InlineData(10, "cupboard_packet_2")]
    [InlineData(50, "steel_packet_1")]
    [InlineData(199, "copper_packet_3")]
    [InlineData(275, "copper_packet_1")]
    public void A_rejected_package_looks_its_level_and_bursts_before_it_goes(int level, string sprite)
    {
        using var game = TestGame.Empty();
        var package = new PackageUI();
        game.Show(package.Node);
        package.Init(level);
        Assert.Same(TestGame.Content.Find(sprite), package.icon.Sprite);

        package.StartFlyingTo(new(3, 4), isRejected: true, destroyOnArrival: true);
        // By 1.6 seconds the icon is hidden but the package still exists, which leaves time for
        // the burst; by 1.9 it must be gone.
        game.Wait(1.6);
        Assert.Equal((false, false), (package.icon.Active, package.IsDestroyed));
        game.Wait(0.3);
        Assert.True(package.IsDestroyed);
    }
}
