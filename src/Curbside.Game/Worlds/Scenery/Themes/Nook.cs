/*
 * Builds short prop arrays at a given place, so that paired pieces such as a house and its smoke
 * stay aligned. Each call or read returns a new array, which a theme uses whole or spreads into a
 * longer list.
 */
namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Small scenes that several worlds share. A world that uses one has its pieces in its own sheet.</summary>
static class Nook
{
    public static Prop[] Camp => [new("tent", -0.6f, 0.3f), .. Fire(1.1f, -0.2f)];

    public static Prop[] DuckPond =>
    [
        new("pond", 0, 1.5f, 1.1f), new("duck", 0.2f, 0.65f, 0.8f, Stir.Paddle), new("duck", -0.3f, 0.9f, 0.5f, Stir.Paddle),
    ];

    public static Prop[] Pasture =>
    [
        new("fence", -0.85f, 1.5f), new("fence", 0.85f, 1.5f), new("hay", 1.2f, 1.1f, 0.9f),
        new("sheep", -1, 0.7f, 0.9f, Stir.Breathe), new("sheep", 0.7f, 0, -0.9f, Stir.Breathe),
        new("sheep", -0.5f, -0.2f, 0.6f, Stir.Hop),
    ];

    /// <summary>
    /// Both props share one position, so the flame stays on the fire wherever it is put.
    /// </summary>
    public static Prop[] Fire(float x, float y) => [new("campfire", x, y), new("flame", x, y, 1, Stir.Flicker, Lift: 0.08f)];

    /// <summary>
    /// Lift grows with scale to keep the sails at the hub: scale 2 gives 3.5.
    /// </summary>
    public static Prop[] Windmill(float x, float y, float scale) =>
        [new("windmill", x, y, scale), new("sails", x, y, scale, Stir.Spin(12), Lift: 1.75f * scale)];

    /// <summary>
    /// The vent and its jet share a position, and Lift follows scale so the jet starts at the same
    /// point of the vent: scale 0.5 gives 0.21.
    /// </summary>
    public static Prop[] Geyser(float x, float y, float scale) =>
        [new("vent", x, y, scale), new("geyser", x, y, scale, Stir.Gush, Lift: 0.42f * scale)];

    /// <summary>A cottage with a smoking chimney.</summary>
    public static Prop[] Home(float x, float y, string cottage = "cottage") =>
        [new(cottage, x, y), new("smoke", x + 0.6f, y, 1, Stir.Smoke, Lift: 2.3f)];
}
