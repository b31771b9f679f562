using System.Text.RegularExpressions;

namespace Curbside.Content.Art.Drawings;

static partial class FamilyTables
{
    /// <summary>Every combination of the rows of the tables beside a drawing; one empty row when there are none.</summary>
    public static IEnumerable<Values> Rows(string drawing)
    {
        var name = Path.GetFileNameWithoutExtension(drawing);
        IEnumerable<Values> rows = [Values.None];
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(drawing)!, $"{name}*.csv").Order(StringComparer.Ordinal))
        {
            if (!Path.GetFileName(file).StartsWith(name + '.', StringComparison.Ordinal))
                continue;

            var table = Read(file);
            rows = rows.SelectMany(row => table.Select(row.With));
        }
        return rows;
    }

    static List<IEnumerable<(string, string)>> Read(string file)
    {
        string[]? header = null;
        var rows = new List<IEnumerable<(string, string)>>();
        foreach (var (index, line) in File.ReadLines(file).Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)))
        {
            string[] cells = [.. CommaOutsideQuotes.Split(line).Select(cell => cell.Trim().Trim('"'))];
            if (header is null)
                header = cells;
            else if (cells.Length == header.Length)
                rows.Add(header.Zip(cells));
            else
                throw new ContentException(file, index + 1, $"The row has {cells.Length} values for {header.Length} columns.");
        }
        return rows;
    }

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes { get; }
}
