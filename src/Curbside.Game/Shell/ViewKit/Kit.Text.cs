namespace Curbside.Game.Shell.ViewKit;

public static partial class Kit
{
    /// <summary>White with a plum outline: any text on colour or over the world.</summary>
    public static Label Outlined(Caption caption = default, TextSize size = TextSize.Normal) =>
        Label(caption, new TextStyle((float)size, Color.White, Outline: Theme.Plum));

    public static Label Title(Caption caption = default) => Outlined(caption, TextSize.Title);

    /// <summary>Bold plum, for headings and figures on cream.</summary>
    public static Label Heading(Caption caption = default, TextSize size = TextSize.Large) =>
        Label(caption, new TextStyle((float)size, Theme.Plum));

    /// <summary>Prose on cream; it wraps.</summary>
    public static Label Text(Caption caption = default, TextSize size = TextSize.Normal) =>
        Label(caption, new TextStyle((float)size, Theme.Plum, IsBold: false)).Wrapping();

    /// <summary>A quiet aside on cream; it wraps.</summary>
    public static Label Note(Caption caption = default) => Text(caption, TextSize.Small).Tinted(Theme.Muted);

    static Label Label(Caption caption, TextStyle style) => new Label(style).Also(caption.ShowOn);
}
