/*
 * Checks the arithmetic of BoostHandler: how factors combine, how time runs down and how ad time
 * piles up. Time passes in two ways here: game.Wait plays it frame by frame, while HandleBoostTime
 * takes off a stretch at once. The helpers Start and WatchAd put boosts into the state that the
 * live handler works on, and the tests then read its totals and time strings.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Rewards.Boosts;

public sealed class BoostHandlerTests : IDisposable
{
    const float Hour = 3600;

    readonly TestGame game = TestGame.New();

    static BoostHandler Boosts => BoostHandler.Live;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_factors_in_force_add_up_on_earned_coins_and_count_by_their_share_of_an_absence()
    {
        Assert.Equal((1, 1), (Boosts.TotalCoinBoosts, Boosts.DiscountedIdleCoinBoost(100)));
        Boosts.PurchasedDoublePermanent();
        Boosts.PurchasedDoublePermanent();
        Start(30);
        var before = GameData.Coins;

        PurchasingPower.AddCoins(10);

        // The permanent double counts 2 although it was bought twice, and the half-hour boost
        // counts 5, so 10 coins become 70.
        Assert.Equal(before + 70, GameData.Coins);
        // Over an hour away the half-hour boost covers half the time and counts 5 × 0.5 = 2.5, on
        // top of a base of 1 and the permanent 2. With no time away its share is zero.
        Assert.Equal(1 + 2 + 2.5f, Boosts.DiscountedIdleCoinBoost(Hour));
        Assert.Equal(1 + 2, Boosts.DiscountedIdleCoinBoost(0));
    }

    [Fact]
    public void A_timed_boost_runs_down_in_play_and_only_one_of_a_length_runs_at_a_time()
    {
        var ended = 0;
        BoostHandler.OnTemporaryBoostEnded.Add(() => ended++);
        game.Wait(1);
        Start(5);
        Start(5);
        // The second start is refused while the first boost runs, so its boost stays in stock.
        Assert.Equal((100, 1), (Boosts.TotalCoinBoosts, Boosts.TempBoostsAmount(5)));

        // Of 300 seconds 297 go at once. The 3 that are left outlast the wait of 2 seconds but not
        // the further 3.
        Boosts.HandleBoostTime(297);
        Assert.Equal("0:03", Boosts.GetTempBoostTimeString);
        game.Wait(2);
        Assert.True(Boosts.HasAnyTempBoostInUse());
        game.Wait(3);

        Assert.Equal((1, 1, ""), (Boosts.TotalCoinBoosts, ended, Boosts.GetTempBoostTimeString));
    }

    [Fact]
    public void The_boosts_of_the_main_game_and_of_a_replay_stand_still_while_the_other_is_played()
    {
        Start(240);
        game.SwitchStateToReplay(1);
        Start(30);
        Boosts.HandleBoostTime(600);
        Assert.Equal((5, 0), (Boosts.TotalCoinBoosts, Boosts.TempBoostsAmount(30)));

        GameData.CurrentPlayMode = GameData.PlayMode.Normal;
        Boosts.HandleBoostTime(Hour);
        // The 600 seconds spent in the replay did not touch this boost: four hours less the one
        // played here leave 3:00, in hours and minutes.
        Assert.Equal((2, "3:00"), (Boosts.TotalCoinBoosts, Boosts.GetTempBoostTimeString));

        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;
        // The replay's half hour lost its own ten minutes but not the main game's hour; below an
        // hour the string shows minutes and seconds.
        Assert.Equal("20:00", Boosts.GetTempBoostTimeString);
    }

    [Fact]
    public void Ads_stack_until_the_cap_is_near_and_a_first_ad_always_pays_in_full()
    {
        foreach (var hours in (int[])[3, 6, 9, 12])
        {
            // Asked with 0, 3, 6 and 9 hours in stock, the handler still offers an ad; at about 12
            // it stops.
            Assert.True(Boosts.DoubleAdBoostAvailable());
            WatchAd();
            Assert.Equal(hours * Hour, Boosts.GetDoubleAdTime(), tolerance: 10f);
        }
        Assert.False(Boosts.DoubleAdBoostAvailable());

        Boosts.HandleBoostTime(13 * Hour);
        Assert.Equal(1, Boosts.TotalCoinBoosts);
        // With the used-up entry gone from the inventory, the next ad has to create one, and that
        // must hold the full three hours.
        GameData.Main.Inventory.Boosts.Clear();
        WatchAd();
        Assert.Equal(3 * Hour, Boosts.GetDoubleAdTime(), tolerance: 10f);
    }

    [Fact]
    public void A_VIP_keeps_doubled_income_through_any_absence()
    {
        Boosts.PurchaseVIP();
        game.Wait(1.1);

        Boosts.HandleBoostTime(100 * Hour);

        Assert.Equal((2, 12 * Hour), (Boosts.TotalCoinBoosts, Boosts.GetDoubleAdTime()));
    }

    /// <summary>
    /// Using a boost takes it out of the inventory, so it has to be added first.
    /// </summary>
    static void Start(int minutes)
    {
        Boosts.AddTempBoostToInventory(minutes);
        Boosts.UseTemporaryBoost(minutes);
    }

    void WatchAd()
    {
        Boosts.ProcessDoubleBoostAd();
        // This wait costs a little of the granted time, which is why the callers compare with a
        // tolerance of 10 seconds.
        game.Wait(1.1);
    }
}
