/*
 * Shows a just started replay's title, its task, the most tickets it pays and its first-time
 * bonus. Open takes them from the current replay's id, so the record has to hold the new replay
 * before Open is called. The start button merely closes the window, through the fade that
 * ReplayWindow adds.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Counters;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Replay;

namespace Curbside.Game.Worlds.Replay.Windows;

/// <summary>Tells what a replay that has just begun asks for, and what it pays.</summary>
public sealed class WindowReplayIntro : ReplayWindow<WindowReplayIntro>
{
    readonly Label title = Kit.Title(), description = Kit.Heading().Wrapping();
    readonly RisingNumbers mainReward_ticketA = new(Kit.Heading());
    readonly RisingNumbers firstBonus_ticketA = new(Kit.Heading()), firstBonus_ticketB = new(Kit.Heading());
    readonly Image firstBonusCheckmark = Kit.Icon("icon_check", 90);

    public override void Open()
    {
        var id = GameData.WorldReplay.ReplayID;
        title.Text = GetModeTitleText(WorldReplayHandler.CurrentEventInstanceType);
        description.Text = GetModeDescriptionText(id);
        // The counters below are started after the window has opened, so that their run can be
        // seen.
        base.Open();

        // A replay without a bonus entry is allowed here: the lookup reports it instead of
        // throwing, and hasBonus then decides how a zero is treated.
        var hasBonus = firstTimeEventElementCompletedRewards.TryGetValue(id, out var bonus);
        CountUp(mainReward_ticketA, MaxTicketsForReplayElement(id), showsZero: false);
        // Without an entry showsZero is true, so a zero is written out; with an entry, a currency
        // that the bonus does not pay is not shown as zero.
        CountUp(firstBonus_ticketA, bonus.TicketsA, showsZero: !hasBonus);
        CountUp(firstBonus_ticketB, bonus.TicketsB, showsZero: !hasBonus);
        firstBonusCheckmark.Active = WorldReplayHandler.ReplayHasFirstTimeBonusEarned(id);
    }

    protected override WindowFrame Build() => Kit.Window(title,
        Banner(),
        description,
        Kit.Row(
            Rewards(Terms.Rewards, Reward(Currency.TicketsA, mainReward_ticketA)).Wide(340),
            Rewards(Terms.FirstBonusL,
                    Reward(Currency.TicketsA, firstBonus_ticketA), Reward(Currency.TicketsB, firstBonus_ticketB))
                .Holding(firstBonusCheckmark.Pinned(Anchor.TopRight, -24, -20)).Growing()),
        Kit.Button(Terms.ButtonStart, Close));

    static Image Rewards(Term heading, params IEnumerable<Node?> rewards) =>
        Kit.Panel(Kit.Column(Kit.Heading(heading, TextSize.Small), Kit.Row(rewards)).Spaced(4));
}
