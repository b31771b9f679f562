/*
 * Builds the shots of the coin round: collector, bank, balloon station, trailers and the windows
 * that belong to them. Start launches a game, mostly through LaunchManaged with a callback that
 * edits the state, and the arranging action then waits for a moment in play, such as the collector
 * reaching a truck. Grown, FullTrailers, BusyTrucks and WithoutStationManagers are the shared
 * edits of that state. Conditions that depend on movement are polled with WaitUntil, and the
 * settle time counts on from there.
 */
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Coins.Away;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Store.Ads;

namespace Curbside.Playtest.Touring;

static class CoinShots
{
    public static IEnumerable<Shot> All =>
    [
        new("CoinCollectUI-hiring", game => game.Wait(5)) { Start = game => game.LaunchManaged(1, 1, WithoutStationManagers) },
        new("CoinCollectUI-collecting", game =>
        {
            // The pattern does not match a null Collector, so the wait simply goes on until there
            // is one that is collecting at target 2.
            game.WaitUntil(() => game.Collector is { currentState: CoinCollectorCharacter.State.collecting, currentTarget: 2 });
            game.LookAt(game.Truck(1).Node);
        })
        { Start = game => game.LaunchManaged(3, 1, state => state.CoinCollect.Level = 30) },
        new("CoinCollectUI-sleeping", _ => { })
        {
            // Both automation times are set to zero in the state given to the launch, so the game
            // begins with none left.
            Start = game => game.LaunchManaged(2, 12, state =>
                state.CoinCollect.AutomationTime = state.CoinBalloon.AutomationTime = 0),
        },
        new("CoinCollectUI-boosted", game =>
        {
            // The speed-up is bought first, and the wait then runs until the collector is in his
            // waiting state.
            CoinCollectHandler.Live.ProcessSpeededCoinCollectorsGemPurchase(60);
            game.WaitUntil(() => game.Collector.currentState == CoinCollectorCharacter.State.waiting);
        })
        { Start = game => game.LaunchManaged(2, 2, Grown(80)) },
        new("CoinCollectUI-outfit", game =>
        {
            // The collector is on his way back with a full load when the carrier takes what waits at the stand.
            OutfitBoostHandler.ActivateBoost("CM_F");
            // The capacity is read after the boost is activated, so whatever the boost does to it
            // is counted in the full load.
            GameData.CoinCollect.CoinsAmount = CoinCollectHandler.Live.TotalCoinCapacity;
            // The tap comes after the load is set, and the carry buffer rising above zero marks
            // the moment to stop. The settle time of half a second runs from there.
            game.Tap(game.Bank.collectorCharacter!.Node);
            game.WaitUntil(() => GameData.Bank.CoinCarryBuffer > 0);
        })
        {
            Start = game => game.LaunchManaged(0, 3, state =>
            {
                // Grown returns an action, which is applied to this state first because the next
                // line overrides the balloon manager and locks booth 1. At level 30 it gives about
                // 316,000 coins.
                Grown(30)(state);
                (state.Booths[1].Unlocked, state.CoinBalloon.ManagerBought) = (false, false);
                // The outfit is added as owned and then worn, under the same key that the boost is
                // activated with.
                state.Inventory.InventoryOutfits.OwnedOutfits.Add(new("CM_F") { Level = 1 });
                state.Inventory.InventoryOutfits.MessengerOutfit = "CM_F";
            }),
            SettleSeconds = 0.5f,
        },
        new("BankStationUI-loading", game => game.WaitUntil(() => game.Bank.currentState == BankStationUI.State.getting_coins))
        {
            Start = game => game.LaunchManaged(2, 1, Grown(12)), SettleSeconds = 1,
        },
        new("BankStationUI-depositing", game => game.WaitUntil(() => GameData.Bank.CoinCarryBuffer > 0))
        {
            Start = game => game.LaunchManaged(2, 6, Grown(430)), SettleSeconds = 5.4f,
        },
        new("BankStationUI-boosted", _ =>
        {
            AdOfferHandler.Live.ProcessFreeBankAd();
            AdOfferHandler.Live.ProcessFreeCollectAd();
        })
        { Start = game => game.LaunchManaged(2, 3, Grown(140)), SettleSeconds = 14 },
        new("BalloonStationUI", game => game.WithBalloonStation())
        {
            Start = game => game.LaunchManaged(2, 1, Grown(12)), SettleSeconds = 7.5f,
        },
        new("TrailerRevenueUI", _ => { }) { Start = game => game.LaunchManaged(7, 3, FullTrailers) },
        new("TrailerRevenueUI-supply", _ => { }) { Start = game => game.LaunchManaged(7, 3, FullTrailers).InSupplyMode() },
        new("TrailerRevenueUI-collecting", CollectingFromTheSecond) { Start = game => game.LaunchManaged(7, 3, FullTrailers) },
        new("TrailerRevenueUI-supply-collecting", CollectingFromTheSecond)
        {
            Start = game => game.LaunchManaged(7, 3, FullTrailers).InSupplyMode(),
        },
        new("TrailerRevenueUI-passing", PassingTheFirst) { Start = game => game.LaunchManaged(7, 2, FullTrailers), SettleSeconds = 0 },
        new("TrailerRevenueUI-supply-passing", PassingTheFirst)
        {
            Start = game => game.LaunchManaged(7, 2, FullTrailers).InSupplyMode(), SettleSeconds = 0,
        },
        new("TrailerRevenueUI-busy", game => game.LookAt(game.Truck(3).Node))
        {
            Start = game => game.LaunchManaged(7, 9, BusyTrucks).InSupplyMode(), SettleSeconds = 6,
        },
        new("WindowBank", _ => WindowBank.Live.Open()) { Start = game => game.LaunchManaged(1, 1, WithoutStationManagers) },
        new("WindowBank-late", _ => WindowBank.Live.Open()) { Start = Late },
        new("WindowCoinCollect", _ => WindowCoinCollect.Live.Open()) { Start = game => game.LaunchManaged(3, 2, Grown(17)) },
        new("WindowCoinCollect-late", _ => WindowCoinCollect.Live.Open()) { Start = Late },
        new("WindowWelcomeBack", game => Return(game, hours: 2.5)) { Start = game => game.LaunchManaged() },
        new("WindowWelcomeBack-doubled", game =>
        {
            // Return hands back the window only when it has appeared, so its ad button can be
            // tapped straight away. The ad is watched after that tap.
            game.Tap(Return(game, hours: 25).adButton);
            game.WatchAd();
        })
        { Start = Late, SettleSeconds = 1.5f },
    ];

