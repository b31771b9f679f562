namespace Curbside.Game.Shell.ViewKit;

/// <summary>The chunky button: it sinks onto its lip while pressed, and is grey while it cannot be used.</summary>
public class KitButton : Button
{
    const float Lip = 10, Travel = 7;

    static readonly string[] RaisedSprites = [.. Enum.GetNames<Tone>().Select(tone => $"kit_button_{tone.ToLowerInvariant()}")];
    static readonly string[] PressedSprites = [.. RaisedSprites.Select(sprite => sprite + "_down")];

    readonly Widget face;

    public KitButton(Tone tone, Action? onClick, params IEnumerable<Node?> content) : base(onClick)
    {
        (Tone, MinHeight, Padding) = (tone, 116, new Insets(28, 16));
        Add(face = new Widget(content));
        StateChanged();
    }

    public Tone Tone { get; set; }

    /// <summary>Grey like a button that cannot be used, though it still takes clicks.</summary>
    public bool LooksDisabled { get; set; }

    protected Widget Face => face;

    protected override void StateChanged() => face.LocalPosition = new(0, Lip / 2 - (IsPressed ? Travel : 0));

    protected override void Draw(Painter painter)
    {
        var tone = Interactable && !LooksDisabled ? Tone : Tone.Grey;
        painter.Sprite(Kit.Sprite((IsPressed ? PressedSprites : RaisedSprites)[(int)tone]), LocalBounds, Color.White);
    }
}
