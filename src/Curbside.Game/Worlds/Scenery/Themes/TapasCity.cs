/*
 * Describes world 26 for WorldScenery.Build, which looks it up through WorldThemes. It is a world
 * without water: Rivers and Pools stay empty, so IsWater is false everywhere and IsInland comes
 * down to y being under the horizon. Water and Shore are still given because WorldTheme marks them
 * as required, and leaving them out would not compile.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Terracotta squares and orange trees under the spires of a basilica.</summary>
static class TapasCity
{
    /// <summary>
    /// Smoke and notes are separate props that share the place of the dish or guitar they rise from
    /// and start higher by their Lift. Nothing ties them together, so moving the paella at (-0.6,
    /// -2.3) means moving both smokes near it too. The second smoke sits at -2.31, so that it does
    /// not share its y with the paella and the first one. Carnations are named twice among the
    /// shrubs and come twice as often as barrels or lamps.
    /// </summary>
    public static WorldTheme Theme => new(26)
    {
        Sky = Color.Hex(0xffb83f),
        Haze = Color.Hex(0xfff0b8),
        Horizon = 4.5f,
        Ground = Color.Hex(0xe88f74),
        GroundShade = Color.Hex(0xd0745f),
        Marks = GroundMark.Pavement,
        Road = new(Paving.Slabs, Color.Hex(0xfff0d0), Color.Hex(0x2f9fb8), Color.Hex(0xf2d09f)),
        Water = Color.Hex(0x3fb8d9),
        Shore = Color.Hex(0xfff0d0),
        Landmarks =
        [
            new("basilica", 3.2f, 1.2f, 1.1f), new("wavyhouse", -4.3f, 1.2f, 1.1f), new("casa", -2.4f, 0.9f, 0.9f),
            new("paella", -0.6f, -2.3f, 1.1f), new("smoke", -0.9f, -2.3f, 1, Stir.Smoke, Lift: 1.3f),
            new("smoke", 0, -2.31f, 0.8f, Stir.Smoke, Lift: 1.3f), new("bull", 3.3f, -0.7f, -1, Stir.Breathe),
            new("fan", -3.6f, -0.7f, 0.9f, Stir.Sway), new("guitar", -2.4f, -0.7f, 0.9f), new("tapas", 1.2f, -1.1f, 0.9f),
            new("bunting", -3.4f, -41.4f), new("tapas", -3.4f, -42), new("fountain", 0.2f, -42.4f, 1.2f),
            new("bull", 3.4f, -42, -1.1f, Stir.Breathe), new("wavyhouse", -4.2f, -47), new("wavyhouse", 4.2f, -47, -1),
            new("basilica", 0, -49), new("paella", -3, -50.6f), new("guitar", 2.6f, -50.6f),
            new("note", 2.9f, -50.6f, 1, Stir.Smoke, Lift: 1.4f), new("fan", 3.9f, -50.8f, 1, Stir.Sway),
            new("lizard", 0, -52.6f, 1.2f),
        ],
        Nooks =
        [
            [new("tapas", -0.6f, 0.1f, 1.1f), new("orangetree", 1.1f, 0.4f, 0.8f, Stir.Sway)],
            [
                new("guitar", -0.9f, 0.1f), new("note", -0.6f, 0.1f, 1, Stir.Smoke, Lift: 1.4f),
                new("fan", 0.6f, 0.1f, 1.1f, Stir.Sway),
            ],
            [new("lizard", 0, 0.2f, 1.25f)],
            [new("bull", 0.2f, 0.1f, -1.1f, Stir.Breathe), new("carnations", -1.4f, 0, 0.7f)],
            [new("bunting", 0, 0.6f), new("paella", 0, 0, 0.9f), new("smoke", 0, 0, 1, Stir.Smoke, Lift: 1)],
            [new("fountain", -0.5f, 0.2f), new("tapas", 1.2f, 0, 0.75f)],
            [new("wavyhouse", -0.8f, 0.1f, 0.85f), new("bull", 1, 0, -0.7f, Stir.Hop)],
        ],
        Houses = ["casa"],
        Trees = ["orangetree"],
        Woodiness = 0.45f,
        Shrubs = ["carnations", "carnations", "barrel", "lamp"],
        Cover = ["tiles", "flowers"],
    };
}
