/*
 * Builds the sea as one node: a still picture, props set out by hand, vessels and gulls on looping
 * courses, and a field of wave crests. Sailing, Gulls and Waves work out each position afresh from
 * the time or the loop's fraction t, so no error builds up from frame to frame. Where a thing has
 * two motions, an outer node follows the path and the sprite inside rocks or beats its wings, so
 * that neither motion overwrites the other.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Map;

/// <summary>The water under the map and the life on it. It moves only while it is drawn.</summary>
static class MapSea
{
    /// <summary>A little more than the camera can reach, in the map's own space.</summary>
    static readonly Rect Area = Rect.Between(new(-19, -18), new(21, 28));

    public static Node Build() => new Node("Sea",
        new SpriteNode(Kit.Sprite("map_sea")) { Width = Area.Width, Height = Area.Height }.At(Area.Center),
        new Waves(),
        Prop("map_compass", 1.4f).Faded(0.55f).At(2, -13),
        Prop("map_compass", 1.4f).Faded(0.55f).At(14, 20),
        Afloat("map_cay", 0.8f, (-16.4f, -7.6f), (7.6f, -9.6f), (16.5f, -0.5f), (-14.6f, 10.4f), (-7, 18), (7.6f, 16), (15, -12)),
        Afloat("map_buoy", 0.7f, (-15.4f, -0.8f), (-3, -9.2f), (6.6f, -0.4f), (-6.4f, 10.6f), (16.4f, 10.6f)),
        Sailing("map_ferry", 0.8f, new(-9.5f, -13.6f), reach: 6, seconds: 70),
        Sailing("map_ferry", 0.8f, new(0, 20), reach: 9, seconds: 95),
        Sailing("map_sailboat", 0.55f, new(-15.6f, 5.6f), reach: 1.3f, seconds: 26),
        Sailing("map_sailboat", 0.55f, new(1.4f, -10.4f), reach: 2.6f, seconds: 41),
        Sailing("map_sailboat", 0.55f, new(11.5f, 13.4f), reach: 3.4f, seconds: 53),
        Sailing("map_whale", 0.62f, new(-11, 13.6f), reach: 2.5f, seconds: 47),
        Sailing("map_whale", 0.62f, new(14.5f, -7.4f), reach: 2.5f, seconds: 59),
        Gulls(new(-11, -1), seconds: 31),
        Gulls(new(3, 2), seconds: 37),
        Gulls(new(6, 12), seconds: 43)).Sorted(Layer.Background);

    static SpriteNode Prop(string sprite, float scale) => new SpriteNode(Kit.Sprite(sprite)).Scaled(scale);

    /// <summary>
    /// The second rocking value grows by 0.3 from place to place, 3, 3.3, 3.6 and so on, so that
    /// props of one kind do not rock in step.
    /// </summary>
    static Node Afloat(string sprite, float scale, params (float X, float Y)[] places) =>
        new("", places.Select((place, i) => Prop(sprite, scale).At(place.X, place.Y).Rocking(2, 3 + 0.3f * i)));

    /// <summary>Goes to and fro, facing the way it goes.</summary>
    static Node Sailing(string sprite, float scale, Vector2 middle, float reach, float seconds)
    {
        // The prop keeps its own scale inside the course, whose scale is overwritten on each step
        // to turn it round.
        var course = new Node("", Prop(sprite, scale).Rocking(3, 2.6f));
        return course.Playing(Clip.Loop(seconds, t =>
        {
            course.LocalPosition = middle + new Vector2(reach * Ease.Wave(t), 0);
            // The wave a quarter turn ahead has the sign of the speed, so the prop is mirrored on
            // its way back. Multiplied by 20 and clamped, it stays at full width except where that
            // wave is within 0.05 of zero, at the ends of the course, which keeps the turn short.
            course.LocalScale = new(Math.Clamp(20 * Ease.Wave(t + 0.25f), -1, 1), 1);
        }));
    }

    static Node Gulls(Vector2 middle, float seconds)
    {
        var flock = new Node("", Gull(0, 0, 0.7f), Gull(-0.7f, -0.35f, 0.8f), Gull(0.55f, -0.5f, 0.9f));
        // The factors stretch the circle to an ellipse, 5.5 to either side and 3 up and down. The
        // flock has a layer of its own, in front of the sea's Background.
        return flock.Sorted(Layer.Foreground, 1)
            .Playing(Clip.Loop(seconds, t => flock.LocalPosition = middle + Maths.Direction(360 * t) * new Vector2(5.5f, 3)));

        static Node Gull(float x, float y, float beat)
        {
            var gull = new SpriteNode(Kit.Sprite("map_gull")).At(x, y);
            return gull.Playing(Clip.Loop(beat, t => gull.LocalScale = new(0.7f, 0.62f + 0.25f * Ease.Wave(t))));
        }
    }

    /// <summary>Crests that swell and fade, each in its own time.</summary>
    sealed class Waves : Node
    {
        const float Spacing = 2.1f, Seconds = 5;

        readonly Sprite crest = Kit.Sprite("map_wave");

        protected override bool IsTangible => true;

        protected override void Draw(Painter painter)
        {
            // The area is 40 by 46, which at a spacing of 2.1 makes 22 rows of 20 crests.
            for (var row = 0; row < Area.Height / Spacing; row++)
            {
                for (var column = 0; column < Area.Width / Spacing; column++)
                {
                    // A scatter from 0 to 0.99 that depends only on the cell, so a crest keeps its
                    // character from frame to frame with nothing stored. Row 1, column 2 gives 37
                    // + 244 + 34 = 315, hence 0.15.
                    var chance = (row * 37 + column * column * 61 + row * column * 17) % 100 / 100f;
                    // The cast comes after the remainder, so that a long running time does not
                    // coarsen the motion.
                    var life = (float)((Time.Now / Seconds + chance * 7) % 1);
                    // Odd rows stand half a spacing over. The small drift jumps back when life
                    // wraps to 0, but the crest has faded out by then.
                    var place = Area.Min + Spacing * new Vector2(column + row % 2 * 0.5f + life * 0.15f, row + chance * 0.7f);
                    var area = Rect.Around(place, crest.Size * (0.6f + chance * 0.3f));
                    if (painter.CanSee(area))
                        painter.Sprite(crest, area, Color.White.WithAlpha(0.5f * Ease.Hump(life)));
                }
            }
        }
    }
}
