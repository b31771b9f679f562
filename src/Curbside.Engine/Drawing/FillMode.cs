namespace Curbside.Engine.Drawing;

/// <summary>Which part of a picture a fill below 1 leaves.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>A sector, clockwise from the top.</summary>
    Radial,
}
