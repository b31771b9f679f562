namespace Curbside.Game.Shell.ViewKit;

public static partial class Kit
{
    public static CaptionButton Button(Caption caption, Action? onClick, Tone tone = Tone.Green, string? icon = null) =>
        new(caption, onClick, tone, icon);

    /// <summary>A button in the kit's shape around any content.</summary>
    public static KitButton Button(Tone tone, Action? onClick, params IEnumerable<Node?> content) => new(tone, onClick, content);

    public static PriceButton PriceButton(Currency currency, Action? onClick, Caption caption = default, Tone tone = Tone.Green) =>
        new(currency, onClick, caption, tone);

    public static KitButton IconButton(string icon, Action? onClick, Tone tone = Tone.Blue, float size = 104) =>
        new KitButton(tone, onClick, Picture(icon)).Padded(size * 0.17f).Sized(size);

    public static KitButton CloseButton(Action? onClick = null) => IconButton("icon_close", onClick, Tone.Red).Named("Close");

    public static Button InfoButton(Action onClick) => Tappable(onClick, Icon("icon_info", 56)).Padded(10).Named("Info");

    /// <summary>Makes any content a button that sinks while pressed: a card, a tile, an icon.</summary>
    public static Button Tappable(Action? onClick, params IEnumerable<Node?> content) => new SinkingButton(onClick, content);

    public static Switch Switch(Action<bool>? onChanged) => new(onChanged);

    /// <summary>One of a row of tabs; <paramref name="onChosen"/> runs when it becomes the one that is on.</summary>
    public static Tab Tab(ToggleGroup group, Caption caption, Action onChosen, string? icon = null) =>
        new Tab(caption, icon, onChosen) { Group = group }.Growing();

    /// <summary>A bar that the player drags.</summary>
    public static Bar Slider(Action<float> onChanged) => new Bar(Theme.Blue, onChanged).Tall(56);
}
