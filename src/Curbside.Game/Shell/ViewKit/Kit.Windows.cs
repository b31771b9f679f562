namespace Curbside.Game.Shell.ViewKit;

public static partial class Kit
{
    const float WindowWidth = 970;

    /// <summary>The usual window: a header, a close button and rows, as tall as they need, in the middle of the screen.</summary>
    public static WindowFrame Window(Caption title, params IEnumerable<Node?> rows) => Window(Title(title), rows);

    /// <summary>The usual window, for a view that keeps its title label to change it.</summary>
    public static WindowFrame Window(Label title, params IEnumerable<Node?> rows)
    {
        var close = CloseButton().Pinned(Anchor.TopRight, -34, -22);
        var header = Surface("kit_header", Theme.Orange, [title]).Padded(new Insets(100, 6, 100, 10)).Tall(124);
        var body = Column(rows).Padded(new Insets(40, 30, 40, 58));
        var card = Surface("kit_window", Color.White, [Column(header, body).Spaced(0), close]).Blocking();
        return new WindowFrame(card.Wide(WindowWidth).Pinned(Anchor.Center).PoppingIn(from: 0.8f), close) { Header = header };
    }

    /// <summary>A small window without a header or a close button, for a line of text and perhaps a button.</summary>
    public static WindowFrame Popup(params IEnumerable<Node?> rows) => new(
        Surface("kit_window", Color.White, [Column(rows).Padded(new Insets(50, 50, 50, 66))])
            .Blocking().Wide(860).Pinned(Anchor.Center).PoppingIn());

    /// <summary>A window without a frame of its own: one piece stands free in the middle of the screen, or lower by <paramref name="y"/>.</summary>
    public static WindowFrame Overlay(float width, Widget content, Button? closeButton = null, float y = 0) =>
        new(content.Wide(width).Pinned(Anchor.Center, y: y), closeButton);

    /// <summary>A window that lays out the whole screen itself. It has no backdrop unless one is asked for.</summary>
    public static WindowFrame FullScreen(Button? closeButton, params IEnumerable<Node?> content) =>
        new WindowFrame(new Widget(content).Covering(), closeButton).Behind(Backdrop.None);
}
