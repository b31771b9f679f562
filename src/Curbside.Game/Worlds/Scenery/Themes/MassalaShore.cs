/*
 * Creates the theme of a warm, sandy world with domes, spice heaps and boats. The Theme getter
 * holds the whole description and keeps nothing between reads. Two general effects are reused for
 * other ends: the falling petals are Weather.Leaves in pink, and the cobra's music is a note moved
 * by Stir.Smoke.
 */
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery.Themes;

/// <summary>Marble domes on turmeric sands, among heaps of spice and drifting petals.</summary>
static class MassalaShore
{
    /// <summary>
    /// The first river covers 4.2 to 2.2, so the dhow at 3 is within it and the taj at 1.2 is not.
    /// The far dhows at -50 and -53 lie past the second river's start of -46.5 and are given
    /// different Sail values, 0.22 and 0.15. In the cobra nook the note starts 0.5 to the right of
    /// the snake, from -0.8 to -0.3, at Lift 1.2. Marigolds take two of the four shrub entries.
    /// </summary>
    public static WorldTheme Theme => new(28)
    {
        Sky = Color.Hex(0xe060b0),
        Haze = Color.Hex(0xffd0a0),
        Horizon = 4.2f,
        Ground = Color.Hex(0xf9b93f),
        GroundShade = Color.Hex(0xe89a2f),
        Marks = GroundMark.Sand,
        Road = new(Paving.Slabs, Color.Hex(0xe87f86), Color.Hex(0xfff0d6), Color.Hex(0xd0667a)),
        Water = Color.Hex(0x2fbfc4),
        Shore = Color.Hex(0xffe6b0),
        Rivers = [new(4.2f, 2.2f), new(-46.5f, Beach: 1.2f)],
        Landmarks =
        [
            new("taj", -2.5f, 1.2f, 1.15f), new("dhow", 3.6f, 3, 0.7f, Stir.Bob), new("spices", 3.7f, -0.4f, 1.15f),
            new("palm", 4.9f, 1.2f, -0.95f, Stir.Sway), new("peacock", -3.3f, -0.8f, 0.9f, Stir.Breathe),
            new("tiger", 0.3f, -3, -1, Stir.Breathe),
            new("tuktuk", -3.6f, -9.9f),
            new("taj", 0, -43), new("peacock", -3.9f, -43.6f, 1, Stir.Breathe), new("spices", 3.8f, -44),
            new("tiger", -1.2f, -44.9f, 1, Stir.Breathe), new("cow", 1.4f, -45, -0.9f, Stir.Breathe),
            new("pier", -3.4f, -46.1f), new("dhow", 2, -50, 1.2f, Stir.Sail(0.22f)),
            new("dhow", -3, -53, 1, Stir.Sail(0.15f)),
        ],
        Nooks =
        [
            [new("spices", 0, 0.2f, 1.2f)],
            [new("peacock", 0, 0.2f, 1.2f, Stir.Breathe)],
            [
                new("cobra", -0.8f, 0.1f, 1.1f, Stir.Breathe), new("note", -0.3f, 0.1f, 1, Stir.Smoke, Lift: 1.2f),
                new("pots", 0.8f, 0.1f),
            ],
            [new("haveli", -0.6f, 0.2f), new("cow", 1.1f, -0.1f, -0.75f, Stir.Breathe)],
            [new("tiger", -0.5f, 0.3f, 1, Stir.Breathe), new("tiger", 1.1f, -0.1f, -0.55f, Stir.Hop)],
            [new("tuktuk", 0.4f, 0.1f, -1), new("chilli", -1.3f, 0, 0.9f)],
        ],
        Houses = ["haveli"],
        Trees = ["palm"],
        Woodiness = 0.4f,
        Shrubs = ["marigolds", "marigolds", "chilli", "pots"],
        Cover = ["rangoli", "flowers", "flowers"],
        Weather = Weather.Leaves(Color.Hex(0xff5fa5)),
    };
}
