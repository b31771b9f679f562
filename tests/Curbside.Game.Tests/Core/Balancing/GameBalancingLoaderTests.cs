/*
 * Tests the balancing tables and the prices worked out from them. One group of tests reads the
 * shipped figures and checks their shape over a thousand levels; another writes small tables into
 * the game's data folder through Load and checks what the getters answer for gaps and unreadable
 * files. The getters are static and read whatever was loaded last, so Load has to come before the
 * questions. LevelPrices is tested apart from the tables, with a cost function of its own.
 */
using Curbside.Game.Core.Balancing;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using static Curbside.Game.Core.Balancing.GameBalancingLoader;

namespace Curbside.Game.Tests.Core.Balancing;

public sealed class GameBalancingLoaderTests : IDisposable
{
    /// <summary>
    /// Key 1, level 1, with different numbers for cost and output, so that a mixed-up column would
    /// show.
    /// </summary>
    const string OneRow = """{"1": {"1": {"cost": 7, "prod": 9}}}""";

    /// <summary>A level that costs this much would take years of the last world's income.</summary>
    const double OutOfReach = 1e30;

    /// <summary>
    /// xUnit creates the class anew for each test case, so tables loaded by one case are gone with
    /// its game.
    /// </summary>
    readonly TestGame game = TestGame.New();

    public void Dispose() => game.Dispose();

    /// <summary>The shipped tables, each with its keys: the booth slots, or the worlds.</summary>
    static IEnumerable<(IEnumerable<int> Keys, Func<int, int, double> Cost, Func<int, int, double> Output)> Shipped
    {
        get
        {
            var worlds = Enumerable.Range(1, GameConstants.max_configuredWorldID);
            return
            [
                (Enumerable.Range(1, 7), GetBoothCost, GetBoothOutput),
                (worlds, GetCoinCollectCost, GetCoinCollectOutput),
                (worlds, GetCoinBalloonCost, GetCoinBalloonOutput),
            ];
        }
    }

    [Fact]
    public void Every_shipped_station_has_a_thousand_levels_that_cost_something_and_improve_it()
    {
        foreach (var (keys, cost, output) in Shipped)
        {
            // The levels run from 2 to 1000, since each output is compared with the one before. A
            // table that ended early would answer like its last level, so its output would stop
            // rising and be caught here.
            Assert.DoesNotContain(
                from key in keys from level in Enumerable.Range(2, 999) select (key, level),
                row => cost(row.key, row.level) < 1
                    || (cost(row.key, row.level) < OutOfReach && output(row.key, row.level) > float.MaxValue)
                    || output(row.key, row.level) <= output(row.key, row.level - 1));
        }
    }

    [Fact]
    public void Every_shipped_output_doubles_at_its_milestones_alone_and_the_early_figures_are_whole()
    {
        // Nothing in the code boosts a station at a milestone, though its window announces one there.
        foreach (var (keys, cost, output) in Shipped)
        {
            // The comparison works both ways over levels 10 to 1000: level 25 must give at least
            // twice what 24 gives, and level 26 must stay below twice 25.
            Assert.Empty(
                from key in keys
                from level in Enumerable.Range(10, 991)
                let isMilestone = level == 10 || level % 25 == 0
                where (output(key, level) >= 2 * output(key, level - 1)) != isMilestone
                select (key, level));
            // For levels 1 to 100 rounding must change neither figure.
            Assert.All(
                from key in keys from level in Enumerable.Range(1, 100) select (cost: cost(key, level), output: output(key, level)),
                figures => Assert.Equal((Math.Round(figures.cost), Math.Round(figures.output)), figures));
        }
    }

    [Fact]
    public void The_first_sale_fits_into_one_load_of_the_collector_and_the_bank() =>
        Assert.InRange(GetBoothOutput(1, 1), 2, Math.Min(GetCoinCollectOutput(1, 1), GetCoinBalloonOutput(1, 1)));

