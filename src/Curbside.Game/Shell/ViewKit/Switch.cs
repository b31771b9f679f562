/*
 * Shows a toggle as a knob on a bar, both redrawn whenever the on state changes.
 */
namespace Curbside.Game.Shell.ViewKit;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Switch : Toggle
{
    const float Travel = 34;

    readonly Image track = new Image(Kit.Sprite("kit_bar")) { BorderScale = 1.4f }.Sized(140, 66);
    readonly Image knob = Kit.Icon("kit_knob", 80);

    public Switch(Action<bool>? onChanged) : base(onChanged)
    {
        this.Sized(150, 88).Holding(track, knob);
        StateChanged();
    }

    /// <summary>
    /// Offsets run either way from the centre, so the knob slides 68 between off and on.
    /// </summary>
    protected override void StateChanged() =>
        (track.Color, knob.LocalPosition) = IsOn ? (Theme.Green, new Vector2(Travel, 0)) : (Theme.Grey, new Vector2(-Travel, 0));
}
