/*
 * Bakes each table in the balancing folder into a JSON file of the same name, in which a station's
 * key leads to its levels and each level to its cost, output and optional capacities. Curve checks
 * the numbers of a row and computes the figures, and Station writes them out as text. Rows are
 * handled lazily while the stations are joined, so that is when a mistake in one is thrown.
 */
using System.Globalization;
using System.Text;
using Curbside.Content.Baking;

namespace Curbside.Content.Balancing;

/// <summary>Turns each table of curves into the table of levels that the game reads.</summary>
static class BalancingStep
{
    const int Levels = 1000;

    /// <summary>Optional columns, given as multiples of the output.</summary>
    static readonly string[] Capacities = ["mcapa", "scapa"];

    public static IEnumerable<BakedFile> Bake(BakeContext context) => context.Files("balancing", "*.csv").Select(Bake);

    static BakedFile Bake(string file)
    {
        // Keys need only be unique within one table; Add returns false for a repeated one.
        var keys = new HashSet<int>();
        var stations = CsvRow.ReadAll(file).Select(row =>
        {
            var curve = Curve.From(row);
            return keys.Add(curve.Key) ? Station(curve, row) : throw row.Mistake($"There is a row for {curve.Key} already.");
        });
        var json = "{\n" + string.Join(",\n", stations) + "\n}\n";
        return new BakedFile($"balancing/{Path.GetFileNameWithoutExtension(file)}.json", json);
    }

    static string Station(Curve curve, CsvRow row)
    {
        // Only a missing column is null and skipped. An empty cell in a column that exists goes to
        // Number, which rejects it.
        var capacities = Capacities.Where(name => row[name] is not null).Select(name => (name, Curve.Number(row, name))).ToList();
        var json = new StringBuilder($"\"{curve.Key}\":{{");
        for (var level = 1; level <= Levels; level++)
        {
            // Capacities multiply the output before it is rounded: 2.4 with a multiple of 10 is
            // written as 2 and 24, not 2 and 20. Figures of seven digits or more turn to
            // exponents, 1234567 into 1.23457E+06, which JSON allows.
            var output = curve.OutputAt(level);
            json.Append($"\n\"{level}\":{{\"cost\":{Figure(curve.CostAt(level))},\"prod\":{Figure(output)}");
            foreach (var (name, multiple) in capacities)
                json.Append($",\"{name}\":{Figure(output * multiple)}");
            json.Append(level < Levels ? "}," : "}");
        }
        return json.Append('}').ToString();

        // Whole, never free, and no more exact than a player can see.
        string Figure(double value) => double.IsFinite(value)
            ? Math.Max(1, Math.Round(value)).ToString("G6", CultureInfo.InvariantCulture)
            : throw row.Mistake($"The curve overflows before level {Levels}.");
    }
}