    [Fact]
    public void The_season_island_is_replayed_on_the_second_worlds_figures()
    {
        // Outside a replay world 1100 has no figures and answers zero. The same question gets
        // world 2's answer once the play mode has changed.
        Assert.Equal(0, GetCoinCollectOutput(1100, 4));

        GameData.CurrentPlayMode = GameData.PlayMode.WorldReplay;

        Assert.Equal(GetCoinCollectOutput(2, 4), GetCoinCollectOutput(1100, 4));
        // The balloon's figures are compared with the supply getter.
        Assert.Equal(GetSupplyOutput(2, 4), GetCoinBalloonOutput(1100, 4));
    }

    [Fact]
    public void A_missing_level_answers_like_the_last_and_is_logged_once()
    {
        Load(booth: """
            {"3": {"1": {"cost": 1}, "2": {"cost": 2.5e3, "mcapa": 4}},
             "4": {"1": {"cost": 1}, "2": {"cost": 2}, "5": {"cost": 5}}}
            """);

        // Booth 3 ends at level 2, so level 3 and even level -1 get that level's 2500.
        Assert.Equal([2500, 2500, 2500], [GetBoothCost(3, 2), GetBoothCost(3, 3), GetBoothCost(3, -1)]);
        Assert.Equal((4, 0), (GetBoothCapacityMoney(3, 2), GetBoothCapacitySupply(3, 2)));
        // A booth that is missing altogether has no last level to fall back on and costs 0.
        Assert.Equal(0, GetBoothCost(8, 1));
        Assert.Single(game.Log.Lines, line => line.StartsWith("Something wrong"));
        // A gap inside a table is treated differently from its end: level 4 lies below the last
        // level, 5, and answers 0.
        Assert.Equal((0, 5), (GetBoothCost(4, 4), GetBoothCost(4, 5)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"1": {"1": {"cost": 7}""")]
    [InlineData("""{"1": {"1": {"cost": "seven"}}}""")]
    [InlineData("""{"1": {"one": {"cost": 7}}}""")]
    [InlineData("""{"1": {"2000000000": {"cost": 7}}}""")]
    [InlineData(OneRow + "}")]
    public void An_unreadable_table_is_named_in_the_log_and_the_others_still_load(string? booth)
    {
        game.Log.ExpectError("booth.json");

        // A null row leaves booth.json unwritten. The other two tables are sound, so their 7 and 9
        // prove that the loading went on.
        Load(booth);

        Assert.Equal((0, 7, 9), (GetBoothCost(1, 1), GetSupplyCost(1, 1), GetCoinCollectOutput(1, 1)));
    }

    [Theory]
    [InlineData(9, 1e6, 10, 10, true)]
    [InlineData(10, 1e6, 25, 270, true)]
    [InlineData(25, 1e6, 50, 950, true)]
    [InlineData(10, 23, 12, 23, false)]
    [InlineData(10, 10, 10, 0, false)]
    public void Buying_many_levels_stops_at_the_milestone_or_when_the_coins_run_out(
        int level, double coins, int reached, double price, bool wholeWay)
    {
        // Level n costs n coins. From 10 to the milestone at 25 that makes 11 + 12 + ... + 25 =
        // 270; with 23 coins it ends after 11 + 12 at level 12. The coins are set after the prices
        // are built, so they must be read when the question is asked.
        var prices = new LevelPrices((_, next) => next, key: 1, level);
        GameData.Coins = coins;

        Assert.Equal((reached, reached - level, price), prices.MaxAffordableLevel);
        Assert.Equal((reached > level, wholeWay), (prices.CanBuyLevelUpSingle, prices.CanBuyLevelUpMax));
    }

    void Load(string? booth)
    {
        if (booth is not null)
            File.WriteAllText(Path.Combine(game.DataFolder, "booth.json"), booth);
        File.WriteAllText(Path.Combine(game.DataFolder, "supply.json"), OneRow);
        File.WriteAllText(Path.Combine(game.DataFolder, "collector.json"), OneRow);
        GameBalancingLoader.Live.LoadBalancing(game.DataFolder);
    }
}
