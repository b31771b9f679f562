/*
 * Checks the road through a market: its tiles, their order and place, and what is left when it is
 * removed. Some tests read the road of the running game through WorldBackgroundHandler.Live, while
 * others build a world's scenery with RoadOf and lay its tiles with SetPathsForTrucks. Tiles gives
 * the names in child order, with the end piece last.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.World;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Tests.Worlds.Scenery;

public sealed class RoadTests
{
    [Fact]
    public void A_new_player_has_the_road_for_the_truck_still_to_be_bought()
    {
        using var game = TestGame.New();

        Assert.Equal(["path_1", "path_end"], Tiles(WorldBackgroundHandler.Live.paths));
    }

    [Fact]
    public void Buying_a_truck_adds_its_tile_and_leaves_the_old_ones()
    {
        using var game = TestGame.Late(world: 3, state =>
        {
            // Only the first three trucks are owned, so the fourth is the next to buy.
            foreach (var booth in state.Booths.Values)
                booth.Unlocked = booth.ID <= 3;
        });
        var road = WorldBackgroundHandler.Live.paths;
        // Held from before the purchase: a road laid anew would have the same names but would have
        // destroyed this tile.
        var third = road.pathsPanel.Find("path_3")!;

        GameObjectConnectLayer.Live.GetBoothObjectByID(4)!.Get<BoothHandler>()!.Unlock();

        Assert.Equal(["path_1", "path_2", "path_3", "path_4", "path_end"], Tiles(road));
        Assert.False(third.IsDestroyed);
        // An X scale of -1 mirrors a tile, so the bends alternate from side to side; the end piece
        // here keeps the 1 of tile four.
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

            // The end piece belongs to no booth and is left out; the other tiles pair with the
            // booths in order.
            foreach (var (tile, booth) in road.pathsPanel.Children.SkipLast(1).Zip(booths))
                Assert.Equal(booth.Y - MarketPlan.LaneDrop, tile.Position.Y, tolerance: 0.3);
        }
    }

    [Fact]
    public void Booths_without_a_tile_still_push_the_end_piece_down()
    {
        using var game = TestGame.Empty();
        var (whole, late) = (RoadOf(1), RoadOf(1));
        // With tiles starting at booth 3 and only two trucks, no tile is laid, yet the end piece
        // must sit as low as below two real ones.
        late.firstBoothWithPath = 3;

        whole.SetPathsForTrucks(2);
        late.SetPathsForTrucks(2);

        Assert.Equal(whole.pathsPanel.Find("path_end")!.Position, Assert.Single(late.pathsPanel.Children).Position);
    }

    [Fact]
    public void A_battle_gets_the_bare_ground()
    {
        using var game = TestGame.Late(world: 3);
        // Builds its own scenery of world 1 and takes the handler from it, so the running world 3
        // is not touched.
        var handler = game.Show(WorldScenery.Build(1)).Get<WorldBackgroundHandler>()!;
        Assert.True(handler.paths.startingPathStands.Active);

        handler.RemoveAllPaths();

        // Even the end piece goes, and the start swaps to the picture without stands.
        Assert.Empty(Tiles(handler.paths));
        Assert.Equal((false, true), (handler.paths.startingPathStands.Active, handler.paths.startingPathNoStands.Active));
    }

    /// <summary>
    /// Builds new scenery at each call, so two roads of the same world can be set up differently
    /// and compared.
    /// </summary>
    static LevelBackgroundPathUI RoadOf(int world) => WorldScenery.Build(world).Get<WorldBackgroundHandler>()!.paths;

    static IEnumerable<string> Tiles(LevelBackgroundPathUI road) => road.pathsPanel.Children.Select(tile => tile.Name);
}
