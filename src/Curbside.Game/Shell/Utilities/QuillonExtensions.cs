/*
 * Picks a random item from a list and turns a facing direction around.
 */
namespace Curbside.Game.Shell.Utilities;

public static class QuillonExtensions
{
    /// <summary>
    /// The list must not be empty, since no index is valid then.
    /// </summary>
    public static T GetRandom<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static Direction_h Opposite(this Direction_h direction) => direction switch
    {
        Direction_h.left => Direction_h.right,
        Direction_h.right => Direction_h.left,
        _ => Direction_h.none,
    };
}
