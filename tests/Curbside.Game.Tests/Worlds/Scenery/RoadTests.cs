using Curbside.Game.Core.Tables;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Tests.Worlds.Scenery;

public sealed class RoadTests
{
    [Fact]
    public void The_road_starts_with_one_tile_and_grows_without_relaying_the_old_ones()
    {
        using var game = TestGame.New();
        var road = game.Show(WorldScenery.Build(1)).Get<WorldBackgroundHandler>()!.paths;
        Assert.Equal(["path_1", "path_end"], Tiles(road));

        road.SetPathsForTrucks(3);
        var third = road.pathsPanel.Find("path_3")!;
        road.SetPathsForTrucks(4);

        Assert.Equal(["path_1", "path_2", "path_3", "path_4", "path_end"], Tiles(road));
        Assert.False(third.IsDestroyed);
        Assert.Equal([-1, 1, -1, 1, 1], road.pathsPanel.Children.Select(tile => tile.LocalScale.X));
    }

    [Fact]
    public void Every_queue_stands_on_its_lane_in_every_world()
    {
        using var game = TestGame.Empty();
        foreach (var world in GameConstants.boothsPerWorld.Keys)
        {
            var (road, booths) = (RoadOf(world), GameConstants.WorldsConfig[world].booth_positions);
            road.SetPathsForTrucks(GameConstants.boothsPerWorld[world]);

            foreach (var (tile, booth) in road.pathsPanel.Children.SkipLast(1).Zip(booths))
                Assert.Equal(booth.Y - MarketPlan.LaneDrop, tile.Position.Y, tolerance: 0.3);
        }
    }

    [Fact]
    public void Booths_without_a_tile_still_push_the_end_piece_down()
    {
        using var game = TestGame.Empty();
        var (whole, late) = (RoadOf(1), RoadOf(1));
        late.firstBoothWithPath = 3;

        whole.SetPathsForTrucks(2);
        late.SetPathsForTrucks(2);

        Assert.Equal(whole.pathsPanel.Find("path_end")!.Position, Assert.Single(late.pathsPanel.Children).Position);
    }

    [Fact]
    public void A_battle_gets_the_bare_ground()
    {
        using var game = TestGame.Late(world: 3);
        var handler = game.Show(WorldScenery.Build(1)).Get<WorldBackgroundHandler>()!;
        Assert.True(handler.paths.startingPathStands.Active);

        handler.RemoveAllPaths();

        Assert.Empty(Tiles(handler.paths));
        Assert.Equal((false, true), (handler.paths.startingPathStands.Active, handler.paths.startingPathNoStands.Active));
    }

    static LevelBackgroundPathUI RoadOf(int world) => WorldScenery.Build(world).Get<WorldBackgroundHandler>()!.paths;

    static IEnumerable<string> Tiles(LevelBackgroundPathUI road) => road.pathsPanel.Children.Select(tile => tile.Name);
}
