using Curbside.Content.Baking;

namespace Curbside.Content.Art.Drawings;

static class FamilyTables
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

            var table = CsvRow.ReadAll(file);
            rows = rows.SelectMany(row => table.Select(other => row.With(other.Cells)));
        }
        return rows;
    }
}
