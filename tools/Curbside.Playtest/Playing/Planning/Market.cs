using Curbside.Game.Booths.Trucks;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.World;
using static Curbside.Game.Core.Balancing.GameBalancingLoader;

namespace Curbside.Playtest.Playing.Planning;

/// <summary>The market on paper: as it stands, or as it would once <see cref="Spent"/> coins had gone into levels.</summary>
sealed class Market
{
    static readonly Link[] Links = Enum.GetValues<Link>();

    readonly Station[] stations;

    /// <summary>The market as it stands.</summary>
    public Market()
    {
        var (world, collector, bank) = (GameData.CurrentWorldID, CoinCollectHandler.Live, BankStationHandler.Live);
        stations =
        [
            .. GameObjectConnectLayer.Live.UnlockedBoothsHandler.Select(OnPaper),
            new(Link.Bank, world, bank.CurrentLevel, GetCoinBalloonCost, GetCoinBalloonOutput,
                bank.CarryCapacity / GetCoinBalloonOutput(world, bank.CurrentLevel), ProductivityCalculator.TopCoinLoadingTime),
            new(Link.Collector, world, collector.CurrentLevel, GetCoinCollectCost, GetCoinCollectOutput,
                collector.TotalCoinCapacity / GetCoinCollectOutput(world, collector.CurrentLevel),
                ProductivityCalculator.CoinCollectWalkingTime),
        ];
    }

    Market(Station[] stations, double spent) => (this.stations, Spent) = (stations, spent);

    /// <summary>In the order of their windows: the open trucks, the bank, the collector.</summary>
    public IReadOnlyList<Station> Stations => stations;

    public double Spent { get; }

    public Link Bottleneck => Links.MinBy(RateOf);

    /// <summary>Coins a second.</summary>
    public double Income => Links.Min(RateOf);

    /// <summary>
    /// The price of the level that the weakest link needs next, in seconds of income: of the truck whose next level adds the
    /// most for its price, where the trucks are the weakest.
    /// </summary>
    public double NextLevelSeconds => NextLevel is { } next && Income > 0 ? next.PriceOf(next.Level + 1) / Income : double.PositiveInfinity;

    /// <summary>Of the weakest link, the station whose next level adds the most for its price.</summary>
    public Station? NextLevel => stations.Where(station => station.Link == Bottleneck).MaxBy(station => station.NextLevelYield);

    public Station? Truck(int slot) => Array.Find(stations, station => station.Link == Link.Trucks && station.Key == slot);

    public Market With(Station station, int level)
    {
        var changed = Array.ConvertAll(stations, other => other == station ? station with { Level = level } : other);
        return new(changed, Spent + station.PriceOf(level));
    }

    /// <summary>With the best step that any of some stations offers.</summary>
    public Market Improving(Func<Station, bool> among)
    {
        var best = stations.Where(among).MaxBy(station => station.BestStep().Yield)!;
        return With(best, best.BestStep().Level);
    }

    /// <summary>With every link strong enough for an income.</summary>
    public Market Earning(double income)
    {
        var market = this;
        foreach (var link in Links)
        {
            while (market.RateOf(link) < income)
                market = market.Improving(station => station.Link == link);
        }

        return market;
    }

    /// <summary>
    /// The coins that the collector's and the bank's next levels take to let an income through, or as much of it as the trucks
    /// earn; infinite if the levels stop adding before they do, as they do beyond the table's last.
    /// </summary>
    public double StationsFor(double income)
    {
        var (target, market) = (Math.Min(income, RateOf(Link.Trucks)), this);
        while (Math.Min(market.RateOf(Link.Collector), market.RateOf(Link.Bank)) < target)
        {
            var weaker = market.RateOf(Link.Collector) < market.RateOf(Link.Bank) ? Link.Collector : Link.Bank;
            var station = Array.Find(market.stations, station => station.Link == weaker)!;
            if (!(station.Output(station.Key, station.Level + 1) > station.Output(station.Key, station.Level)))
                return double.PositiveInfinity;
            market = market.With(station, station.Level + 1);
        }

        return market.Spent - Spent;
    }

    /// <summary>With so many more levels, the cheapest that there are.</summary>
    public Market WithLevels(int count)
    {
        var market = this;
        for (; count > 0; count--)
        {
            var cheapest = market.stations.MinBy(station => station.PriceOf(station.Level + 1))!;
            market = market.With(cheapest, cheapest.Level + 1);
        }

        return market;
    }

    static Station OnPaper(BoothHandler truck) => new(Link.Trucks, truck.data.ID, truck.data.Level, GetBoothCost, GetBoothOutput,
        truck.BoostedOutput / truck.Output, truck.NextCustomerTimer);

    double RateOf(Link link) => stations.Sum(station => station.Link == link ? station.Rate : 0);
}
