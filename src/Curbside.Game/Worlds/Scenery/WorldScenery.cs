using Curbside.Game.Worlds.Scenery.Roads;
using Curbside.Game.Worlds.Scenery.Themes;

namespace Curbside.Game.Worlds.Scenery;

/// <summary>A world's background, for the market, the loading screen, old worlds and battles.</summary>
public static class WorldScenery
{
    /// <summary>
    /// One sorting group on the background layer, in world units. It carries the <see cref="WorldBackgroundHandler"/>,
    /// which lays the road for the open booths unless it is switched off first.
    /// </summary>
    public static Node Build(int worldID)
    {
        var plan = new MarketPlan(worldID);
        var theme = WorldThemes.For(worldID);
        var dice = new Dice(worldID);
        var paths = new LevelBackgroundPathUI(plan, new RoadLayer(theme.Road, new Dice(worldID)));

        return new Node($"Level_{worldID}_Background",
                Sky.Build(theme, dice),
                new Terrain(theme, dice).Build(),
                paths,
                Paint.Culled("Props", Planting.Of(theme, plan).Select(prop => prop.Build(theme))),
                theme.Weather is { } weather ? Paint.Culled("Weather", Specks(weather, theme, dice)) : null)
            .Sorted(Layer.Background).Grouped().With(new WorldBackgroundHandler(paths));
    }

    static IEnumerable<SpriteNode> Specks(Weather weather, WorldTheme theme, Dice dice) =>
        from i in Enumerable.Range(0, weather.Count)
        select Paint.Shape(weather.SpriteName, weather.Color)
            .At(dice.Between(-6, 6), float.Lerp(theme.Horizon + 1, Paint.Extent.Y, (float)i / weather.Count))
            .Scaled(dice.Between(0.7f, 1.1f))
            .Also(weather.Stir.Move);
}
