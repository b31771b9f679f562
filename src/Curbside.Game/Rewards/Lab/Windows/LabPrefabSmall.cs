/*
 * Draws the small panels that make up a row of levels in LabPrefab, either one level's state or a
 * question mark for a slot still locked.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.Lab.Windows;

/// <summary>One level in a row of the lab. The last one reached tells the total, and the next what it would add.</summary>
static class LabPrefabSmall
{
    public static Widget Of(int sequence, int level, int slot)
    {
        // The percentages repeat LabSlot1Boost and LabSlot2Boost, so they must change together.
        // With 2 levels reached in slot 1, panel 2 says 20%, panel 3 offers 10 more, and the
        // others have no such text.
        var (obtained, isNext, percent) = (sequence <= level, sequence == level + 1, slot == 1 ? 10 : 5);
        var gain = slot == 1 ? ScriptLocalization.Windows.LabAddProfit : ScriptLocalization.Windows.LabAddSpeed;
        var text = isNext ? gain.With("AMOUNT", percent) : sequence == level ? $"{sequence * percent}%" : "";
        return Kit.Panel(Color.White.WithAlpha(obtained ? 1 : 0.5f),
                new Image(LabHandler.GetUpgradeSpriteForDisplay(sequence, slot)).Faded(obtained || isNext ? 0.5f : 1),
                obtained ? Kit.Icon("icon_check", 40).Docked(Anchor.TopRight, -2, -2) : null,
                slot == 1 ? Kit.Heading($"{sequence}", TextSize.Tiny).Docked(Anchor.TopLeft, 10) : null,
                Kit.Outlined(text, TextSize.Tiny).Wrapping().Spanning(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, 8)))
            .Padded(6).Growing(isNext ? 1.8f : 1);
    }

    public static Widget Locked() => Kit.Panel(Color.Black.WithAlpha(0.4f), Kit.Outlined("?")).Padded(6).Growing();
}
