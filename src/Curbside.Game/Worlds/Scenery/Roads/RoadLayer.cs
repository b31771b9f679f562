namespace Curbside.Game.Worlds.Scenery.Roads;

/// <summary>Makes the stretches of a road. Within one sorting group they merge, since all rims lie under all fills.</summary>
sealed class RoadLayer(RoadStyle style, Dice dice)
{
    /// <summary>How far a bend reaches above and below its lane.</summary>
    public const float BendAbove = 3.3f, BendBelow = 1;

    const int RimOrder = 0, FillOrder = 1, MarkOrder = 2;
    const float StraightLength = 7.6f, BendSwing = 0.4f, MarkStep = 0.95f;

    readonly string markName = $"paving_{style.Paving.ToString().ToLowerInvariant()}";

    public string Pick(IReadOnlyList<string> shapes) => dice.OneOf(shapes);

    public Node Shape(string name) => new(name,
        Paint.Shape($"{name}_rim", style.Rim).Sorted(RimOrder),
        Paint.Shape(name, style.Fill).Sorted(FillOrder));

    /// <summary>A road from the origin to the left edge of the world.</summary>
    public Node Straight() => Shape("road_straight").Holding(
        Enumerable.Range(1, (int)(StraightLength / MarkStep) - 1).Select(step => Mark(new(-step * MarkStep, 0), 0)));

    /// <summary>A stretch of the main road, with the lane to a truck on its left.</summary>
    public Node Bend(string name) => Shape(name).Holding([Straight().At(-0.3f, 0), .. Enumerable.Range(0, 5).Select(BendMark)]);

    /// <summary>A road from the origin straight down.</summary>
    public Node Down(float length) => Shape("road_straight").Rotated(90).Scaled(length / StraightLength, 1.13f);

    Node BendMark(int step)
    {
        const float length = BendAbove + BendBelow;
        var along = (step + 0.5f) / 5;
        var (sin, cos) = MathF.SinCos(along * MathF.PI);
        var heading = float.RadiansToDegrees(MathF.Atan2(-length, BendSwing * MathF.PI * cos));
        return Mark(new(BendSwing * sin, BendAbove - along * length), heading);
    }

    /// <summary>Lines and footprints follow the road; stones lie anywhere on it.</summary>
    Node Mark(Vector2 place, float heading)
    {
        var mark = Paint.Shape(markName, style.Marks).Sorted(MarkOrder);
        if (style.Paving is Paving.Asphalt or Paving.Footprints)
            return mark.At(place).Rotated(heading);

        var across = Maths.Direction(heading + 90) * dice.Between(-0.33f, 0.33f);
        return mark.At(place + across).Scaled(0.8f * dice.Sign(), 0.8f);
    }
}
