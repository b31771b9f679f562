using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Map;

/// <summary>
/// The dotted way from island to island: white where sailed, gold and moving to the next, faint beyond. It breaks where a
/// name stands over it, as a road's line does under a sign.
/// </summary>
public sealed class MapRoutes : Node
{
    const float Spacing = 0.36f, Bend = 0.22f;

    /// <summary>How far, in world units, a way keeps from the letters of a name.</summary>
    const float NameClearance = 0.12f;

    readonly Sprite dot = Kit.Sprite("map_dot"), faintDot = Kit.Sprite("kit_disc");

    protected override bool IsTangible => true;

    /// <summary>The dots as they are drawn now, in the map's own space, with the world that each way leads to.</summary>
    public IEnumerable<(Rect Area, int ToWorld)> Dots()
    {
        var names = MapUI.instance is { } map
            ? map.ShownNames.SelectMany(shown => shown.Name.InkLines.Select(line => line.Transform(shown.Name.WorldMatrix)))
                .Select(line => Rect.Around(line.Center, line.Size + new Vector2(2 * NameClearance))).ToList()
            : [];
        var advance = (float)(Time.Now * 1.5 % 1);
        for (var world = 2; world <= MapConfig.islandPositions.Count; world++)
        {
            var size = world < NextWorld.ID ? 0.22f : world == NextWorld.ID ? 0.3f : 0.14f;
            foreach (var at in Leg(world, world == NextWorld.ID ? advance : 0))
                if (!names.Any(name => name.Contains(ToWorld(at))))
                    yield return (Rect.Around(at, new(size)), world);
        }
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (area, world) in Dots())
        {
            if (world < NextWorld.ID)
                painter.Sprite(dot, area, Color.White);
            else if (world == NextWorld.ID)
                painter.Sprite(dot, area, Theme.Gold);
            else
                painter.Sprite(faintDot, area, Color.White.WithAlpha(0.55f));
        }
    }

    static IEnumerable<Vector2> Leg(int toWorld, float advance)
    {
        var (from, to) = (MapConfig.islandPositions[toWorld - 1], MapConfig.islandPositions[toWorld]);
        var way = to - from;
        var sideways = new Vector2(way.Y, -way.X) * MathF.Min(Bend, 1 / way.Length());
        var dots = (int)(way.Length() / Spacing);
        for (var i = 0; i < dots; i++)
        {
            var t = (i + advance) / dots;
            yield return from + way * t + sideways * Ease.Hump(t);
        }
    }
}
