/*
 * Reads a comma-separated file into rows that pair every cell with its column name and remember
 * their file and line, so that later steps can blame the right place through Mistake. The first
 * line that is not blank is the header, and each row must have as many cells as it. A file with
 * only a header gives an empty list.
 */
using System.Text.RegularExpressions;

namespace Curbside.Content.Baking;

/// <summary>A row of a comma-separated table with a header line.</summary>
sealed partial record CsvRow(string File, int Line, IReadOnlyList<(string Column, string Value)> Cells)
{
    public static List<CsvRow> ReadAll(string file)
    {
        string[]? header = null;
        var rows = new List<CsvRow>();
        // Lines are numbered before blank ones are dropped, so the reported number, index + 1,
        // matches the file.
        foreach (var (index, line) in System.IO.File.ReadLines(file).Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)))
        {
            // Blanks go before quotes do, so those inside the quotes survive.
            string[] cells = [.. CommaOutsideQuotes.Split(line).Select(cell => cell.Trim().Trim('"'))];
            if (header is null)
                header = cells;
            else if (cells.Length == header.Length)
                rows.Add(new(file, index + 1, [.. header.Zip(cells)]));
            else
                throw new ContentException(file, index + 1, $"The row has {cells.Length} values for {header.Length} columns.");
        }
        return rows;
    }

    /// <summary>The value in a column; null when the table has no such column.</summary>
    public string? this[string column] => Cells.FirstOrDefault(cell => cell.Column == column).Value;

    public ContentException Mistake(string message) => new(File, Line, message);

    /// <summary>
    /// A comma separates cells only if an even number of quotes follows it on the line: a,"b, c",d
    /// gives three cells, because one quote follows the inner comma.
    /// </summary>
    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes { get; }
}
