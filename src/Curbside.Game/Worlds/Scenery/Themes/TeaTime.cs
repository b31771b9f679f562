/*
 * Sets up world 13 for WorldScenery.Build, which fetches it through WorldThemes. Unlike a lake
 * that reaches the horizon, the upper river is a channel with lawn on both sides. The weather is
 * the shared drizzle, whose sprite does not come from the world's own sheet, while all named
 * pieces here get the prefix "w13_".
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Lawns in the drizzle, with a clock tower, red buses and a teapot to sit in.</summary>
static class TeaTime
{
    /// <summary>
    /// The upper channel spans 0.4 to -1.2, with the clock tower above it, the bus below it and a
    /// rowboat at -0.6 inside. Each landmark teapot has its smoke 2 units to the left at the same
    /// y, lifted by 2.05: the pot at x 3.2 has smoke at 1.2. Keep that offset when a teapot moves.
    /// Roses are named twice, so they come twice as often as topiary.
    /// </summary>
    public static WorldTheme Theme => new(13)
    {
        Sky = Color.Hex(0x8fa8cc),
        Haze = Color.Hex(0xe9eef5),
        Horizon = 3.2f,
        Ground = Color.Hex(0x5fb884),
        GroundShade = Color.Hex(0x439f6c),
        Road = new(Paving.Cobbles, Color.Hex(0xe6b3a3), Color.Hex(0xb07a72), Color.Hex(0xd19c8e)),
        Water = Color.Hex(0x6f9fc4),
        Shore = Color.Hex(0xd9d0cf),
        Rivers = [new(0.4f, -1.2f), new(-46.5f, -50.5f)],
        Landmarks =
        [
            new("clocktower", 4.2f, 1.05f), new("teapot", -3, 1.75f), new("smoke", -5, 1.75f, 1.2f, Stir.Smoke, Lift: 2.05f),
            new("rowboat", 1, -0.6f, 0.9f, Stir.Sail(0.12f)),
            new("bus", -0.3f, -2.55f, 0.95f), new("corgi", -1, -3.7f, 1, Stir.Hop),
            new("stones", -2.8f, -41.4f, 1.3f), new("teapot", 3.2f, -42),
            new("smoke", 1.2f, -42, 1.2f, Stir.Smoke, Lift: 2.05f), new("teatable", 2.6f, -44.4f),
            new("teacup", -0.4f, -44.2f), new("smoke", -0.4f, -44.2f, 1, Stir.Smoke, Lift: 1),
            new("bench", -3.4f, -45.2f), new("lamp", -2.2f, -45.1f), new("rowboat", -2, -48.6f, 1.1f, Stir.Sail(0.14f)),
            new("duck", 2.6f, -48, 1, Stir.Paddle),
        ],
        Nooks =
        [
            [new("phonebox", -1.1f, 0.2f), new("teacup", 0.6f, 0.1f), new("smoke", 0.6f, 0.1f, 1, Stir.Smoke, Lift: 1)],
            [new("guard", -0.6f, 0.2f), new("corgi", 1, 0, -1, Stir.Hop)],
            [new("terrace", -0.8f, 0.1f, 0.88f), new("terrace", 0.7f, 0.1f, 0.88f)],
            [new("teatable", 0.4f, 0.2f, 1.1f), new("topiary", -1.3f, 0.3f)],
            [new("bus", -0.3f, 0.2f), new("lamp", 1.5f, 0.1f)],
            Nook.DuckPond,
            [new("cab", -0.5f, 0.1f), new("phonebox", 1.2f, 0.3f)],
        ],
        Trees = ["oak"],
        Woodiness = 0.42f,
        Shrubs = ["roses", "roses", "topiary"],
        Cover = ["flowers", "bluebells", "puddle"],
        Weather = Weather.Drizzle,
    };
}
