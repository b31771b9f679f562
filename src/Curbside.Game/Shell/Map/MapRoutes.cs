using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Shell.Map;

/// <summary>The dotted way from island to island: white where sailed, gold and moving to the next, faint beyond.</summary>
sealed class MapRoutes : Node
{
    const float Spacing = 0.36f, Bend = 0.22f;

    readonly Sprite dot = Kit.Sprite("map_dot"), faintDot = Kit.Sprite("kit_disc");

    protected override bool IsTangible => true;

    protected override void Draw(Painter painter)
    {
        for (var world = 2; world <= MapConfig.islandPositions.Count; world++)
        {
            if (world < NextWorld.ID)
                DrawLeg(painter, world, dot, 0.22f, Color.White);
            else if (world == NextWorld.ID)
                DrawLeg(painter, world, dot, 0.3f, Theme.Gold, advance: (float)(Time.Now * 1.5 % 1));
            else
                DrawLeg(painter, world, faintDot, 0.14f, Color.White.WithAlpha(0.55f));
        }
    }

    static void DrawLeg(Painter painter, int toWorld, Sprite sprite, float size, Color color, float advance = 0)
    {
        var (from, to) = (MapConfig.islandPositions[toWorld - 1], MapConfig.islandPositions[toWorld]);
        var way = to - from;
        var sideways = new Vector2(way.Y, -way.X) * MathF.Min(Bend, 1 / way.Length());
        var dots = (int)(way.Length() / Spacing);
        for (var i = 0; i < dots; i++)
        {
            var t = (i + advance) / dots;
            painter.Sprite(sprite, Rect.Around(from + way * t + sideways * Ease.Hump(t), new(size)), color);
        }
    }
}
