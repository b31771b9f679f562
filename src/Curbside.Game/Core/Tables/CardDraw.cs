namespace Curbside.Game.Core.Tables;

public static class CardDraw
{
    /// <summary>One of the candidates at random, or null when there is none.</summary>
    /// <param name="inDoubles">Whether the chance is spread over the places in double precision; see <see cref="PickIndex"/>.</param>
    public static T? Draw<T>(this IEnumerable<T> candidates, bool inDoubles = false) where T : class
    {
        T[] pool = [.. candidates];
        return pool.Length == 0 ? null : pool[PickIndex(Rng.Value, pool.Length, inDoubles)];
    }

    /// <summary>
    /// The place that a chance from 0 to 1, both included, picks among so many. The places are shifted up by a hundredth of one,
    /// so the first is a little likelier than the last, and a chance that lands on a place's start still picks the one before.
    /// The product is taken in single precision unless <paramref name="inDoubles"/> is set: the influencers' chests spread it
    /// in doubles, and near the start of a place the two can fall on either side of it.
    /// </summary>
    public static int PickIndex(float chance, int count, bool inDoubles = false) =>
        inDoubles ? (int)((double)chance * count - 0.01) : (int)(chance * count - 0.01);
}
