using Curbside.Game.Core.State;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Windows;

/// <summary>
/// The arrows that lead to the next station's window. It covers the card that it is put on, an arrow at each edge.
/// </summary>
/// <param name="y">How far below the card's top the arrows are, in canvas pixels.</param>
public sealed class WindowSwitchClickHelper(float y = 300) : Component
{
    public Button prevButton { get; } = Arrow("icon_arrow_left", WindowSwitchHelper.PreviousClick).Pinned(Anchor.TopLeft, y: -y);
    public Button nextButton { get; } = Arrow("icon_arrow_right", WindowSwitchHelper.NextClick).Pinned(Anchor.TopRight, y: -y);

    protected override Node Build() => new Widget(prevButton, nextButton).Covering();

    protected override void Enabled() => prevButton.Active = nextButton.Active =
        GameData.Main.Booths.GetValueOrDefault(1) is { ManagerBought: true } || GameData.CurrentWorldID >= 2;

    static Button Arrow(string icon, Action onClick) => Kit.IconButton(icon, onClick, size: 92).Named(icon);
}
