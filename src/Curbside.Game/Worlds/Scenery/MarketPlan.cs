using Curbside.Game.Characters.Marketing;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;

namespace Curbside.Game.Worlds.Scenery;

/// <summary>Where a world's roads run, and what the scenery must leave free for its market.</summary>
public sealed class MarketPlan
{
    /// <summary>How far below a booth's position its queue stands.</summary>
    public const float LaneDrop = 1.85f;

    const float PromenadeDrop = 0.55f, HalfLane = 0.8f, HalfMainRoad = 1.25f, HalfView = 5.75f;

    readonly WorldConfig config;

    public MarketPlan(int worldID)
    {
        config = GameConstants.WorldsConfig[worldID];
        Booths = [.. config.booth_positions.Take(GameConstants.boothsPerWorld[worldID])];
        Stations = [config.coinCollect_position_withSupply, config.coinCollect_position_withoutSupply];
        Balloon = BoostBalloonCatalog.GetInitBalloonPosition(worldID);
        MainRoadX = (Booths[0].X + Booths[1].X) / 2;
        PromenadeY = Stations.Min(station => station.Y) - PromenadeDrop;

        // The road is laid in equal steps while the rows are not quite even, so it takes the line that fits them best.
        var middle = (Booths.Count - 1) / 2f;
        RowStep = Booths.Select((booth, row) => (row - middle) * booth.Y).Sum()
            / Booths.Select((_, row) => (row - middle) * (row - middle)).Sum();
        FirstLaneY = Booths.Average(booth => booth.Y) - middle * RowStep - LaneDrop;

        Roads = [.. RoadAreas()];
        Reserved = [.. Roads, .. Footprints()];
    }

    public IReadOnlyList<Vector2> Booths { get; }

    /// <summary>The bank and the coin stand.</summary>
    public IReadOnlyList<Vector2> Stations { get; }

    public Vector2 Wheel => config.luckyWheel_position;
    public Vector2 Balloon { get; }
    public Vector2 PiggyBank => config.piggyBank_position;
    public Vector2 MarketingStall => MarketingUI.PositionIn(config);

    /// <summary>The middle of the road that runs past the stations.</summary>
    public float PromenadeY { get; }

    /// <summary>The line about which the main road winds.</summary>
    public float MainRoadX { get; }

    public float FirstLaneY { get; }

    /// <summary>From one lane to the next, so negative.</summary>
    public float RowStep { get; }

    /// <summary>What the roads cover once all booths are open.</summary>
    public IReadOnlyList<Rect> Roads { get; }

    /// <summary>The roads, and the ground under all that the market puts up. No upright piece may cover any of it.</summary>
    public IReadOnlyList<Rect> Reserved { get; }

    /// <summary>Behind the roof signs, the stations and the wheel, which are easier to make out against plain ground.</summary>
    public IEnumerable<Rect> Backdrops =>
    [
        .. Booths.Select((booth, row) => Span(booth.X - Side(row), booth.X + Side(row) * 2.2f, booth.Y, booth.Y + 2.2f)),
        .. Stations.Select(station => Span(station.X - 1, station.X + 1, station.Y, station.Y + 2.2f)),
        Span(Wheel.X - 0.5f, Wheel.X + 0.5f, Wheel.Y - 0.7f, Wheel.Y + 1.4f),
        Span(Balloon.X - 1, Balloon.X + 1, Balloon.Y - 0.7f, Balloon.Y + 1.4f),
        Span(MarketingStall.X - 1.2f, MarketingStall.X + 1.2f, MarketingStall.Y, MarketingStall.Y + 3),
    ];

    /// <summary>The middles of the spaces opposite the trucks, without the one where the piggy bank stands.</summary>
    public IEnumerable<Vector2> Nooks =>
        from row in Enumerable.Range(0, Booths.Count)
        let side = -Side(row)
        let nook = new Vector2((MainRoadX + side * (HalfMainRoad + HalfView)) / 2, LaneY(row) + 0.6f)
        where !NookArea(nook).Contains(PiggyBank)
        select nook;

    /// <summary>The nook where the marketing stall stands, which the theme's pieces for it leave bare.</summary>
    public bool HoldsTheStall(Vector2 nook) => NookArea(nook).Contains(MarketingStall);

    static Rect NookArea(Vector2 nook) => new(nook.X - 2.5f, nook.Y - 1, 5, 4);

    float LaneY(int row) => FirstLaneY + row * RowStep;

    float Side(int row) => MathF.Sign(Booths[row].X - MainRoadX);

    IEnumerable<Rect> RoadAreas()
    {
        yield return Rect.Around(new(0, PromenadeY), new(20, 2 * HalfLane));
        yield return Rect.Around(new(MainRoadX, PromenadeY - 0.3f), new(3.4f, 2.2f));
        yield return Span(MainRoadX - HalfMainRoad, MainRoadX + HalfMainRoad, LaneY(Booths.Count - 1) - 2.2f, PromenadeY);
        foreach (var station in Stations)
            yield return Span(station.X - 1.8f, station.X + 1.8f, PromenadeY, station.Y + 0.9f);
        for (var row = 0; row < Booths.Count; row++)
            yield return Span(MainRoadX, Side(row) * 10, LaneY(row) - HalfLane, LaneY(row) + HalfLane);
    }

    IEnumerable<Rect> Footprints()
    {
        foreach (var (row, booth) in Booths.Index())
            yield return Span(booth.X - Side(row) * 3, booth.X + Side(row) * 3.2f, booth.Y - LaneDrop, booth.Y + 0.6f);

        var wheelScale = config.luckyWheelScale;
        yield return Span(Wheel.X - wheelScale, Wheel.X + 1.5f * wheelScale, Wheel.Y - 0.3f, Wheel.Y + 0.5f);
        yield return Span(Balloon.X - 0.8f, Balloon.X + 0.8f, Balloon.Y - 0.3f, Balloon.Y + 0.5f);
        yield return Span(PiggyBank.X - 0.8f, PiggyBank.X + 0.8f, PiggyBank.Y - 0.3f, PiggyBank.Y + 0.5f);
        yield return Span(MarketingStall.X - 1.4f, MarketingStall.X + 1.4f, MarketingStall.Y - 1, MarketingStall.Y + 0.6f);
    }

    static Rect Span(float x1, float x2, float bottom, float top) =>
        new(MathF.Min(x1, x2), bottom, MathF.Abs(x2 - x1), top - bottom);
}
