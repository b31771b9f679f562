/*
 * Defines world 2 for WorldScenery.Build, which gets it from the table in WorldThemes. The flat
 * colours and the road style shape the ground, and the props come in two ways: landmarks and nooks
 * at chosen spots, and the name lists for strewing. A name listed twice there comes twice as
 * often, so agave outnumbers each other shrub two to one.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A red desert at sundown: mesas, cacti, a stepped pyramid and a fiesta.</summary>
static class TacoValley
{
    /// <summary>
    /// The river crosses from -46 to -49.5, with land again below it, where the second pyramid
    /// stands at -53.5. Its beach ends at -45.6, so the palms at -45 and -45.1 are inland, and the
    /// rowboat at -47.8 floats. Woodiness of 0.28 keeps the cacti well below the default of 0.6.
    /// </summary>
    public static WorldTheme Theme => new(2)
    {
        Sky = Color.Hex(0xff8f7a),
        Haze = Color.Hex(0xffe09a),
        Horizon = 4,
        Ground = Color.Hex(0xf2bd72),
        GroundShade = Color.Hex(0xdc9c58),
        Marks = GroundMark.Sand,
        Road = new(Paving.Slabs, Color.Hex(0xfde7bd), Color.Hex(0xd98f5a), Color.Hex(0xf3cf9c)),
        Water = Color.Hex(0x45cfd0),
        Shore = Color.Hex(0xd9825a),
        Rivers = [new(-46, -49.5f, Beach: 0.4f)],
        Landmarks =
        [
            new("pyramid", -1.4f, 3.1f, 1.1f), new("mission", -0.1f, -1.2f, 1.05f), new("mariachi", 4.3f, 1.6f),
            new("pots", -2.3f, -8.1f), new("donkey", -4.2f, -8.2f, 1, Stir.Breathe),
            new("pinkadobe", -3.6f, -40), new("blueadobe", 3.5f, -40.4f), new("bunting", 0, -39.8f), new("well", 0, -41.6f),
            new("pyramid", 2.6f, -53.5f, 1.2f), new("mariachi", -2.2f, -43.6f), new("rowboat", -2, -47.8f, 1, Stir.Sail(0.12f)),
            new("palm", -4.8f, -45, 1, Stir.Sway), new("palm", 4.4f, -45.1f, -1, Stir.Sway),
        ],
        Nooks =
        [
            [new("pinkadobe", 0.4f, 0.6f), new("pots", -1.1f, 0.1f)],
            [new("bunting", 0, 0.9f), new("parasol", 0.6f, 0), new("barrel", -0.9f, 0)],
            [new("mariachi", 0.7f, 0.3f), .. Nook.Fire(-0.7f, 0)],
            [new("blueadobe", -0.4f, 0.6f), new("donkey", 1, -0.2f, -0.9f, Stir.Breathe)],
            [new("well", 0.6f, 0.4f), new("fence", -1, 1), new("pots", -0.7f, 0)],
            [new("mission", 0, 0, 0.95f)],
        ],
        Trees = ["cactus"],
        Woodiness = 0.28f,
        Shrubs = ["pricklypear", "agave", "agave", "rock"],
        Cover = ["pebbles", "pebbles", "flowers"],
    };
}
