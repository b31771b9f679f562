/*
 * Checks that the scenery of each world suits its market, has its pictures and doesn't depend on
 * chance. A WorldThemes entry describes the land and its props, a MarketPlan says where the
 * market's parts stand, and Planting places the props between them. The first two tests run once
 * for each world in the booth table.
 */
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Worlds.Scenery;
using Curbside.Game.Worlds.Scenery.Themes;

namespace Curbside.Game.Tests.Worlds.Scenery;

public sealed class WorldSceneryTests
{
    /// <summary>
    /// Taken from the booth table, so a world added there is tested without a change here.
    /// </summary>
    public static TheoryData<int> Worlds => [.. GameConstants.boothsPerWorld.Keys];

    [Theory, MemberData(nameof(Worlds))]
    public void A_theme_fits_the_market_of_its_world(int world)
    {
        using var game = TestGame.Empty();
        var (theme, plan) = (WorldThemes.For(world), new MarketPlan(world));

        // The balloon must float on water exactly where the catalog has a base for it, and on land
        // elsewhere; the wheel follows the same rule, by its type.
        Assert.Equal(BoostBalloonCatalog.GetBalloonBase(world) is not null, theme.IsWater(plan.Balloon));
        Assert.Equal(LuckyWheelCatalog.GetLuckyWheelTypeByWorldID(world) != LuckyWheelCatalog.LuckyWheelType.basic,
            theme.IsWater(plan.Wheel));
        Assert.True(plan.Balloon.Y < theme.Horizon && plan.Wheel.Y < theme.Horizon);
        Assert.All([plan.PiggyBank, plan.MarketingStall, .. plan.Stations, .. plan.Booths],
            place => Assert.True(theme.IsInland(place)));

        // The stall and its level plate neither stand on a road nor hide anything else of the market.
        var (stall, foot) = (plan.MarketingStall, new Vector2(1.4f, 1));
        // For a stall at (0, 0) the area to keep free of roads runs from (-1.4, -1) to (1.4, 0.6);
        // the next check reaches up to 3, for the stall's full height.
        Assert.DoesNotContain(plan.Roads, Rect.Between(stall - foot, stall + new Vector2(1.4f, 0.6f)).Overlaps);
        Assert.DoesNotContain([plan.PiggyBank, plan.Wheel, plan.Balloon, .. plan.Stations, .. plan.Booths],
            place => Rect.Around(place, new(1.6f, 1.6f)).Overlaps(Rect.Between(stall - foot, stall + new Vector2(1.4f, 3))));

        // The market is drawn over the scenery, so whatever stood in its way would seem to be walked over.
        var inTheWay = Planting.Of(theme, plan)
            .Where(prop => prop.Lift == 0 && !theme.Cover.Contains(prop.Piece) && plan.Reserved.Any(prop.Body(theme).Overlaps))
            .Select(prop => $"{prop.Piece} at {prop.Foot}");
        // Lifted props and ground cover may overlap the market; the message lists the others by
        // piece and foot, so the theme can be corrected from it.
        Assert.True(!inTheWay.Any(), $"In the market's way: {string.Join(", ", inTheWay)}");
    }

    [Theory, MemberData(nameof(Worlds))]
    public void A_theme_has_all_its_pictures(int world)
    {
        using var game = TestGame.Empty();
        var (theme, config) = (WorldThemes.For(world), GameConstants.WorldsConfig[world]);
        var pieces = theme.Nooks.SelectMany(nook => nook).Concat(theme.Landmarks).Select(prop => prop.Piece)
            .Concat([.. theme.Houses, .. theme.Trees, .. theme.Shrubs, .. theme.Cover, .. theme.Afloat, "backdrop"]);

        // The sheet's name must carry the world's own number, which catches a piece borrowed from
        // another world.
        Assert.All(pieces, piece => Assert.Equal($"world_{world}", theme.Piece(piece).Sheet));
        Assert.All([$"island_{world}", $"island_{world}_details", config.levelIcon.sprite, config.levelBackgroundTile.sprite],
            name => Assert.NotNull(TestGame.Content.Find(name)));
    }

    [Fact]
    public void A_world_looks_the_same_whatever_the_seed_and_takes_nothing_from_the_games_chance()
    {
        using var game = TestGame.New();
        Rng.Seed(7);
        // The first value after seed 7. Building after the same seed must leave the generator at
        // this very value, or the scenery has drawn from it.
        var expected = Rng.Value;

        Rng.Seed(7);
        var first = Pictures();

        Assert.Equal(expected, Rng.Value);
        // The generator has moved on by now, so equal pictures show that the planting doesn't
        // follow its state.
        Assert.Equal(first, Pictures());

        // Compares sprites with their positions in tree order, so a change in drawing order counts
        // as a difference too.
        List<(Sprite?, Vector2)> Pictures() =>
            [.. game.Show(WorldScenery.Build(1)).Subtree().OfType<SpriteNode>().Select(node => (node.Sprite, node.Position))];
    }
}
