/*
 * Lays an optional icon and a caption side by side on the face of a kit button.
 */
namespace Curbside.Game.Shell.ViewKit;

public sealed class CaptionButton : KitButton
{
    public CaptionButton(Caption caption, Action? onClick, Tone tone, string? icon) : base(tone, onClick)
    {
        // Cream takes plain plum text; white outlined text suits the coloured tones.
        Label = tone == Tone.Cream ? Kit.Heading(caption, TextSize.Normal) : Kit.Outlined(caption, TextSize.Large);
        // The image is created even without an icon, so giving it a sprite later also requires
        // setting Active.
        Icon = Kit.Icon(icon, 68).Also(image => image.Active = icon is not null);
        Face.Add(Kit.Row(Icon, Label).Spaced(14));
    }

    public Label Label { get; }

    /// <summary>Hidden unless the button was built with one.</summary>
    public Image Icon { get; }
}
