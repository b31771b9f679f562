namespace Curbside.Game.Quests.Catalog;

public static partial class QuestCatalog
{
    /// <summary>The curve behind all coin targets: a world's stretch runs from the entry before it to its own.</summary>
    public static readonly IReadOnlyDictionary<int, double> globalBalancingMult = new Dictionary<int, double>
    {
        [0] = 1_500,
        [1] = 386_500,
        [2] = 3_299_950,
        [3] = 13_291_776,
        [4] = 21_265_900,
        [5] = 37_846_372,
        [6] = 56_048_520,
        [7] = 86_600_904,
        [8] = 107_400_000,
        [9] = 280_000_000,
        [10] = 700_000_000,
        [11] = 2_000_000_000,
        [12] = 2_000_000_000,
        [13] = 2_000_000_000,
        [14] = 2_000_000_000,
        [15] = 2_000_000_000,
        [16] = 10_000_000_000,
        [17] = 15_000_000_000,
        [18] = 20_000_000_000,
        [19] = 25_000_000_000,
        [20] = 30_000_000_000,
        [21] = 38_000_000_000,
        [22] = 46_000_000_000,
        [23] = 54_000_000_000,
        [24] = 62_000_000_000,
        [25] = 70_000_000_000,
        [26] = 78_000_000_000,
        [27] = 86_000_000_000,
        [28] = 94_000_000_000,
        [29] = 102_000_000_000,
        [30] = 110_000_000_000,
        [101] = 3_299_950,
    };

    /// <summary>While the quest table is being made, every world's stretch of the curve is cut into this many steps.</summary>
    const int StepsBeforeTheTable = 20;

    /// <summary>
    /// The coin target of step <paramref name="qID_rel"/> on a world's stretch of the curve, cut down to its leading group
    /// of digits: 21,015,000 becomes 21,000,000. The stretch has as many steps as the world has quests, once the quest
    /// table is made.
    /// </summary>
    public static double GoldQuestValReturner(int worldID, int qID_rel, float mult)
    {
        float steps = builtCatalog is { } table ? table.Keys.Count(key => key.World == worldID) : StepsBeforeTheTable;

        // Single precision on purpose: in doubles some targets land on the other side of a round number.
        var progress = qID_rel / steps;
        var value = Lerp(globalBalancingMult[worldID - 1], globalBalancingMult[worldID], progress * progress) * mult;
        if (value < 100)
            return value;

        var unit = Math.Pow(10, (int)Math.Log10(value) / 3 * 3);
        return unit * Math.Floor(value / unit);
    }

    public static double Lerp(double a, double b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);
}
