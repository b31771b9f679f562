/*
 * Tiles a sprite over its parent in a checkerboard, at a quarter of full opacity, and draws
 * nothing while no sprite is set.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Worlds.Replay;

/// <summary>A replay mode's emblem, faintly repeated over its parent like wallpaper.</summary>
sealed class ModePattern : Widget
{
    const float Cell = 76;

    public ModePattern() => this.Covering(new Insets(14, 14));

    public Sprite? Sprite { get; set; }

    protected override bool IsTangible => Sprite is not null;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var area = LocalBounds;
        var (columns, rows) = ((int)(area.Width / Cell), (int)(area.Height / Cell));
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start one column in: an area of 760 by 228 has 10 columns and 3 rows,
            // filled at 0, 2, 4 in row 0 and at 1, 3, 5 in row 1. An area narrower than one cell
            // has no columns and stays empty.
            for (var column = row % 2; column < columns; column += 2)
            {
                // Dividing by the whole counts spreads leftover space evenly: a width of 800 gives
                // 10 columns with centres 80 apart.
                var centre = area.Min + area.Size * new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows);
                painter.Sprite(Sprite, Rect.Around(centre, new Vector2(Cell)), Theme.Cream.WithAlpha(0.25f));
            }
        }
    }
}
