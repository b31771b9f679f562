namespace Curbside.Game.Core.Saving;

/// <summary>
/// The count by which saves are told apart whatever the wall clock said. It runs from 1 to the largest number there is and
/// then from 1 again, and which of two saves came later is reckoned round it: the saves that are ever compared, the save, its
/// backup and a draft, stand a few apart. Below 1 a number is no count's, and stands for unknown.
/// </summary>
public static class SaveCount
{
    /// <summary>A save's number where a count can have reached it; else 0, unknown.</summary>
    public static long Known(long number) => Math.Max(number, 0);

    /// <summary>The number of the save written after the one numbered <paramref name="number"/>.</summary>
    public static long Next(long number) => number is <= 0 or long.MaxValue ? 1 : number + 1;

    /// <summary>Whether the save numbered <paramref name="number"/> was written after the one numbered <paramref name="other"/>.</summary>
    public static bool IsAfter(long number, long other)
    {
        if (number <= 0 || other <= 0)
            return false;

        var ahead = number - other; // Both lie between 1 and the largest number, so their difference does too.
        if (ahead < 0)
            ahead += long.MaxValue;
        return ahead is > 0 and < long.MaxValue / 2;
    }

    /// <summary>The number written after all the others; 0 where none is known.</summary>
    public static long Latest(params IEnumerable<long> numbers) =>
        numbers.Where(number => number > 0).Aggregate(0L, (latest, number) => latest == 0 || IsAfter(number, latest) ? number : latest);
}
