/*
 * Sets out a countryside world of ruins, vines and a giant plate of spaghetti. Theme returns a new
 * WorldTheme each time, filled with constants and with villas from Nook.Home, which adds their
 * smoke. The steam over the spaghetti is placed by hand in both the landmarks and the nooks.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>An old arena among cypresses and vineyards, and a monument to spaghetti.</summary>
static class PastaColosseum
{
    /// <summary>
    /// Steam offsets follow the size of the spaghetti. At scale 1 it is 0.7 to the left with Lift
    /// 1.7; at 0.85 these become about 0.6 and 1.4, so a new size needs both worked out again. The
    /// only river runs from -47.5 to -50.5, with the rowboat at -49.2 inside it and the reeds just
    /// past its start. The far villa at x 2.4 gets its smoke at 3.
    /// </summary>
    public static WorldTheme Theme => new(18)
    {
        Sky = Color.Hex(0x5fa8ff),
        Haze = Color.Hex(0xfff0d0),
        Horizon = 3.3f,
        Ground = Color.Hex(0xd4cf6a),
        GroundShade = Color.Hex(0xb5b050),
        Road = new(Paving.Cobbles, Color.Hex(0xf0dcc4), Color.Hex(0xc4825c), Color.Hex(0xdcbc9c)),
        Water = Color.Hex(0x4fb8d9),
        Shore = Color.Hex(0xf0dcb0),
        Rivers = [new(-47.5f, -50.5f)],
        Landmarks =
        [
            new("colosseum", -2.3f, 1.9f, 1.1f), new("tower", 4, 1.5f, 1.05f), new("spaghetti", -0.3f, -2.3f, 1),
            new("smoke", -1, -2.3f, 1.1f, Stir.Smoke, Lift: 1.7f), new("scooter", 3.4f, -0.5f, -1),
            new("colosseum", -1.8f, -42.4f, 1.1f), new("ruins", 3.6f, -42), new("vineyard", -3.2f, -45.6f),
            .. Nook.Home(2.4f, -45.6f, "villa"), new("rowboat", 0, -49.2f, 1, Stir.Sail(0.12f)), new("reeds", -2, -47.8f),
            new("reeds", 4.4f, -47.7f),
        ],
        Nooks =
        [
            [new("table", -0.8f, 0.1f), new("scooter", 1, 0, 0.9f)],
            [new("ruins", 0.1f, 0.2f, 1.1f)],
            [new("vineyard", 0, 0.2f, 1.1f)],
            [.. Nook.Home(0.6f, 0.5f, "villa"), new("pastarack", -1, -0.1f, 0.85f)],
            [
                new("fountain", 0, 0.3f), new("cypress", -1.5f, 0.4f, 0.8f, Stir.Sway),
                new("cypress", 1.5f, 0.4f, 0.8f, Stir.Sway),
            ],
            [new("spaghetti", 0, 0, 0.85f), new("smoke", -0.6f, 0, 1, Stir.Smoke, Lift: 1.4f)],
            [new("lemontree", -0.9f, 0.3f, 0.9f, Stir.Sway), new("hay", 0.6f, 0.4f), new("barrel", 1.4f, 0)],
        ],
        Trees = ["cypress", "cypress", "stonepine"],
        Woodiness = 0.5f,
        Shrubs = ["bush", "bush", "stub"],
        Cover = ["poppies", "poppies", "daisies"],
        Weather = Weather.Butterflies(Color.White),
    };
}
