/*
 * Gathers the themes in one table, built once when the class is first used, from which
 * WorldScenery.Build picks a world's theme by its ID.
 */
namespace Curbside.Game.Worlds.Scenery.Themes;

public static class WorldThemes
{
    static readonly WorldTheme[] All =
    [
        // The first continent
        Mountainside.Theme, TacoValley.Theme, IleDeBaguette.Theme, SandyHills.Theme, CurrywurstGrove.Theme,

        // The second
        MangoTemple.Theme, KangarooHarbour.Theme, SliceCity.Theme, GorkyPark.Theme, PommerbyCity.Theme,

        // The third
        DucklingPort.Theme, AlohaIsland.Theme, TeaTime.Theme, CherryBlossom.Theme, GoldenOasis.Theme,

        // The fourth
        TeaHouseIsland.Theme, IslePaladar.Theme, PastaColosseum.Theme, KimchiCoast.Theme, SteamyShore.Theme,

        // The fifth
        GreenIsland.Theme, WindCity.Theme, AlligatorGlades.Theme, LohiIsland.Theme, AncientCape.Theme,

        // The sixth
        TapasCity.Theme, PhoIsland.Theme, MassalaShore.Theme, CoffeeTower.Theme, CheesyCanals.Theme,

        // The seasonal island
        NorthPole.Theme,
    ];

    /// <summary>
    /// Matches on WorldID, not on the place in the table, so a new theme is found only once it is
    /// listed. An unknown ID throws, and of two equal IDs the first wins.
    /// </summary>
    public static WorldTheme For(int worldID) => All.First(theme => theme.WorldID == worldID);
}
