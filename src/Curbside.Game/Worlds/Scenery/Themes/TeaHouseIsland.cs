/*
 * Lays out world 16 as data that WorldThemes lists and WorldScenery.Build turns into nodes. Water
 * is set by two rivers, and the islet takes land back out of the upper one, since IsWater is false
 * inside an islet. Marks is not set, so the ground gets the default grass.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A tea house in a jade lake below a long wall, with pandas in the bamboo.</summary>
static class TeaHouseIsland
{
    /// <summary>
    /// The lake runs from the horizon at 3.4 down to -0.8, so Horizon and the first river's top
    /// have to change together. The dragon boats lie in the water, one in the lake and one at -49.6
    /// in the river between -46 and -52. The "with" copies the leaf weather and lowers its count
    /// from 70 to 40; as the specks are spread over the same height, the leaves fall more thinly.
    /// </summary>
    public static WorldTheme Theme => new(16)
    {
        Sky = Color.Hex(0xffc88a),
        Haze = Color.Hex(0xfff6d6),
        Horizon = 3.4f,
        Ground = Color.Hex(0xb4d46a),
        GroundShade = Color.Hex(0x93b850),
        Road = new(Paving.Slabs, Color.Hex(0xded8cc), Color.Hex(0xa39a90), Color.Hex(0xc4bcb0)),
        Water = Color.Hex(0x52c4a8),
        Shore = Color.Hex(0xece4bc),
        Rivers = [new(3.4f, -0.8f), new(-46, -52)],
        Islets = [new(-0.3f, 0.3f, 6.6f, 2.1f)],
        Landmarks =
        [
            new("teahouse", 3.75f, 1.35f), new("dragonboat", -3.9f, 2.65f, 0.8f, Stir.Bob),
            new("panda", -0.8f, -2.7f, 1, Stir.Breathe), new("kettle", 0.7f, -2.3f, 0.8f),
            new("smoke", -0.1f, -2.3f, 0.8f, Stir.Smoke, Lift: 0.7f),
            new("teafield", -3.4f, -41), new("teafield", -3, -43), new("teahouse", 2.6f, -43.4f, 1.1f),
            new("panda", -0.4f, -44.4f, 1, Stir.Breathe), new("panda", -1.5f, -44.7f, 0.6f, Stir.Hop),
            new("pier", -3.8f, -45.6f),
            new("dragonboat", 1, -49.6f, 1.1f, Stir.Sail(0.25f)),
        ],
        Nooks =
        [
            [
                new("bamboo", -1, 0.3f, 0.9f, Stir.Sway), new("panda", 0.3f, 0, 1, Stir.Breathe),
                new("panda", 1.4f, -0.1f, 0.6f, Stir.Hop),
            ],
            [new("teafield", 0, 0.5f, 1.1f)],
            [new("pavilion", 0, 0.2f, 1.1f)],
            [new("lampions", 0, 0.6f), new("kettle", 0, 0), new("smoke", -0.9f, 0, 0.9f, Stir.Smoke, Lift: 0.85f)],
            [new("pond", 0, 1.5f, 1.1f), new("moonbridge", 0, 0.65f, 0.95f)],
            [new("bamboo", 1.1f, 0.3f, 0.9f, Stir.Sway), new("panda", -0.5f, 0, -1, Stir.Breathe)],
            [new("teafield", 0, 0.5f, 1.1f)],
        ],
        Trees = ["bamboo"],
        Woodiness = 0.65f,
        Shrubs = ["teabush", "teabush", "teabush", "rock"],
        Cover = ["flowers"],
        Afloat = ["lotus"],
        Weather = Weather.Leaves(Color.Hex(0x4fb868)) with { Count = 40 },
    };
}
