namespace Curbside.Game.Shell.ViewKit;

/// <summary>The game's colours. Views name these, never one of their own.</summary>
public static class Theme
{
    public static readonly Color Plum = Color.Hex(0x3b2a4a);
    public static readonly Color Dusk = Color.Hex(0x5b4468);
    public static readonly Color Muted = Color.Hex(0x84758f);
    public static readonly Color Cream = Color.Hex(0xfff6e5);
    public static readonly Color Sand = Color.Hex(0xffe9c4);
    public static readonly Color Sky = Color.Hex(0xd6f0ff);
    public static readonly Color Orange = Color.Hex(0xff9f43);
    public static readonly Color Green = Color.Hex(0x7ddc4f);
    public static readonly Color Blue = Color.Hex(0x4aa8ff);
    public static readonly Color Red = Color.Hex(0xf2545b);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    public static readonly Color Teal = Color.Hex(0x38d6c8);
    public static readonly Color Purple = Color.Hex(0xb67cff);
    public static readonly Color Grey = Color.Hex(0xb9b3c6);

    /// <summary>A gain, written on cream.</summary>
    public static readonly Color Gain = Color.Hex(0x3f9a22);

    /// <summary>Pure red, for what is short: a price that the wallet does not cover, time that is running out.</summary>
    public static readonly Color Short = Color.Hex(0xff0000);

    /// <summary>A price that the wallet does not cover.</summary>
    public static readonly Color Unaffordable = Short;

    /// <summary>What lies over the game behind a window.</summary>
    public static readonly Color Dimmed = Plum.WithAlpha(0.68f);

    /// <summary>The usual room between neighbours, in canvas pixels.</summary>
    public const float Gap = 20;

    /// <summary>A pale tone of a colour, for the inside of a card.</summary>
    public static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.6f);
}
