/*
 * Describes a harbour town world with a lighthouse on its own islet, as constants returned in a
 * new WorldTheme by each read of Theme. Rows of gabled houses are single props sharing one y, so a
 * row is moved by editing each of them. The sheep pasture is the shared scene from Nook, used
 * whole.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>A northern harbour town of stepped gables, with a lighthouse, orchards and yellow fields.</summary>
static class PommerbyCity
{
    /// <summary>
    /// The near houses at 3.75 stand in the strip between Horizon at 4.1 and the first river, which
    /// runs from 3.3 to 0. The lighthouse is centred on the islet: 3.1 plus half of 2.6 is 4.4, its
    /// x, and its y of 1.55 lies between 1.1 and 2.1. The same field nook is listed twice, so it
    /// holds two of the seven places; dropping one changes that share.
    /// </summary>
    public static WorldTheme Theme => new(10)
    {
        Sky = Color.Hex(0x58a9e8),
        Haze = Color.Hex(0xe6f6ff),
        Horizon = 4.1f,
        Ground = Color.Hex(0xa9d98a),
        GroundShade = Color.Hex(0x84bd6c),
        Road = new(Paving.Cobbles, Color.Hex(0xd9d4e0), Color.Hex(0x9f99b5), Color.Hex(0xbfb9cf)),
        Water = Color.Hex(0x3f8fc9),
        Shore = Color.Hex(0xf3e3b8),
        Rivers = [new(3.3f, 0), new(-47, Beach: 2)],
        Islets = [new(3.1f, 1.1f, 2.6f, 1)],
        Landmarks =
        [
            new("lighthouse", 4.4f, 1.55f, 1.15f), new("goldhouse", -4.9f, 3.75f, 0.8f), new("townhouse", -3.55f, 3.75f, 0.9f),
            new("bluehouse", -2.2f, 3.75f, 0.8f), new("townhouse", -0.9f, 3.75f, 0.72f), new("buoy", -0.4f, 0.9f, 0.8f, Stir.Bob),
            new("beachchair", -0.9f, -1.3f), new("beachchair", 0.5f, -1.1f, 0.9f), new("anchor", -0.8f, -3.6f),
            new("bluehouse", -4.4f, -42), new("townhouse", -2.7f, -42), new("goldhouse", -1, -42), new("field", 3, -41.8f),
            new("beachchair", -4, -46), new("beachchair", -2.4f, -46.3f),
            new("beachchair", -0.8f, -45.9f), new("pier", 2.4f, -46.4f),
            new("trawler", 3.4f, -50.6f, 1, Stir.Bob), new("sailboat", -3, -52, 1.1f, Stir.Sail(0.2f)),
            new("buoy", -1, -49, 1, Stir.Bob),
        ],
        Nooks =
        [
            [new("field", 0, 0.5f, 1.1f)],
            [new("townhouse", -0.5f, 0.1f, 0.9f), new("goldhouse", 1.05f, 0.1f, 0.85f), new("barrel", -1.6f, -0.1f)],
            Nook.Pasture,
            [new("cottage", 0.5f, 0.5f), new("anchor", -1.3f, 0)],
            [new("beachchair", -0.7f, 0.3f), new("beachchair", 0.7f, 0.1f)],
            [new("field", 0, 0.5f, 1.1f)],
            [new("bluehouse", -0.8f, 0.1f, 0.9f), new("lamp", 0.6f, 0), new("barrel", 1.2f, 0)],
        ],
        Trees = ["appletree", "appletree", "poplar"],
        Woodiness = 0.5f,
        Shrubs = ["bush", "bush", "rock"],
        Cover = ["flowers", "flowers", "poppies"],
    };
}
