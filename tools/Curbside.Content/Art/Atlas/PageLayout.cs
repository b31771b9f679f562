namespace Curbside.Content.Art.Atlas;

/// <summary>Where the sprites of one page lie, in pixels from its top left.</summary>
sealed record PageLayout(IReadOnlyList<(Sprite Sprite, int X, int Y)> Placements)
{
    public const int MaxSide = 2048;

    /// <summary>One texel of the third mip level. Sprites start on this grid and own this much room on every side.</summary>
    public const int Padding = 8;

    public int Width { get; } = Side(Placements.Max(placed => placed.X + placed.Sprite.Pixels.Width));

    public int Height { get; } = Side(Placements.Max(placed => placed.Y + placed.Sprite.Pixels.Height));

    static int Side(int used) => (used + 15) / 16 * 16;
}
