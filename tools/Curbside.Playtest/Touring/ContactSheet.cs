/*
 * Lays out pictures with their captions in a grid of equal cells on one canvas.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Playtest.Touring;

static class ContactSheet
{
    static readonly TextStyle Caption = new(20, Theme.Plum, IsBold: false) { MinSize = 6 };

    public static Canvas Build(int columns, IEnumerable<(string Label, Widget Picture)> entries)
    {
        var cells = entries.Select(entry => Kit.Column(entry.Picture.Growing(), new Label(Caption, entry.Label)).Spaced(0)
            .Padded(4)).ToList();
        var width = Canvas.ReferenceWidth / columns;
        // Cells are at most 1.6 times as tall as wide, and get lower when the rows, with a
        // part-filled one counted whole, would overrun the canvas.
        var height = MathF.Min(width * 1.6f, Canvas.ReferenceHeight / MathF.Ceiling((float)cells.Count / columns));
        return new Canvas(Layer.Loading, Kit.Fill(Theme.Sky, new Grid(columns, cells) { CellSize = new(width, height) }))
            .Sorted(1);
    }
}
