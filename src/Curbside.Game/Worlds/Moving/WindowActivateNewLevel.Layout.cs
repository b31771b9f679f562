/*
 * Lays out the window that offers the move to the next world: both worlds' icons, three rows
 * comparing gems, coins and trucks, the box that comes with the move, and the travel button. Build
 * only creates the icons and labels and keeps them in fields; Initialize fills them through
 * UpdateSprites and UpdateTexts before the window opens.
 */
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Windows;

namespace Curbside.Game.Worlds.Moving;

public sealed partial class WindowActivateNewLevel
{
    /// <summary>
    /// Null until Build has run, so UpdateSprites and UpdateTexts must not be called earlier.
    /// </summary>
    Image currentLevelIcon = null!, newLevelIcon = null!;
    Label currentGems = null!, currentCoins = null!, currentAmountBooths = null!;
    Label newGems = null!, newCoins = null!, newAmountBooths = null!;

    /// <summary>
    /// Each label is assigned while it is passed as an argument, so the one statement both places
    /// it and keeps it for later.
    /// </summary>
    protected override WindowFrame Build() => Kit.Window(Terms.MapNextWorld,
        Kit.Panel(Theme.Sky, Kit.Row(
            currentLevelIcon = Kit.Icon(null, 210),
            Kit.Icon("icon_arrow_right", 96).Pulsing(0.1f),
            new Widget(Kit.Shine(520), newLevelIcon = Kit.Icon(null, 400).Bobbing(6, 2.4f))).Spaced(30)).Clipping(),
        Kit.Text(Terms.NewLocationSub),
        Kit.Column(
            Change("gem", currentGems = Value(), newGems = Value().Tinted(Theme.Gain)),
            Change("icon_gold", currentCoins = Value(), newCoins = Value()),
            Change("icon_truck", currentAmountBooths = Value(), newAmountBooths = Value())).Spaced(12),
        Kit.Tappable(() => WindowBoxInfo.Live.Init(BoxCatalog.BoxTypes.NewWorldBox, "", activateButton: false), WorldBox()),
        Kit.Button(ScriptLocalization.Buttons.Travel, ActivateLevelClick).Tall(136));

    static Image WorldBox() => Kit.Card(Theme.Pale(Theme.Purple), Kit.Row(
        Kit.Icon(BoxCatalog.BoxTypes.SpriteName(BoxCatalog.BoxTypes.NewWorldBox), 150).Rocking(4, 1.6f),
        Kit.Column(
            Kit.Heading(ScriptLocalization.Box.NameWorldBox).Aligned(Align.Start),
            Kit.Text(Terms.NewLocationBox, TextSize.Small).Aligned(Align.Start)).Spaced(0).Growing(),
        Kit.Icon("icon_info"))).Padded(28, 14);

    static Label Value() => Kit.Heading(size: TextSize.Normal);

    /// <summary>
    /// The fixed width of the left value keeps the arrows of the three rows in line, however long
    /// the numbers are.
    /// </summary>
    static Image Change(string icon, Label now, Label after) =>
        Kit.Panel(Kit.Row(Kit.Icon(icon), now.Wide(390), Kit.Icon("icon_arrow_right", 44), after.Growing())).Padded(28, 10);
}
