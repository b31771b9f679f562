/*
 * Lists the unlocked booths as rows in a scrolling window, one MissionControlElement each. The
 * rows are rebuilt on opening, and again when an assignment changes while the window is open. Taps
 * on a row's tiles pass its booth ID to the assignment window, whose change event then leads back
 * to the rebuild.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Shell.MissionControl;

/// <summary>Every open truck on one page, with its dish and its people.</summary>
public sealed class WindowMissionControlUI : WindowObject<WindowMissionControlUI>
{
    readonly Stack missionControlContentPanel = Kit.Column();

    public override void Open()
    {
        LoadMissionControl();
        base.Open();
    }

    public void LoadMissionControl()
    {
        // Rows keep the values they were made with, so the old ones are destroyed and replaced;
        // without this step each load would add a second set.
        missionControlContentPanel.DestroyChildren();
        missionControlContentPanel.Holding(GameData.Booths.Values.Where(booth => booth.Unlocked)
            .Select(booth => new MissionControlElement(booth, MissionControlProductClick, MissionControlInfluencerClick).Node));
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Windows.MissionControlTitle,
        Kit.List(missionControlContentPanel.Padded(new Insets(0, 0, 18, 0))).Tall(1340));

    protected override void Enabled() => Listen(WindowAssignUI.OnAssignmentChangedEvent, Refresh);

    static void MissionControlProductClick(MissionControlElement me) => WindowAssignUI.Live.InitProduct(me.boothID);

    static void MissionControlInfluencerClick(MissionControlElement me) => WindowAssignUI.Live.InitInfluencer(me.boothID);

    void Refresh()
    {
        // A closed window can skip this, because Open loads the rows afresh.
        if (isOpen)
            LoadMissionControl();
    }
}
