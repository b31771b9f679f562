/*
 * Lays out a fixed window of three numbered steps above a button that closes it, with no state of
 * its own.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Rewards.Cards;

/// <summary>Explains the collection in three steps, before the first card is upgraded.</summary>
public sealed class WindowCollectibleInfo : WindowObject<WindowCollectibleInfo>
{
    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Shop.CollectionTitle,
        Step(1, "present_2_open", ScriptLocalization.Shop.CollectStepFind),
        Step(2, "cards_icon_upgrade", ScriptLocalization.Shop.CollectStepUpgrade),
        Step(3, "coins_3", ScriptLocalization.Shop.CollectStepEarn),
        Kit.Button(ScriptLocalization.Buttons.GotIt, Close));

    /// <summary>
    /// One row: a picture of fixed size with the number pinned to its top left corner, and the text
    /// in the width that is left.
    /// </summary>
    static Image Step(int number, string picture, Term text) => Kit.Panel(Kit.Row(
        Kit.Panel(Theme.Sky, Kit.Picture(picture).Covering(12),
            Kit.Badge($"{number}", Theme.Blue).Pinned(Anchor.TopLeft, 14, -14)).Sized(220),
        Kit.Text(text).Aligned(Align.Start).Growing()).Spaced(30));
}
