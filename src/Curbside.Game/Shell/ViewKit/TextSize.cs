namespace Curbside.Game.Shell.ViewKit;

/// <summary>The type scale, in canvas pixels.</summary>
public enum TextSize
{
    /// <summary>The least that anything is written in: only on the smallest cards.</summary>
    Least = 24,
    Tiny = 26,
    Small = 31,
    Normal = 37,
    Large = 46,
    Title = 58,
    Huge = 90,
    Logo = 150,
}
