namespace Curbside.Game.Worlds.Scenery;

/// <summary>The scenery's own chance: a world looks the same at every visit, and takes nothing from the game's.</summary>
sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>1 or -1.</summary>
    public float Sign() => random.Next(2) * 2 - 1;

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public Vector2 In(Rect area) => new(Between(area.X, area.Right), Between(area.Y, area.Top));

    public T OneOf<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>One point somewhere in each cell of a grid over the area: even, but not regular.</summary>
    public IEnumerable<Vector2> Spread(Rect area, float spacing)
    {
        for (var y = area.Top; y > area.Y; y -= spacing)
            for (var x = area.X; x < area.Right; x += spacing)
                yield return In(new Rect(x, y - spacing * 0.8f, spacing * 0.8f, spacing * 0.8f));
    }
}
