using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Quests.Views;

/// <summary>The open quests under the title bar, or a replay's goal in their place. Its timer is what opens new quests.</summary>
public sealed class QuestUI : Singleton<QuestUI>
{
    const float InitializerSeconds = 3;
    const float LineWidth = 1036, WidestRow = 440, RowGap = 10;
    const int FirstQuestID = 1, LastQuestWithArrow = 2, FirstProductQuestID = 31;

    readonly Dictionary<int, QuestElementPrefabUI> visibleQuests = [];
    readonly ReplayGoal replayGoal = new();
    readonly ReplayStatus replayStatus = new();
    readonly QuestNote firstQuestNote = new(ScriptLocalization.Quests.NoteFirstQuest, FirstQuestID);
    readonly QuestNote firstProductQuestNote = new(ScriptLocalization.Quests.NoteProduct, FirstProductQuestID);
    Stack questsParentPanel = null!;

    public Widget tutorialArrow { get; } = new Widget(Kit.Icon("tutorial_arrow", 130).Bobbing(14, 0.8f)).Hidden();

    public void UpdateUI()
    {
        RemoveRowsOfClosedQuests();
        GameData.Quests.ForEach(ShowRow);
        questsParentPanel.Active =
            !GameData.InReplay || WorldReplayHandler.CurrentEventInstanceType == WorldReplayCatalog.EventInstanceType.FinishWorld;

        CheckTutorialArrow();
        firstQuestNote.UpdateUI();
        firstProductQuestNote.UpdateUI();
        UpdateTicketAmounts();
        BuildUIForWorldReplay();
    }

    /// <summary>
    /// Canvas pixels by which the panel reaches below the row of cards over a strip of the screen: a replay's clock and
    /// tickets, where they stand over it.
    /// </summary>
    /// <param name="left">From the screen's left edge, in canvas pixels, as is <paramref name="right"/>.</param>
    public float ReachBelowCards(float left, float right) =>
        replayStatus.Reaches(left, right) ? RowGap + ReplayStatus.Height : 0;

    public void BuildUIForWorldReplay() => replayGoal.UpdateUI();

    public void UpdateTicketAmounts() => replayStatus.UpdateUI();

    /// <summary>The first quests are pointed at once they are done, to teach collecting.</summary>
    public void CheckTutorialArrow() => tutorialArrow.Active = GameData.Quests is [.., { ID: <= LastQuestWithArrow, Done: true }];

    /// <summary>Shows tickets that a time race has just paid flying to their counter.</summary>
    public void CurrencyStartFlying(int tickets) => Run(ReplayStatus.FlyTickets(tickets, replayGoal.TicketPosition));

    protected override Node Build() => Kit.Column(
            Kit.Row(questsParentPanel = Kit.Row().Spaced(RowGap), firstQuestNote, firstProductQuestNote, replayGoal)
                .Aligned(Align.Start),
            replayStatus,
            tutorialArrow.Pinned(Anchor.BottomLeft, WidestRow / 2, -76))
        .Spaced(RowGap);

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinsAdded, BuildUIForWorldReplay);
        Listen(PurchasingPower.OnTicketsChanged, UpdateTicketAmounts);
    }

    protected override void Start()
    {
        UpdateUI();
        Every(InitializerSeconds, QuestHandler.QuestInitializer);
    }

    void RemoveRowsOfClosedQuests()
    {
        foreach (var (id, row) in visibleQuests.Where(shown => !GameData.Quests.Exists(quest => quest.ID == shown.Key)).ToList())
        {
            row.Node.Destroy();
            visibleQuests.Remove(id);
        }
    }

    void ShowRow(QuestModel quest)
    {
        if (!visibleQuests.TryGetValue(quest.ID, out var row))
            visibleQuests[quest.ID] = row = questsParentPanel.Spawn(new QuestElementPrefabUI());

        ((Widget)row.Node).Width = Math.Min(WidestRow, (LineWidth + RowGap) / GameData.Quests.Count - RowGap);
        row.Init(quest);
        if (QuestCatalog.HintCatalog.TryGetValue(quest.ID, out var hint))
            row.OfferHint(hint);
    }
}
