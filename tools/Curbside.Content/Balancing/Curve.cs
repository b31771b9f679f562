using System.Globalization;
using Curbside.Content.Baking;

namespace Curbside.Content.Balancing;

/// <summary>How one station's price and output grow with its level.</summary>
/// <param name="Cost">The price of level 2.</param>
/// <param name="Growth">What each further level multiplies the price by.</param>
/// <param name="Output">The output at level 1; every level adds as much again.</param>
/// <param name="Gain">What each further level multiplies the output by, besides.</param>
/// <param name="Jump">What each milestone multiplies the output by.</param>
sealed record Curve(int Key, double Cost, double Growth, double Output, double Gain, double Jump)
{
    public static Curve From(CsvRow row) => new(
        int.TryParse(row["key"], out var key) ? key : throw row.Mistake("'key' must be a whole number."),
        Number(row, "cost"), Number(row, "growth"), Number(row, "prod"), Number(row, "gain"), Number(row, "jump"));

    public static double Number(CsvRow row, string column) =>
        double.TryParse(row[column], CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw row.Mistake($"'{column}' must be a number above 0.");

    public double CostAt(int level) => Cost * Math.Pow(Growth, level - 2);

    public double OutputAt(int level) => Output * level * Math.Pow(Gain, level - 1) * Math.Pow(Jump, MilestonesReached(level));

    /// <summary>Level 10 is a milestone, and so is every multiple of 25.</summary>
    static int MilestonesReached(int level) => level < 10 ? 0 : 1 + level / 25;
}
