namespace Curbside.Game.Shell.ViewKit;

/// <summary>One line of a table of figures.</summary>
public sealed class Figure : Image
{
    public Figure(Caption name, string? icon) : base(Kit.Sprite("kit_fill"))
    {
        (Color, MinHeight, Padding) = (Theme.Sand, 76, new Insets(28, 6));
        Add(Kit.Row(
            Icon = Kit.Icon(icon, 56).Also(image => image.Active = icon is not null),
            Title = Kit.Text(name, TextSize.Small).Aligned(Align.Start).Growing(),
            Amount = Kit.Heading(size: TextSize.Normal).Aligned(Align.End),
            Gain = Kit.Heading(size: TextSize.Small).Tinted(Theme.Gain).Aligned(Align.End)).Spaced(16));
    }

    public Image Icon { get; }
    public Label Title { get; }
    public Label Amount { get; }

    /// <summary>What the next step adds; it takes no room while empty.</summary>
    public Label Gain { get; }
}
