/*
 * Shows one bonus reward with its progress bar, a claim badge and a check mark. The track drives
 * it from outside: Init sets the picture, SetState the pose, SetRewardState the marks and
 * SetFiller the progress. A tap is handed straight to the callback given at construction, so the
 * slot decides nothing about claiming.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <summary>One slot of the bonus track.</summary>
public sealed class LuckyWheelSpinBonusFillerPrefab(Action onClick) : Component
{
    /// <summary>
    /// Values of the animator's "state" integer; the visual states info, next and none share Shown.
    /// </summary>
    const int Resting = 0, Shown = 1, Ready = 2;

    readonly Image rewardSprite = Kit.Icon(null, 116), checkmark = Kit.Icon("icon_check", 80);
    readonly Label rewardAmountText = Kit.Outlined(size: TextSize.Small);
    readonly Badge collectText = Kit.Badge(ScriptLocalization.Buttons.Claim, Theme.Green);
    readonly Bar filler = Kit.Bar();
    readonly Animator mainAnimator = new() { OnlyWhenDrawn = true };
    VisualState currentState;

    public enum VisualState
    {
        none = 0,
        idle = 1,
        info = 2,
        ready = 3,
        next = 4,
    }

    public enum RewardState
    {
        none = 0,
        locked = 1,
        unlockable = 2,
        unlocked = 3,
    }

    public void Init(LuckyWheelCatalog.SpinBonusReward reward) =>
        (rewardSprite.Sprite, rewardAmountText.Text) = LuckyWheelCatalog.GetRewardSprite(reward);

    /// <summary>
    /// Call it after SetState, because the label depends on currentState. With a max of 5, a count
    /// of 3 reads "3/5", while 0 is blank unless the slot is next, and 5 is blank unless it is
    /// next.
    /// </summary>
    public void SetFiller(int current, int max)
    {
        filler.Label.Text = (current != 0 && current < max) || currentState == VisualState.next ? $"{current}/{max}" : "";
        filler.Value = (float)current / max;
    }

    /// <summary>
    /// A locked reward shows neither mark.
    /// </summary>
    public void SetRewardState(RewardState state) =>
        (checkmark.Active, collectText.Active) = (state == RewardState.unlocked, state == RewardState.unlockable);

    public void SetState(VisualState newState)
    {
        currentState = newState;
        mainAnimator.SetInteger("state", newState switch { VisualState.idle => Resting, VisualState.ready => Ready, _ => Shown });
    }

    /// <summary>Holds a resting reward up for a moment.</summary>
    public void ShowReward(float duration)
    {
        // Slots that are next or ready already hold their reward up, and one being previewed keeps
        // its running timer.
        if (currentState != VisualState.idle)
            return;

        SetState(VisualState.info);
        // The state is read again when the time is up: a refresh may have made the slot ready
        // meanwhile, and that must not be put back to idle.
        After(duration, () => SetState(currentState == VisualState.info ? VisualState.idle : currentState));
    }

    protected override Node Build()
    {
        // Resting shrinks the picture from 1 to 0.75 and Shown grows it back from there, so the
        // two join without a jump once finished.
        mainAnimator
            .While("state", Resting, new(0.25f, t => rewardSprite.LocalScale = new(1 - 0.25f * Ease.Out(t))))
            .While("state", Shown, new(0.25f, t => rewardSprite.LocalScale = new(0.75f + 0.25f * Ease.OutBack(t))))
            .While("state", Ready, Clip.Loop(0.8f, t => rewardSprite.LocalScale = new(1.05f + 0.08f * Ease.Wave(t))));
        return Kit.Tappable(onClick, Kit.Column(
            new Widget(
                rewardSprite.With(mainAnimator),
                rewardAmountText.Docked(Anchor.BottomRight),
                checkmark.Pinned(Anchor.Center)),
            filler.Holding(collectText.Pinned(Anchor.Center))).Spaced(4));
    }
}
