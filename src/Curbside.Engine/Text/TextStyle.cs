namespace Curbside.Engine.Text;

/// <param name="Size">The em, in canvas pixels, at which text is set when it has room.</param>
/// <param name="Outline">The outline's colour, if there is one.</param>
public sealed record TextStyle(float Size, Color Color, bool IsBold = true, Color? Outline = null)
{
    /// <summary>How far text may shrink to fit.</summary>
    public float MinSize { get; init; } = 24;

    public Typeface Typeface => IsBold ? Assets.Library.Bold : Assets.Library.Regular;
}
