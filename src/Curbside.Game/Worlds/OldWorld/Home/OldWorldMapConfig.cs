/*
 * Places the worlds on the map behind the home window: OldWorldMapUI makes one icon for each
 * entry, so a world without one has no icon, focus or dotted line.
 */
namespace Curbside.Game.Worlds.OldWorld.Home;

public static class OldWorldMapConfig
{
    public static readonly IReadOnlyDictionary<int, Vector2> locations = new Dictionary<int, Vector2>
    {
        [1] = new(-12.77f, 55.01f),
        [2] = new(-11.54f, 50.49f),
        [3] = new(-0.67f, 52.88f),
        [4] = new(1.92f, 49.47f),
        [5] = new(0.47f, 53.41f),
        [6] = new(7.99f, 48.22f),
        [7] = new(12.19f, 42.72f),
        [8] = new(-8.67f, 53.23f),
        [9] = new(2.96f, 54.28f),
        [10] = new(-0.04f, 43.27f),
        [11] = new(-13.37f, 53.11f),
    };
}
