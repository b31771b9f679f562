using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Shell.Hud;

/// <summary>One segment of a <see cref="QuestSlider"/>: a quest that is done or still to do.</summary>
public sealed class QuestSliderFiller() : Image(Kit.Sprite("kit_pill"))
{
    public bool IsReached { get; private set; }

    public void SetActive(bool reached) => (IsReached, Color) = (reached, reached ? Theme.Green : Theme.Muted);
}
