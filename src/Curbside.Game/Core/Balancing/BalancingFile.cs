/*
 * Parses a balancing table from UTF-8 bytes in one forward pass, without building a document tree.
 * Read hands the bytes to ReadStations, which calls ReadLevels for each station, which calls
 * ReadRow for each level. The reader is a struct, so it goes by ref everywhere; a copy would lose
 * its position. Each method consumes its object from the opening brace to the closing one, and
 * broken rules surface as JsonException, which Read catches.
 */
using System.Buffers.Text;
using System.Text.Json;

namespace Curbside.Game.Core.Balancing;

/// <summary>Reads <c>{"station": {"level": {"cost": 5, "prod": 10}}}</c> into an array of levels for each station.</summary>
public static class BalancingFile
{
    /// <summary>Far above any real table; keeps a mistyped level from claiming gigabytes.</summary>
    const int HighestLevel = 100_000;

    /// <summary>A file that is missing or malformed is logged and has no stations.</summary>
    public static Dictionary<int, BalancingRow?[]> Read(string path)
    {
        try
        {
            return ReadStations(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // One bad entry discards the whole table, stations already parsed included.
            Log.Error($"The balancing table {path} cannot be read: {error.Message}");
            return [];
        }
    }

    static Dictionary<int, BalancingRow?[]> ReadStations(ReadOnlySpan<byte> json)
    {
        // The JSON reader rejects a byte order mark, so its three bytes are cut off first.
        var reader = new Utf8JsonReader(json.StartsWith("\uFEFF"u8) ? json[3..] : json);
        var stations = new Dictionary<int, BalancingRow?[]>();
        var levels = new List<BalancingRow?>();
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextMember(ref reader))
        {
            var key = NameAsNumber(ref reader);
            // A station listed twice keeps only its last set of levels.
            stations[key] = ReadLevels(ref reader, levels);
        }

        reader.Read(); // Throws when anything follows the table.
        return stations;
    }

    static BalancingRow?[] ReadLevels(ref Utf8JsonReader reader, List<BalancingRow?> levels)
    {
        levels.Clear();
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextMember(ref reader))
        {
            var level = NameAsNumber(ref reader);
            if (level is < 0 or > HighestLevel)
                throw new JsonException($"Level {level} is out of range.");

            // Levels may come in any order: if 3 comes first, four nulls are added and index 3 is
            // then filled. Levels that never come stay null.
            while (levels.Count <= level)
                levels.Add(null);
            levels[level] = ReadRow(ref reader);
        }

        // Copied out, because the next station clears and refills the same list.
        return [.. levels];
    }

    static BalancingRow ReadRow(ref Utf8JsonReader reader)
    {
        double cost = 0, output = 0, moneyCapacity = 0, supplyCapacity = 0;
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextMember(ref reader))
        {
            // Taken before Expect moves the reader on to the value. An unknown name is ignored but
            // must still hold a number; a figure left out stays 0.
            var figure = reader.ValueSpan;
            Expect(ref reader, JsonTokenType.Number);
            if (figure.SequenceEqual("cost"u8))
                cost = reader.GetDouble();
            else if (figure.SequenceEqual("prod"u8))
                output = reader.GetDouble();
            else if (figure.SequenceEqual("mcapa"u8))
                moneyCapacity = reader.GetDouble();
            else if (figure.SequenceEqual("scapa"u8))
                supplyCapacity = reader.GetDouble();
        }

        return new(cost, output, moneyCapacity, supplyCapacity);
    }

    /// <summary>
    /// False means the closing brace has just been consumed, as truncated JSON throws instead.
    /// </summary>
    static bool NextMember(ref Utf8JsonReader reader) => reader.Read() && reader.TokenType == JsonTokenType.PropertyName;

    /// <summary>
    /// The parser stops at the first byte that is no digit, so the length check is what rejects
    /// "12a", where only 2 of 3 bytes are used.
    /// </summary>
    static int NameAsNumber(ref Utf8JsonReader reader) =>
        Utf8Parser.TryParse(reader.ValueSpan, out int number, out var length) && length == reader.ValueSpan.Length
            ? number
            : throw new JsonException($"Expected a whole number as the name at byte {reader.TokenStartIndex}.");

    static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (!reader.Read() || reader.TokenType != token)
            throw new JsonException($"Expected {token} at byte {reader.TokenStartIndex}.");
    }
}
