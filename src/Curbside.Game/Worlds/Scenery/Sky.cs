/*
 * Builds one node for a world's sky, from the horizon to the top of the scenery. Night themes get
 * twinkling stars, others drifting clouds and birds. Sizes, speeds and star places come from the
 * caller's dice, so the order of draws shapes the result.
 */
namespace Curbside.Game.Worlds.Scenery;

/// <summary>All that lies beyond the horizon.</summary>
static class Sky
{
    const float HazeHeight = 6;

    static readonly Vector2[] Flock = [new(-3, 3), new(-3.7f, 3.3f), new(-4, 2.8f)];

    public static Node Build(WorldTheme theme, Dice dice)
    {
        // Reaches 0.3 below the horizon, so the sky overlaps the ground's edge.
        var bottom = theme.Horizon - 0.3f;
        var area = Rect.Between(new(Paint.Extent.X, bottom), Paint.Extent.Max);
        var haze = Paint.Shape("scenery_haze", theme.Haze).At(0, bottom);
        (haze.Width, haze.Height) = (area.Width * 1.5f, HazeHeight);

        return new Node("Sky",
        [
            Paint.Stripe(area.Top, bottom, theme.Sky),
            haze,
            .. theme.IsNight ? Stars(area, dice) : Clouds(theme, dice),
            new SpriteNode(theme.Piece("backdrop")).At(0, theme.Horizon),
            .. theme.IsNight ? [] : Birds(theme),
        ])
        { CullingBounds = area };
    }

    static IEnumerable<Node> Stars(Rect area, Dice dice) => dice.Spread(area, 1.5f).Select(place =>
        Paint.Shape("scenery_star", Color.Hex(0xfff3c4)).At(place).Scaled(dice.Between(0.4f, 1)).Also(Stir.Twinkle.Move));

    /// <summary>
    /// Starting places may lie far off screen, as drifting wraps them into a span of 17: the last,
    /// at 45.5, counts as -5.5.
    /// </summary>
    static IEnumerable<Node> Clouds(WorldTheme theme, Dice dice) => Enumerable.Range(0, 8).Select(i =>
        Paint.Shape($"scenery_cloud_{i % 2 + 1}", Color.Lerp(Color.White, theme.Haze, 0.25f))
            .At(i * 6.5f, theme.Horizon + 2.4f + i * 0.95f)
            .Scaled(dice.Between(0.75f, 1.2f))
            .Also(Stir.Drift(dice.Between(0.05f, 0.14f)).Move));

    /// <summary>
    /// Equal speeds keep the gaps constant, but the head start each bird gets from its height
    /// shifts it by up to 3 units (6 seconds at 0.5).
    /// </summary>
    static IEnumerable<Node> Birds(WorldTheme theme) => Flock.Select(place =>
        Paint.Shape("scenery_bird", Color.White).At(place.X, theme.Horizon + place.Y).Scaled(0.8f).Also(Stir.Fly.Move));
}
