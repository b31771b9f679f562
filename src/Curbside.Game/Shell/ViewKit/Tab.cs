/*
 * Draws a toggle as a tab whose sprite follows its state, and runs its action only when it turns
 * on.
 */
namespace Curbside.Game.Shell.ViewKit;

public sealed class Tab : Toggle
{
    readonly Image face;

    public Tab(Caption caption, string? icon, Action onChosen) : base(null)
    {
        Changed += isOn =>
        {
            if (isOn)
                onChosen();
        };
        Label = Kit.Outlined(caption, icon is null ? TextSize.Normal : TextSize.Small);
        Add(face = new Image(null, Kit.Column(icon is null ? null : Kit.Icon(icon, 72), Label).Spaced(0))
            .Padded(new Insets(14, 14, 14, 22)).AtLeast(height: 104));
        StateChanged();
    }

    public Label Label { get; }

    /// <summary>
    /// Being unusable is tested first, so a tab that is on but not interactable shows grey, not
    /// gold.
    /// </summary>
    protected override void StateChanged() =>
        face.Sprite = Kit.Sprite(!Interactable ? "kit_button_grey" : IsOn ? "kit_button_gold_down" : "kit_button_blue");
}
