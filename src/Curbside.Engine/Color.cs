/*
 * Holds a colour as four floats that are not limited to their range until Pack clamps them, so
 * products and blends may pass outside it on the way. Text comes in through TryParse, which relies
 * on Hex for the three colour channels.
 */
using System.Globalization;

namespace Curbside.Engine;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = White;
        // The list pattern also turns away null. With eight digits the alpha is the lowest byte:
        // "#FF000080" gives Hex(0xFF0000) and an alpha of 128 / 255.
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8)).WithAlpha((bits & 0xff) / 255f);
        return true;
    }

    /// <summary>
    /// Does not clamp t, so a value outside 0 to 1 extrapolates.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as the renderer takes it: premultiplied, red in the lowest byte.</summary>
    public uint Pack()
    {
        // Alpha is clamped before it multiplies the channels. Adding 0.5 rounds to the nearest
        // byte: (1, 0.5, 0, 0.5) packs to 0x80004080.
        var alpha = Math.Clamp(A, 0, 1);
        return Byte(R * alpha) | Byte(G * alpha) << 8 | Byte(B * alpha) << 16 | Byte(alpha) << 24;

        static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
    }
}
