using Curbside.Game.Core.State;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Views;

/// <summary>
/// A line of advice beside a quest that is the first of its kind, until it is tapped away or the next quest opens.
/// </summary>
sealed class QuestNote(Caption text, int questID) : Component
{
    bool isDismissed;

    public void UpdateUI() =>
        Node.Active = !isDismissed && GameData.Main.MaxQuestID <= questID && GameData.Quests.Exists(quest => quest.ID == questID);

    protected override Node Build() => Kit.Tappable(Dismiss,
            Kit.Card(Theme.Sky, Kit.Row(
                    Kit.Icon("icon_idea", 72),
                    Kit.Text(text, TextSize.Small).Aligned(Align.Start).Tall(104).Growing()))
                .Holding(Kit.Icon("icon_close", 44).Pinned(Anchor.TopRight, -12, -10)))
        .Wide(560).PoppingIn().Hidden();

    void Dismiss()
    {
        isDismissed = true;
        UpdateUI();
    }
}
