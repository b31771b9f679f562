/*
 * Works out the bonus track from two running totals, spins made and rewards collected, and keeps
 * no progress of its own. UpdateUI translates them into the look of four slots; OnClick either
 * offers the oldest uncollected reward or, if there is none, previews the resting ones. Collecting
 * raises the handler's refresh signal, which brings control back to UpdateUI.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelSpinBonusFillerPrefab;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <summary>The bonus track: every five spins unlock one of four rewards, cycle after cycle.</summary>
public sealed class LuckyWheelSpinBonusPrefab : Component
{
    /// <summary>
    /// Configs must equal the number of rows in the catalog. A cycle is 4 * 5 = 20 spins.
    /// </summary>
    const int Slots = 4, SpinsPerSlot = 5, SpinsPerCycle = Slots * SpinsPerSlot, Configs = 3;
    const float PreviewSeconds = 2.5f;

    readonly Animator titleAnimator = new() { OnlyWhenDrawn = true };

    /// <summary>
    /// Filled in the constructor because a property initializer can't refer to the instance method
    /// OnClick.
    /// </summary>
    public LuckyWheelSpinBonusPrefab() => filler = [new(OnClick), new(OnClick), new(OnClick), new(OnClick)];

    public IReadOnlyList<LuckyWheelSpinBonusFillerPrefab> filler { get; }

    static int totalSpins => GameData.Main.StorePersistence.LuckyWheel.TotalSpins;
    static int collectedRewards => GameData.Main.StorePersistence.LuckyWheel.CollectedRewards;
    /// <summary>
    /// Whole division: 23 spins unlock 4 rewards, and the 3 left over count towards the fifth.
    /// </summary>
    static int unlockedRewards => totalSpins / SpinsPerSlot;

    /// <summary>The track stays on a cycle until all of its rewards are collected.</summary>
    static bool showingPreviousConfig => collectedRewards / Slots < unlockedRewards / Slots;

    /// <summary>
    /// Cycles wrap round the configs: 45 spins are in cycle 2 and use config 2, while 60 start
    /// cycle 3 and use config 0 again, once earlier rewards are collected.
    /// </summary>
    static IReadOnlyList<LuckyWheelCatalog.SpinBonusReward> Config => LuckyWheelCatalog.GetSpinBonusRewardConfig(
        (showingPreviousConfig ? collectedRewards / Slots : totalSpins / SpinsPerCycle) % Configs);

    public void UpdateUI()
    {
        // An unfinished earlier cycle is drawn as full. With 23 spins and 2 collected, spins is
        // 20, slots 0 and 1 are checked and 2 and 3 can be claimed. With 4 collected it is 3, and
        // slot 0 is next at 3/5.
        var spins = showingPreviousConfig ? SpinsPerCycle : totalSpins % SpinsPerCycle;
        var (full, collected) = (spins / SpinsPerSlot, collectedRewards % Slots);
        for (var slot = 0; slot < Slots; slot++)
        {
            var (look, state) = slot >= full ? (slot == full ? VisualState.next : VisualState.idle, RewardState.locked)
                : slot < collected ? (VisualState.idle, RewardState.unlocked)
                : (VisualState.ready, RewardState.unlockable);
            filler[slot].Init(Config[slot]);
            filler[slot].SetState(look);
            filler[slot].SetRewardState(state);
            // Gives each slot its share: 13 spins become 5, 5, 3 and 0. It comes after SetState,
            // whose result the label reads.
            filler[slot].SetFiller(Math.Clamp(spins - slot * SpinsPerSlot, 0, SpinsPerSlot), SpinsPerSlot);
        }
    }

    public void ShowRewards()
    {
        foreach (var slot in filler)
            slot.ShowReward(PreviewSeconds);
        titleAnimator.SetTrigger("show");
    }

    /// <summary>
    /// The slots share this handler, so whichever is tapped, rewards are claimed in order.
    /// </summary>
    public void OnClick()
    {
        if (unlockedRewards <= collectedRewards)
        {
            ShowRewards();
            return;
        }

        // Stored before presenting, since GrantSpinBonusReward takes no argument and reads it when
        // it runs.
        var reward = LuckyWheelHandler.nextSpinBonusReward = Config[Math.Max(0, collectedRewards % Slots)];
        LuckyWheelHandler.TupleForRewardDisplay_Bonus(reward).Present(LuckyWheelHandler.GrantSpinBonusReward);
    }

    protected override Node Build()
    {
        var title = Kit.Heading(ScriptLocalization.Windows.WheelSpinBonus, TextSize.Normal);
        titleAnimator.OnTrigger("show", new(0.5f, t => title.LocalScale = new(1 + 0.2f * Ease.Hump(t))));
        var slots = Kit.Grid(Slots, filler.Select(slot => slot.Node));
        return Kit.Card(Theme.Cream, Kit.Column(title.With(titleAnimator), slots).Spaced(0)).Padded(new Insets(28, 10, 28, 20));
    }

    protected override void Enabled()
    {
        // Has to precede ShowRewards, which lifts just the slots that UpdateUI has set to idle.
        UpdateUI();
        ShowRewards();
        Listen(LuckyWheelHandler.OnLuckyWheelSpinBonusHasToRefresh, UpdateUI);
        Listen(WindowGrantAnimation.OnWindowGrantAnimationClose, UpdateUI);
    }
}
