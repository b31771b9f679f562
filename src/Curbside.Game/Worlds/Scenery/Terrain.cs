/*
 * Paints a world's land and water from its theme. Build lists the layers from back to front, so
 * pools and islets cover the bands and the scattered sprites come last. Bands turns the rivers
 * into coloured edges from the top down, and Stack makes stripes and wavy seams of them. Patches,
 * Marks and Ripples draw from one Dice and keep a place only if the points from Corners all pass.
 */
namespace Curbside.Game.Worlds.Scenery;

/// <summary>The land and the water, with their patches, marks and ripples.</summary>
sealed class Terrain(WorldTheme theme, Dice dice)
{
    /// <summary>The wavy edge of a band is solid down to this depth, and never dips below half of it.</summary>
    const float EdgeDepth = 0.5f;

    readonly Rect area = Rect.Between(Paint.Extent.Min, new(Paint.Extent.Right, theme.Horizon));
    readonly Color foam = Color.Lerp(theme.Water, Color.White, 0.8f);
    readonly Color shallows = Color.Lerp(theme.Water, Color.White, 0.25f);

    public Node Build() => new("Terrain",
        new Node("Bands", Stack([.. Bands()])),
        new Node("Pools", theme.Pools.SelectMany(pool => Oval(pool, theme.Shore, foam, theme.Water))),
        new Node("Islets", theme.Islets.SelectMany(islet => Oval(islet, foam, theme.Shore, theme.Ground))),
        Paint.Culled("Patches", Patches()),
        Paint.Culled("Marks", Marks()),
        Paint.Culled("Ripples", Ripples()));

    IEnumerable<Band> Bands()
    {
        // Land starts at the horizon unless the first river already reaches it. Only that river is
        // tested, so the list must run from the top down.
        if (theme.Rivers is not [var first, ..] || first.Top < theme.Horizon)
            yield return new(theme.Horizon, theme.Ground);

        // A river from -46 to -51 with a Beach of 0.4 gives shore at -45.5, foam at -45.9,
        // shallows at -46 and water at -46.4, then foam at -50.9, shore at -51 and ground at
        // -51.18.
        foreach (var river in theme.Rivers)
        {
            if (river.Top < theme.Horizon)
            {
                yield return new(river.Top + 0.1f + river.Beach, theme.Shore);
                yield return new(river.Top + 0.1f, foam, Stir: Stir.Lap);
            }

            yield return new(river.Top, shallows, IsLevel: river.Top >= theme.Horizon);
            yield return new(river.Top - 0.4f, theme.Water, Stir: Stir.Lap);
            if (river.Bottom > area.Y)
            {
                yield return new(river.Bottom + 0.1f, foam, IsMirrored: true, Stir: Stir.Lap);
                yield return new(river.Bottom, theme.Shore, IsMirrored: true);
                yield return new(river.Bottom - 0.18f, theme.Ground, IsMirrored: true);
            }
        }
    }

    /// <summary>Each band ends just under the next one's edge, so that the ground is painted only once.</summary>
    IEnumerable<Node> Stack(Band[] bands)
    {
        foreach (var (index, band) in bands.Index())
        {
            var top = band.IsLevel ? band.Top : band.Top - EdgeDepth;
            // The next edge can leave gaps down to half its depth, so this stripe must reach that
            // far beneath it.
            var bottom = index + 1 < bands.Length ? bands[index + 1].Top - EdgeDepth / 2 : area.Y;
            // Close bands need no stripe: foam at 1.4 above shallows at 1.3 would run from 0.9 to
            // 1.05, and its solid edge already covers that.
            if (top > bottom)
                yield return Paint.Stripe(top, bottom, band.Color);
            if (!band.IsLevel)
            {
                yield return Paint.Shape("scenery_edge", band.Color)
                    .At(0, band.Top).Scaled(band.IsMirrored ? -1 : 1, 1).Also(edge => band.Stir?.Move(edge));
            }
        }
    }

    static IEnumerable<Node> Oval(Rect oval, params Color[] fromOutside) => fromOutside.Select((color, ring) =>
    {
        var shape = Paint.Shape("scenery_blob", color).At(oval.Center);
        // Three colours get margins of 0.48, 0.24 and 0, so each oval leaves a rim of the one
        // before it.
        var margin = 0.24f * (fromOutside.Length - 1 - ring);
        (shape.Width, shape.Height) = (oval.Width + margin * 1.5f, oval.Height + margin);
        return shape;
    });

    IEnumerable<SpriteNode> Patches()
    {
        Color[] tones = [Color.Lerp(theme.Ground, theme.GroundShade, 0.28f), Color.Lerp(theme.Ground, Color.White, 0.13f)];
        return from place in dice.Spread(area, 2.9f)
               where IsInland(place, new(1.9f, 0.9f))
               select Paint.Shape("scenery_patch", dice.OneOf(tones)).At(place).Scaled(dice.Between(0.55f, 1.05f));
    }

    IEnumerable<SpriteNode> Marks()
    {
        var name = theme.Marks switch
        {
            GroundMark.Sand => "scenery_sand",
            GroundMark.Snow => "scenery_snow",
            GroundMark.Pavement => "paving_cobbles",
            _ => "scenery_grass",
        };
        // The size is drawn once per place, so that width and height match apart from the sign.
        return from place in dice.Spread(area, theme.Marks == GroundMark.Grass ? 1.25f : 1.6f)
               where IsInland(place, new(0.5f, 0.45f))
               let size = dice.Between(0.6f, 1)
               select Paint.Shape(name, theme.GroundShade).At(place).Scaled(size * dice.Sign(), size);
    }

    IEnumerable<SpriteNode> Ripples() =>
        from place in dice.Spread(area, 1.35f)
        where Corners(place, new(0.6f, 0.3f)).All(theme.IsWater)
        select Paint.Shape("scenery_ripple", foam.WithAlpha(0.7f)).At(place).Scaled(dice.Between(0.5f, 1)).Also(Stir.Ripple.Move);

    bool IsInland(Vector2 place, Vector2 reach) => Corners(place, reach).All(theme.IsInland);

    /// <summary>
    /// Gives the centre and the four corners of a box around it. The with binds tighter than the
    /// plus, so it flips the reach and not the sum.
    /// </summary>
    static Vector2[] Corners(Vector2 place, Vector2 reach) =>
        [place, place + reach, place - reach, place + reach with { X = -reach.X }, place + reach with { Y = -reach.Y }];

    readonly record struct Band(float Top, Color Color, bool IsLevel = false, bool IsMirrored = false, Stir? Stir = null);
}
