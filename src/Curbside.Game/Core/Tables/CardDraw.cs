using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Core.Tables;

static class CardDraw
{
    /// <summary>One of the candidates at random, or null when there is none.</summary>
    public static T? Draw<T>(this IEnumerable<T> candidates) where T : class
    {
        T[] pool = [.. candidates];
        return pool.Length == 0 ? null : pool.GetRandom();
    }
}
