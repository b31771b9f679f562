namespace Curbside.Game.Worlds.Scenery.Roads;

/// <summary>Lays the road that winds down the market: a tile for each open booth, and an end piece below the last.</summary>
public sealed class LevelBackgroundPathUI : Component
{
    const string endingPath = "road_end";
    const float delta_y_end = -RoadLayer.BendBelow;

    static readonly string[] paths = ["road_bend_1", "road_bend_2"];

    readonly MarketPlan plan;
    readonly RoadLayer road;

    /// <summary>
    /// Where the tiles go. A bend swings to the side of its booth by itself and is mirrored for the left, so both sides lie
    /// on the main road, and so does the end piece.
    /// </summary>
    readonly float x_right, x_left, x_right_end, x_left_end, start_y, delta_y;

    Node? endingPathObject;
    Vector2 lastPos;

    internal LevelBackgroundPathUI(MarketPlan plan, RoadLayer road)
    {
        (this.plan, this.road) = (plan, road);
        x_right = x_left = x_right_end = x_left_end = plan.MainRoadX;
        (start_y, delta_y) = (plan.FirstLaneY, plan.RowStep);
        staticPanel = Junction().Hidden();
        startingPathNoStands = Promenade();
        startingPathStands = Promenade().Holding(plan.Stations.Select(Forecourt)).Hidden();
    }

    public Node pathsPanel { get; } = new("Paths");

    /// <summary>Where the main road leaves the promenade.</summary>
    public Node staticPanel { get; }

    public Node startingPathStands { get; }
    public Node startingPathNoStands { get; }

    /// <summary>Booths before this one get no tile.</summary>
    public int firstBoothWithPath { get; set; } = 1;

    /// <summary>The number of booths that the road is laid for.</summary>
    public int currentAmount { get; private set; }

    /// <summary>Adds the tiles that are missing for a number of booths, and moves the end piece below them.</summary>
    public void SetPathsForTrucks(int amount)
    {
        staticPanel.Active = amount > 0;
        endingPathObject?.Destroy();
        if (currentAmount == 0)
            RemoveOldObjects();

        var booth = currentAmount + 1;
        for (; booth <= amount; booth++)
        {
            lastPos = new(IsRight(booth) ? x_right : x_left, booth == 1 ? start_y : lastPos.Y + delta_y);
            if (booth >= firstBoothWithPath)
                AddTile(road.Bend(road.Pick(paths)), lastPos, IsRight(booth) ? -1 : 1, $"path_{booth}");
        }

        if (amount > 0)
        {
            var end = new Vector2(IsRight(booth) ? x_right_end : x_left_end, lastPos.Y + delta_y_end);
            endingPathObject = AddTile(road.Shape(endingPath), end, IsRight(booth) ? 1 : -1, "path_end");
        }
        currentAmount = amount;
    }

    public void RemoveOldObjects() => pathsPanel.DestroyChildren();

    public void SetPathBeginning(bool stand) => (startingPathStands.Active, startingPathNoStands.Active) = (stand, !stand);

    protected override Node Build() =>
        new Node("Road", startingPathStands, startingPathNoStands, staticPanel, pathsPanel).Grouped();

    /// <summary>Odd booths stand on the right.</summary>
    static bool IsRight(int booth) => booth % 2 == 1;

    Node AddTile(Node tile, Vector2 position, float scaleX, string name)
    {
        tile.CullingBounds = new Rect(-8, -1.2f, 10, 4.7f);
        pathsPanel.Add(tile.Named(name).At(position).Scaled(scaleX, 1));
        return tile;
    }

    Node Promenade() => new("Promenade",
        road.Straight().At(0.1f, plan.PromenadeY).Scaled(1, 1.08f),
        road.Straight().At(-0.1f, plan.PromenadeY).Scaled(-1, 1.08f));

    /// <summary>Paved ground under a station, and a way down to the promenade from one that stands back from it.</summary>
    Node Forecourt(Vector2 station) => new("Forecourt",
        road.Shape("road_round").At(station.X, station.Y - 0.15f).Scaled(1.5f, 0.85f),
        road.Down(station.Y - plan.PromenadeY).At(station));

    Node Junction()
    {
        var top = new Vector2(plan.MainRoadX, plan.PromenadeY);
        return new Node("Junction",
            road.Shape("road_mouth").At(top),
            road.Down(top.Y - plan.FirstLaneY - RoadLayer.BendAbove + 0.05f).At(top));
    }
}
