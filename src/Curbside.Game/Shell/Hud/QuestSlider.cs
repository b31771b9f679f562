/*
 * Draws quest progress as a row of segments, rebuilt only when the required count changes, while
 * every Show recolours them.
 */
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Hud;

/// <summary>A bar of one segment for each quest that something asks for, the completed ones lit.</summary>
public sealed class QuestSlider : Image
{
    readonly Stack row = Kit.Row().Spaced(4);
    readonly List<QuestSliderFiller> fillers = [];

    public QuestSlider() : base(Kit.Sprite("kit_pill"))
    {
        (Color, Height, Padding) = (Theme.Plum, 40, new Insets(14, 8));
        Add(row);
    }

    public IReadOnlyList<QuestSliderFiller> questFillers => fillers;

    public void Show(int required, int done)
    {
        if (required != fillers.Count)
        {
            row.DestroyChildren();
            fillers.Clear();
            for (var i = 0; i < required; i++)
                fillers.Add(new QuestSliderFiller().Growing());
            row.Holding(fillers);
        }

        // With 5 segments and done at 3, indexes 0 to 2 light up; a done above the segment count
        // simply lights them all.
        for (var i = 0; i < fillers.Count; i++)
            fillers[i].SetActive(i < done);
    }
}
