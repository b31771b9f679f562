using Curbside.Game.Core.Balancing;

namespace Curbside.Playtest.Playing.Planning;

/// <summary>A truck, the collector or the bank on paper, where levels can be tried out.</summary>
/// <param name="Key">The row of the tables: a truck's slot, and otherwise the world.</param>
/// <param name="CardFactor">What cards and the like multiply the table's output by.</param>
/// <param name="Seconds">How long one serve or trip takes.</param>
sealed record Station(
    Link Link, int Key, int Level, Func<int, int, double> Cost, Func<int, int, double> Output, double CardFactor, double Seconds)
{
    /// <summary>Coins a second.</summary>
    public double Rate => Output(Key, Level) * CardFactor / Seconds;

    public int NextMilestone => Prices.NextMajorLevel;

    LevelPrices Prices => new(Cost, Key, Level);

    public double PriceOf(int level) => Prices.NextXCost(level - Level);

    /// <summary>Coins a second that the next level adds, for each coin that it costs.</summary>
    public double NextLevelYield => YieldOf(Level + 1);

    /// <summary>The next level or the next milestone, whichever adds more coins a second for its price.</summary>
    public (int Level, double Yield) BestStep()
    {
        var (single, milestone) = (YieldOf(Level + 1), YieldOf(NextMilestone));
        return single >= milestone ? (Level + 1, single) : (NextMilestone, milestone);
    }

    double YieldOf(int level) => (Output(Key, level) - Output(Key, Level)) * CardFactor / Seconds / PriceOf(level);
}
