/*
 * Pairs a sprite with a colour, a count and a motion, which WorldScenery turns into that many
 * specks, spaced evenly in height and at random across.
 */
namespace Curbside.Game.Worlds.Scenery;

/// <summary>Small things in the air above the whole length of a world.</summary>
public sealed record Weather(string SpriteName, Color Color, int Count, Stir Stir)
{
    public static Weather Snow => new("scenery_flake", Color.White, 170, Stir.Fall);

    public static Weather Drizzle => new("scenery_drop", Color.White.WithAlpha(0.6f), 200, Stir.Rain);

    /// <summary>
    /// A theme can thin these out with a "with" expression on Count.
    /// </summary>
    public static Weather Leaves(Color color) => new("scenery_leaf", color, 70, Stir.Fall);

    public static Weather Butterflies(Color color) => new("scenery_butterfly", color, 18, Stir.Flutter);

    public static Weather Fireflies(Color color) => new("scenery_star", color, 70, Stir.Twinkle);
}
