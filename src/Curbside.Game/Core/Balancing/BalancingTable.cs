namespace Curbside.Game.Core.Balancing;

/// <summary>The levels of one kind of station, by booth slot or by world.</summary>
public sealed class BalancingTable(string name, Dictionary<int, BalancingRow?[]> stations)
{
    readonly Dictionary<int, BalancingRow> fallbacks = [];

    /// <summary>A level's figures: zeros for an unknown station, the last level's for an unknown level.</summary>
    public BalancingRow this[int key, int level] =>
        stations.TryGetValue(key, out var levels) ? At(levels, level) ?? Fallback(key, level) : default;

    BalancingRow Fallback(int key, int missingLevel)
    {
        // Once a key: a market past the last level looks its next prices up many times a second.
        if (fallbacks.TryGetValue(key, out var row))
            return row;

        Log.Info($"Something wrong: the table {name} has no level {missingLevel} for {key}.");

        // Without gaps, the number of levels is the highest level.
        var levels = stations[key];
        return fallbacks[key] = At(levels, levels.Count(level => level is not null)) ?? default;
    }

    static BalancingRow? At(BalancingRow?[] levels, int level) => (uint)level < levels.Length ? levels[level] : null;
}
