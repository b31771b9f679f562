namespace Curbside.Game.Worlds.Scenery.Themes;

public static class WorldThemes
{
    public static IReadOnlyList<WorldTheme> All { get; } =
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

        // The seasonal island
        NorthPole.Theme,
    ];

    /// <summary>A world without a theme borrows the first world's, less what was placed for that world's market.</summary>
    public static WorldTheme For(int worldID) =>
        All.FirstOrDefault(theme => theme.WorldID == worldID) ?? Mountainside.Theme with { Landmarks = [] };
}
