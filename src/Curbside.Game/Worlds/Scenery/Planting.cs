namespace Curbside.Game.Worlds.Scenery;

/// <summary>Decides where each piece of a theme stands: first what is placed by hand, then whatever fits in between.</summary>
public sealed class Planting
{
    readonly WorldTheme theme;
    readonly Dice dice;
    readonly Rect area;
    readonly List<Prop> props;

    // Where no further piece may have its foot.
    readonly List<Rect> taken;

    Planting(WorldTheme theme, MarketPlan plan)
    {
        this.theme = theme;
        dice = new Dice(theme.WorldID);
        area = Rect.Between(new(-6.2f, Paint.Extent.Y), new(6.2f, theme.Horizon));
        props = [.. theme.Landmarks, .. plan.Nooks.Zip(theme.Nooks).Where(nook => !plan.HoldsTheStall(nook.First))
            .SelectMany(Furnish)];

        taken = [.. props.Where(prop => prop.Lift == 0).Select(Plot)];
        Rect[] keptBare = [.. plan.Roads, .. taken];
        Rect[] keptInSight = [.. plan.Reserved, .. plan.Backdrops, .. taken, .. props.Select(Silhouette)];

        Strew(theme.Houses, tries: 260, elbowRoom: new(1.75f, 1.5f), keptInSight);
        Strew(theme.Trees, (int)(2400 * theme.Woodiness * theme.Woodiness), new(1.1f, 0.8f), keptInSight, Stir.Sway);
        Strew(theme.Shrubs, tries: 420, new(0.95f, 0.7f), keptInSight);
        Strew(theme.Cover, tries: 620, new(0.7f, 0.5f), keptBare);
        Strew(theme.Afloat, tries: 110, new(1.8f, 0.9f), keptInSight, Stir.Bob, onWater: true);
    }

    /// <summary>The pieces from back to front.</summary>
    public static IReadOnlyList<Prop> Of(WorldTheme theme, MarketPlan plan) =>
        [.. new Planting(theme, plan).props.OrderByDescending(prop => prop.Y)];

    static IEnumerable<Prop> Furnish((Vector2 Place, Prop[] Props) nook) => nook.Props.Select(prop => prop.Moved(nook.Place));

    /// <summary>The ground that a piece stands on, and a little behind it.</summary>
    Rect Plot(Prop prop)
    {
        var body = prop.Body(theme);
        return Rect.Between(body.Min, body.Max with { Y = prop.Y + 1.1f });
    }

    /// <summary>The middle of a piece from foot to top. A bush right behind it would look like its hat.</summary>
    Rect Silhouette(Prop prop)
    {
        var body = prop.Body(theme);
        return Rect.Around(body.Center, body.Size * new Vector2(0.5f, 1.1f));
    }

    void Strew(
        IReadOnlyList<string> pieces, int tries, Vector2 elbowRoom, IReadOnlyList<Rect> uncovered,
        Stir? stir = null, bool onWater = false)
    {
        for (var i = 0; i < tries && pieces.Count > 0; i++)
        {
            var foot = dice.In(area);
            var prop = new Prop(dice.OneOf(pieces), foot.X, foot.Y, dice.Between(0.75f, 1) * dice.Sign(), stir);
            if (taken.Exists(spot => spot.Contains(foot)) || !HasFooting(foot, onWater))
                continue;

            var body = prop.Body(theme);
            if (uncovered.Any(body.Overlaps))
                continue;

            props.Add(prop);
            taken.Add(Rect.Around(foot, 2 * elbowRoom * MathF.Abs(prop.Scale)));
        }
    }

    bool HasFooting(Vector2 foot, bool onWater)
    {
        Vector2[] around = [foot + new Vector2(0, 0.35f), foot + new Vector2(-0.5f, -0.4f), foot + new Vector2(0.5f, -0.4f)];
        return around.All(onWater ? theme.IsWater : theme.IsInland);
    }
}
