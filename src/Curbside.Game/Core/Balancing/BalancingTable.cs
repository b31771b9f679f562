using System.Buffers.Text;
using System.Text.Json;

namespace Curbside.Game.Core.Balancing;

/// <summary>One balancing file, <c>{"station": {"level": {"cost": 5, "prod": 10}}}</c>, held as an array of levels a station.</summary>
public sealed class BalancingTable
{
    /// <summary>Far above any real table; keeps a mistyped level from claiming gigabytes.</summary>
    const int HighestLevel = 100_000;

    /// <param name="Cost">The price of reaching this level from the one below.</param>
    public readonly record struct Row(double Cost, double Output, double MoneyCapacity, double SupplyCapacity);

    sealed class Station(Row?[] levels, int rowCount)
    {
        public bool MissReported { get; set; }

        public Row? this[int level] => (uint)level < levels.Length ? levels[level] : null;

        /// <summary>The highest level, provided that there are no gaps.</summary>
        public Row Last => this[rowCount] ?? default;
    }

    readonly string name;
    readonly Dictionary<int, Station> stations;

    BalancingTable(string name, Dictionary<int, Station> stations) => (this.name, this.stations) = (name, stations);

    public static BalancingTable Empty { get; } = new("", []);

    /// <summary>A level's figures: zeros for an unknown station, the last level's for an unknown level.</summary>
    public Row this[int key, int level]
    {
        get
        {
            if (!stations.TryGetValue(key, out var station))
                return default;
            if (station[level] is { } row)
                return row;

            if (!station.MissReported)
                Log.Info($"Something wrong: {name} has no level {level} for {key}.");
            station.MissReported = true;
            return station.Last;
        }
    }

    /// <summary>Reads a file. One that is missing or malformed is logged and gives an empty table.</summary>
    public static BalancingTable Load(string path)
    {
        try
        {
            return new(Path.GetFileName(path), ReadStations(File.ReadAllBytes(path)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"The balancing table {path} cannot be read: {error.Message}");
            return Empty;
        }
    }

    static Dictionary<int, Station> ReadStations(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json.StartsWith("\uFEFF"u8) ? json[3..] : json);
        var stations = new Dictionary<int, Station>();
        var levels = new List<Row?>();
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextMember(ref reader))
        {
            var key = NameAsNumber(ref reader);
            stations[key] = ReadStation(ref reader, levels);
        }

        reader.Read(); // Throws when anything follows the table.
        return stations;
    }

    static Station ReadStation(ref Utf8JsonReader reader, List<Row?> levels)
    {
        var rowCount = 0;
        levels.Clear();
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextMember(ref reader))
        {
            var level = NameAsNumber(ref reader);
            if (level is < 0 or > HighestLevel)
                throw new JsonException($"Level {level} is out of range.");

            while (levels.Count <= level)
                levels.Add(null);
            rowCount += levels[level] is null ? 1 : 0;
            levels[level] = ReadRow(ref reader);
        }

        return new([.. levels], rowCount);
    }

    static Row ReadRow(ref Utf8JsonReader reader)
    {
        double cost = 0, output = 0, moneyCapacity = 0, supplyCapacity = 0;
        Expect(ref reader, JsonTokenType.StartObject);
        while (NextMember(ref reader))
        {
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

    static bool NextMember(ref Utf8JsonReader reader) => reader.Read() && reader.TokenType == JsonTokenType.PropertyName;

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
