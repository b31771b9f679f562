namespace Curbside.Game.Shell.ViewKit;

/// <summary>The root of a window. It stays active; only its panel and backdrop are shown and hidden.</summary>
public sealed class WindowFrame : Widget
{
    readonly Image shade;

    public WindowFrame(Widget content, Button? closeButton = null)
    {
        (Content, CloseButton) = (content, closeButton);
        shade = Kit.Fill(Theme.Dimmed).Covering().FadingIn();
        ClosingBackdrop = new Button(null).Named("Backdrop").Covering().Hidden();
        Panel = new Widget(shade, content).Covering().Hidden();
        this.Covering().Grouped().Holding(ClosingBackdrop, Panel);
    }

    /// <summary>The window's card, for a view that wants it wider, of a fixed height or elsewhere.</summary>
    public Widget Content { get; }

    public Widget Panel { get; }
    public Image? Header { get; init; }
    public Button? CloseButton { get; private set; }
    public Button? ClosingBackdrop { get; private set; }

    public WindowFrame Behind(Backdrop backdrop)
    {
        shade.Active = backdrop != Backdrop.None;
        shade.BlocksPointer = backdrop == Backdrop.Blocks;
        if (backdrop != Backdrop.Closes)
        {
            ClosingBackdrop?.Destroy();
            ClosingBackdrop = null;
        }

        return this;
    }

    public WindowFrame WithoutCloseButton()
    {
        CloseButton?.Destroy();
        CloseButton = null;
        return this;
    }

    public WindowFrame WithHeader(Color color) => this.Also(frame => frame.Header!.Color = color);
}
