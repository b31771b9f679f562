using System.IO.Compression;

namespace Curbside.TestKit;

/// <summary>Where a sprite really covers what lies under it: its pixels' alpha, as baked on the pages.</summary>
public sealed class Ink
{
    /// <summary>Alpha from which a pixel hides what lies under it.</summary>
    const byte Opaque = 128;

    readonly Dictionary<Texture, byte[]?> alphas = [];

    /// <summary>
    /// Whether the sprite, drawn over <paramref name="area"/> as the painter draws it, is opaque at a point of that area.
    /// </summary>
    /// <param name="borderScale">As a sliced sprite is drawn with it.</param>
    public bool IsOpaque(Sprite sprite, Rect area, float borderScale, Vector2 point)
    {
        if (!area.Contains(point))
            return false;
        if (Alphas(sprite.Texture) is not { } alpha)
            return true;

        var uv = sprite.IsSliced ? Sliced(sprite, area, borderScale, point)
            : sprite.Uv.Min + (point - area.Min) / area.Size * sprite.Uv.Size;
        var (width, height) = (sprite.Texture.Width, sprite.Texture.Height);
        var x = Math.Clamp((int)(uv.X * width), 0, width - 1);
        var y = Math.Clamp((int)(uv.Y * height), 0, height - 1);
        return alpha[y * width + x] >= Opaque;
    }

    /// <summary>The place on the page, where the painter stretches the middle and keeps the borders.</summary>
    static Vector2 Sliced(Sprite sprite, Rect area, float borderScale, Vector2 point)
    {
        var (source, uv) = (sprite.Border, sprite.Uv);
        var scale = MathF.Min(borderScale, MathF.Min(area.Width / source.Horizontal, area.Height / source.Vertical));
        var border = source * scale;
        var texel = uv.Size / sprite.Bounds.Size;
        var x = Along(point.X, [area.X, area.X + border.Left, area.Right - border.Right, area.Right],
            [uv.X, uv.X + source.Left * texel.X, uv.Right - source.Right * texel.X, uv.Right]);
        var y = Along(point.Y, [area.Y, area.Y + border.Bottom, area.Top - border.Top, area.Top],
            [uv.Y, uv.Y + source.Bottom * texel.Y, uv.Top - source.Top * texel.Y, uv.Top]);
        return new(x, y);

        static float Along(float at, ReadOnlySpan<float> places, ReadOnlySpan<float> texels)
        {
            for (var i = 0; i < 3; i++)
                if (at <= places[i + 1] && places[i + 1] > places[i])
                    return float.Lerp(texels[i], texels[i + 1], (at - places[i]) / (places[i + 1] - places[i]));
            return texels[3];
        }
    }

    /// <summary>The alpha of a page's largest level, row by row from the top; null for what is not a baked page.</summary>
    byte[]? Alphas(Texture texture)
    {
        if (alphas.TryGetValue(texture, out var known))
            return known;
        if (texture is not AtlasPage page)
            return alphas[texture] = null;

        // The levels lie smallest first, so the largest is the file's end.
        using var file = new ZLibStream(File.OpenRead(page.Path), CompressionMode.Decompress);
        using var unpacked = new MemoryStream();
        file.CopyTo(unpacked);
        var pixels = unpacked.GetBuffer().AsSpan(0, (int)unpacked.Length)[^(page.Width * page.Height * 4)..];
        var alpha = new byte[page.Width * page.Height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = pixels[4 * i + 3];
        return alphas[texture] = alpha;
    }
}
