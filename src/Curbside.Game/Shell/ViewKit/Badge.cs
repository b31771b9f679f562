/*
 * Builds a coloured tag around one outlined label, which starts with the caption and to which
 * SetCount writes its number.
 */
namespace Curbside.Game.Shell.ViewKit;

public sealed class Badge : Image
{
    public Badge(Caption caption, Color color) : base(Kit.Sprite("kit_badge"))
    {
        (Color, MinWidth, Height, Padding) = (color, 54, 54, new Insets(12, 0));
        Add(Label = Kit.Outlined(caption, TextSize.Tiny));
    }

    public Label Label { get; }

    /// <summary>Shows a count, and hides while there is none.</summary>
    public void SetCount(int count) => (Active, Label.Text) = (count > 0, count.ToString());
}
