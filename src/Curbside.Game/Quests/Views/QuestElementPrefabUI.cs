/*
 * Shows one quest as a card with text, progress bar, reward and state marks. Build creates the
 * widgets, Init ties them to a quest, and UpdateUI redraws them at each progress signal. OfferHint
 * runs a routine that lights the bulb while the quest has not begun. QuestClick uses the hint type
 * stored by SetHint, so the hint is on offer exactly while the bulb is lit.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Quests.Views;

/// <summary>One quest on the HUD. A tap opens its window.</summary>
public sealed class QuestElementPrefabUI : Component
{
    const float FirstHintSeconds = 6, HintCheckSeconds = 4;
    const int LastQuestWithoutClock = 5;

    readonly Bar progressFiller = Kit.Bar().Tall(36);
    readonly Animator doneQuestBounceAnimator = new() { OnlyWhenDrawn = true };
    Image card = null!, icon = null!, reward = null!;
    Label questText = null!;
    RisingNumbers progressDisplay = null!;
    Widget doneElement = null!, clock = null!, bulb = null!;
    /// <summary>
    /// Null until Init; UpdateUI, QuestClick and the hint routine each allow for that.
    /// </summary>
    QuestModel? quest;
    /// <summary>
    /// Taken once in Init and used as the suffix of each progress number, so a later change of the
    /// quest's target text is not picked up.
    /// </summary>
    string outOfTarget = "";

    public WindowTips.Type hintType { get; private set; }

    public void Init(QuestModel shown)
    {
        (quest, outOfTarget) = (shown, shown.OutOfTarget);
        if (icon.Sprite is null)
            shown.ShowIcon(icon, truckScale: 1.5f);
        // Bound as a function, so the text is asked of the quest again and not fixed at this
        // moment.
        questText.Bind(() => shown.Description);
        // A replay pays in tickets, the main game in a box of the quest's own type.
        reward.Sprite = GameData.InReplay ? Kit.Sprite(Currency.TicketsA) : BoxCatalog.BoxTypes.SpriteForBoxType(shown.BoxReward);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Enabled calls this too, possibly before Init has supplied a quest.
        if (quest is null)
            return;

        progressDisplay.SetAmount(quest.ShownProgress, suffix: outOfTarget);
        quest.Fill(progressFiller);
        // The clock appears from MaxQuestID 6 on, so the first quests stay free of it.
        clock.Active = QuestCatalog.QuestCanRunInBackground(quest.Type) && GameData.MaxQuestID > LastQuestWithoutClock;
        // doneElement still holds the state of the last update here, so the sound plays only when
        // the quest turns done. Setting doneElement before this test would silence it.
        if (quest.Done && !doneElement.Active)
            AudioManager.Live.Play("QuestReady");
        // Unlike the sound, the bounce is triggered again by every update while the quest is done.
        if (quest.Done)
            doneQuestBounceAnimator.SetTrigger("bounce");

        doneElement.Active = quest.Done;
        card.Color = quest.Done ? Theme.Pale(Theme.Green) : Theme.Cream; // The look's cards: dark words on light, both ways.
        QuestUI.instance?.CheckTutorialArrow();
    }

    /// <summary>Lights the bulb for as long as the player seems not to know how to begin.</summary>
    public void OfferHint(WindowTips.Type hint) => Run(HintUntilBegun(hint));

    /// <summary>
    /// Type and bulb are set together, so a dark bulb also means that a tap opens no hint.
    /// </summary>
    public void SetHint(WindowTips.Type hint) => (hintType, bulb.Active) = (hint, hint != WindowTips.Type.none);

    public void QuestClick()
    {
        // The hint opens only after its delay, while the quest's window is set up right away. With
        // Type.none only the latter happens.
        WindowTips.Live.OpenFromCatalog(hintType);
        if (quest is not null)
            WindowQuestInfo.Live.Init(quest);
    }

    /// <summary>
    /// The fields are assigned inside the layout expression, so this has to run before Init or
    /// UpdateUI touches them.
    /// </summary>
    protected override Node Build()
    {
        // The rising numbers write into the bar's own label, which is why the bar is created with
        // the field and not here.
        progressDisplay = new RisingNumbers(progressFiller.Label);
        card = Kit.Card(Theme.Cream, Kit.Column(
                Kit.Row(
                    Kit.Disc(Theme.Sand, icon = Kit.Icon(null, 58)).Sized(72),
                    questText = Kit.Heading(size: TextSize.Tiny).Wrapping().Aligned(Align.Start)
                        .Padded(new Insets(0, 3, 0, 3)).Tall(90).Growing()).Spaced(12),
                Kit.Row(
                    progressFiller.Growing(),
                    new Widget(reward = Kit.Icon(null, 62).Pinned(Anchor.Center, y: 3)).Sized(46, 36)).Spaced(8))
            .Spaced(0))
            .Padded(new Insets(16, 4, 12, 14))
            .Holding(
                clock = Kit.Icon("icon_clock", 40).Pinned(Anchor.TopLeft, 14, -12),
                // The check takes the bulb's corner, as a quest is done only after it has begun.
                bulb = Kit.Icon("icon_idea", 60).Pinned(Anchor.TopRight, -10, -4).Rocking(10).Hidden(),
                doneElement = Kit.Icon("icon_check", 56).Pinned(Anchor.TopRight, -12, -10).Pulsing(0.12f).Hidden());
        questText.Style = questText.Style with { MinSize = (float)TextSize.Least }; // Three lines of it stay clear of the bar.
        card.Attach(doneQuestBounceAnimator).OnTrigger("bounce", new(0.45f, t => card.LocalScale = new(1 + 0.1f * Ease.Hump(t))));
        return Kit.Tappable(QuestClick, card).PoppingIn();
    }

    protected override void Enabled()
    {
        // The update that follows shows the quest's present state at once, without waiting for the
        // next progress signal.
        Listen(QuestHandler.OnQuestProgress, UpdateUI);
        UpdateUI();
    }

    IEnumerable<Wait> HintUntilBegun(WindowTips.Type hint)
    {
        yield return Wait.Seconds(FirstHintSeconds);
        // With no quest the comparison with null is false, so the loop is skipped and the hint
        // stays off.
        while (quest?.ReachedValue < 1)
        {
            SetHint(hint);
            // The bulb lights at 6 seconds and progress is checked at 10, 14 and so on: a quest
            // begun at second 7 keeps its bulb until second 10.
            yield return Wait.Seconds(HintCheckSeconds);
        }
        SetHint(WindowTips.Type.none);
    }
}
