using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Core.Tables.MapConfig.TitlePosition;

namespace Curbside.Game.Shell.Map;

/// <summary>Where the islands' names go, so that none covers another island or touches another name.</summary>
public static class MapTitles
{
    /// <summary>From the island's middle to the near edge of a name beside it, and a name's middle above or below that.</summary>
    public const float Inset = 1.15f, AboveY = 0.4f, BelowY = -0.5f;

    /// <summary>The middle of a name that stands under its island.</summary>
    public const float UnderY = -1.2f;

    /// <summary>The widest a name runs before it wraps, in canvas pixels.</summary>
    public const float Widest = 260;

    /// <summary>What an island's picture covers around its middle.</summary>
    public static readonly Rect IslandArea = new(-1.2f, -0.8f, 2.4f, 2.3f);

    const float Clearance = 0.15f;

    /// <summary>A name beside one of the island's corners, or under its middle.</summary>
    public enum Spot { AboveLeft, AboveRight, BelowLeft, BelowRight, Under }

    /// <summary>Where a name goes, and how wide it runs before it wraps, in canvas pixels.</summary>
    public readonly record struct Placement(Spot Spot, float Wrap = Widest);

    public static Spot Of(MapConfig.TitlePosition corner) => corner switch
    {
        tl => Spot.AboveLeft,
        tr => Spot.AboveRight,
        bl => Spot.BelowLeft,
        _ => Spot.BelowRight,
    };

    /// <summary>
    /// For each island, the first spot that is clear: the map's own corner, its other height, the other side, and last
    /// under the island. Where none is clear, the one that covers least.
    /// </summary>
    public static IReadOnlyDictionary<int, Placement> Place(IReadOnlyDictionary<int, Vector2> islands, Func<int, string> name)
    {
        var islandAreas = islands.ToDictionary(island => island.Key,
            island => Rect.Around(island.Value + IslandArea.Center, IslandArea.Size));
        var names = new Dictionary<int, Rect>();
        var placed = new Dictionary<int, Placement>();

        // A name placed early cannot know the later ones, so a second round lets each make way for those after it.
        for (var round = 0; round < 2; round++)
            foreach (var (id, middle) in islands.OrderBy(island => island.Key))
            {
                var label = Kit.Outlined(name(id)).Wrapping();
                var narrowest = name(id).Split(' ').Max(word => Kit.Outlined(word).PreferredWidth);
                var others = islandAreas.Where(other => other.Key != id).Concat(names.Where(other => other.Key != id))
                    .Select(other => Grown(other.Value)).ToList();
                float Covered(Placement placement) => others.Sum(other =>
                    other.Intersect(Area(middle, placement, label)) is { Width: > 0, Height: > 0 } overlap
                        ? overlap.Width * overlap.Height : 0);

                // The order breaks ties, so that the map's own corner on one line wins among those that are clear.
                var spots = Candidates(Of(MapConfig.GetIslandTitlePosition(id))).ToList();
                placed[id] = spots.Select(spot => new Placement(spot))
                    .Concat(spots.Select(spot => new Placement(spot, MathF.Min(narrowest, Widest)))).MinBy(Covered);
                names[id] = Area(middle, placed[id], label);
            }

        return placed;
    }

    public static bool IsLeft(Spot spot) => spot is Spot.AboveLeft or Spot.BelowLeft;

    /// <summary>The rectangle that a name takes in the world at one spot of its island.</summary>
    static Rect Area(Vector2 middle, Placement placement, Label name)
    {
        var width = MathF.Min(name.PreferredWidth, placement.Wrap);
        var size = new Vector2(width, name.PreferredHeight(placement.Wrap)) / Sprite.PixelsPerUnit;
        var x = placement.Spot is Spot.Under ? 0 : (Inset + size.X / 2) * (IsLeft(placement.Spot) ? -1 : 1);
        return Rect.Around(middle + new Vector2(x, MiddleY(placement.Spot)), size);
    }

    public static float MiddleY(Spot spot) => spot switch
    {
        Spot.AboveLeft or Spot.AboveRight => AboveY,
        Spot.Under => UnderY,
        _ => BelowY,
    };

    static IEnumerable<Spot> Candidates(Spot wanted) => wanted switch
    {
        Spot.AboveLeft => [wanted, Spot.BelowLeft, Spot.AboveRight, Spot.BelowRight, Spot.Under],
        Spot.BelowLeft => [wanted, Spot.AboveLeft, Spot.BelowRight, Spot.AboveRight, Spot.Under],
        Spot.AboveRight => [wanted, Spot.BelowRight, Spot.AboveLeft, Spot.BelowLeft, Spot.Under],
        _ => [wanted, Spot.AboveRight, Spot.BelowLeft, Spot.AboveLeft, Spot.Under],
    };

    static Rect Grown(Rect area) => Rect.Around(area.Center, area.Size + new Vector2(2 * Clearance));
}
