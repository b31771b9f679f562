namespace Curbside.Game.Core.Tables;

public static class CardDraw
{
    /// <summary>One of the candidates at random, or null when there is none.</summary>
    public static T? Draw<T>(this IEnumerable<T> candidates) where T : class
    {
        T[] pool = [.. candidates];
        return pool.Length == 0 ? null : pool[PickIndex(Rng.Value, pool.Length)];
    }

    /// <summary>
    /// The place that a chance from 0 to 1, both included, picks among so many. The places are shifted up by a hundredth of one,
    /// so the first is a little likelier than the last, and a chance that lands on a place's start still picks the one before.
    /// </summary>
    public static int PickIndex(float chance, int count) => (int)(chance * count - 0.01);
}
