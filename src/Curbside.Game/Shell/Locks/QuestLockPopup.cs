/*
 * Gives each locked feature the same popup: icon, title, hint and a quest bar. Derived classes
 * supply only the icon, the title and the quest count, while each Open restarts the timed close
 * and refreshes hint and bar.
 */
using Curbside.Game.Quests.Progress;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.Locks;

/// <summary>Shows for a few seconds how many quests are still between the player and a feature.</summary>
public abstract class QuestLockPopup<T>(string icon, Term title, int questsNeeded) : WindowObject<T> where T : QuestLockPopup<T>
{
    const float ShownSeconds = 5;

    readonly QuestSlider slider = new();
    readonly Label hint = Kit.Text();

    public IReadOnlyList<QuestSliderFiller> questFillers => slider.questFillers;

    public override void Open()
    {
        base.Open();
        CloseAfter(ShownSeconds);
        SetQuestSlider();
    }

    protected override WindowFrame Build() => Kit.Popup(Kit.LockedFeature(icon), Kit.Heading(title), hint, slider.Tall(56));

    void SetQuestSlider()
    {
        // Names the total, not what is left: with 5 needed and 3 done the hint says 5 and the bar
        // lights 3 of 5.
        hint.Text = questsNeeded == 1
            ? ScriptLocalization.Windows.LockedUntilOneQuest
            : ScriptLocalization.Windows.LockedUntilQuests.With("AMOUNT", questsNeeded);
        slider.Show(questsNeeded, QuestHandler.NumCompletedQuests);
    }
}
