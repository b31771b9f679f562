/*
 * Shows a fixed explanation and keeps no state: Build stacks three rows, each made by Step from a
 * picture, a mark and a text, above a button that closes the window.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Characters.Outfits.Windows;

/// <summary>Tells in three steps how outfits are won and what they do.</summary>
public sealed class WindowOutfitInfo : WindowOverShowroom<WindowOutfitInfo>
{
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Shop.OutfitsTitle,
        Step("icon_replay", "ticket_icon_b", ScriptLocalization.Infos.InfoOutfitOne),
        Step("ticket_icon", "upgradeArrow_1", ScriptLocalization.Infos.InfoOutfitTwo),
        Step("icon_shirt", "icon_boost_speedAmount", ScriptLocalization.Infos.InfoOutfitThree),
        Kit.Button(ScriptLocalization.Buttons.GotIt, Close).Wide(480));

    /// <summary>
    /// The mark, 84 against the picture's 140, is pinned to the lower right corner of the tile.
    /// </summary>
    static Image Step(string picture, string mark, Caption text) => Kit.Panel(Kit.Row(
        Kit.Panel(Theme.Sky, Kit.Icon(picture, 140), Kit.Icon(mark, 84).Pinned(Anchor.BottomRight, -24, 28)).Sized(190),
        Kit.Text(text).Aligned(Align.Start).Growing()).Spaced(40));
}