    static TestGame Late(TestGame game) => game.WithSave(LateGame.State(game.Now)).Launch();

    /// <summary>
    /// Pauses the game for the given hours and then waits for the window. One caller ignores the
    /// result and the other taps its button.
    /// </summary>
    static WindowWelcomeBack Return(TestGame game, double hours)
    {
        game.Pause(TimeSpan.FromHours(hours));
        return game.WaitForWelcomeBack();
    }

    /// <summary>
    /// Clears both managers' flags and takes the bank manager out of the inventory, so the three
    /// agree that none is hired. The coins are set to 150.
    /// </summary>
    static void WithoutStationManagers(GameDataModel state)
    {
        state.CoinCollect.ManagerBought = state.CoinBalloon.ManagerBought = false;
        state.Inventory.Influencers.Remove(InfluencerCatalog.BankManagerID);
        state.Coins = 150;
    }

    /// <summary>Trailers that hold more with every truck, as after a long while without the collector.</summary>
    static void FullTrailers(GameDataModel state)
    {
        // Each booth holds twelve times the one before: 4,737 for id 1, 56,844 for id 2 and
        // 682,128 for id 3. Ids are expected to count from 1.
        foreach (var (id, booth) in state.Booths)
            booth.CurrentCoins = 4737 * Math.Pow(12, id - 1);
    }

    /// <summary>The collector at the second truck, whose rising takings meet its trailer's amount and the next truck's.</summary>
    static void CollectingFromTheSecond(TestGame game)
    {
        // The camera turns to the truck only after the collector is at work there, so the settle
        // time starts with his collecting.
        game.WaitUntil(() => game.Collector is { currentState: CoinCollectorCharacter.State.collecting, currentTarget: 2 });
        game.LookAt(game.Truck(2).Node);
    }

    /// <summary>The collector on his way to the second truck, with his load's amount level with the first trailer's, as it is then.</summary>
    static void PassingTheFirst(TestGame game)
    {
        // Picks the shown label with the smallest Y, once, before the wait. The trailer must show
        // at least one label by now, since the result is used without a null check.
        var trailer = game.Shown<Label>(game.Truck(1).boothUI.trailerUI.Node).MinBy(label => label.ScreenBounds.Y)!; // Its amount.
        // All three must hold at the same check: he is walking, his load has a text, and the two
        // labels' centres are less than 2 apart in height. Centres at 300 and 301.5 pass, 300 and
        // 302 do not. The shots that use this settle for 0 seconds, as he would walk on past the
        // trailer.
        game.WaitUntil(() => game.Collector.currentState == CoinCollectorCharacter.State.walking_to_next
            && game.Shown<Label>(game.Collector.Node).FirstOrDefault(label => label.Text != "") is { } load
            && MathF.Abs(load.ScreenBounds.Center.Y - trailer.ScreenBounds.Center.Y) < 2);
    }

    /// <summary>Every truck at a high level, with many labels rising at once.</summary>
    static void BusyTrucks(GameDataModel state)
    {
        FullTrailers(state);
        foreach (var booth in state.Booths.Values)
            booth.Level = 400;
    }

    /// <summary>
    /// Returns an edit that puts collector and balloon at one level, with coins and balloon buffer
    /// growing tenfold every 12 levels: 10,000 at level 12 and 100,000 at 24. The divisor is a
    /// double, since a whole-number division would make level 30 count as 24.
    /// </summary>
    static Action<GameDataModel> Grown(int level) => state =>
    {
        state.CoinCollect.Level = state.CoinBalloon.Level = level;
        state.Coins = state.CoinBalloon.CoinBuffer = Math.Pow(10, 3 + level / 12.0);
    };
}
