/*
 * Runs the boost balloon as a state machine. A started boost takes it from idle through rising and
 * flying_away to flying_idle, and the boost's end brings it through flying_back and plop to idle
 * again. Rising and plop end after a pause, the two flights end on arrival, and the two idle
 * states wait for events from BoostHandler. Every change goes through SetState, which cancels the
 * old state's wait before starting the new one.
 */
using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Rewards.Boosts;

/// <summary>The balloon that sleeps on the ground and floats while a timed boost runs. A tap opens the boost window.</summary>
public sealed partial class BoostBalloonPrefab : ClickableObject
{
    /// <summary>
    /// PauseSeconds is also the length of the filling and sinking clips, so changing it keeps both
    /// in step.
    /// </summary>
    const float PauseSeconds = 2, FlyingSpeed = 1;

    Routine? pause, takeOff;

    /// <summary>
    /// The order matters: NextState adds 1 to reach the following state, so a new member in between
    /// would change the path.
    /// </summary>
    public enum BalloonState
    {
        none = 0,
        idle = 1,
        rising = 2,
        flying_away = 3,
        flying_idle = 4,
        flying_back = 5,
        plop = 6,
    }

    public BalloonState currentState { get; private set; }

    static bool BoostRuns => BoostHandler.Live.HasAnyTempBoostInUse();

    bool IsUpOrRising => currentState is BalloonState.rising or BalloonState.flying_away or BalloonState.flying_idle;

    Emotion Mood => currentState switch
    {
        BalloonState.rising or BalloonState.flying_idle => Emotion.happy_atUser,
        BalloonState.flying_away => Emotion.excited_atUser,
        BalloonState.flying_back or BalloonState.plop => Emotion.sad,
        _ => Emotion.sleepy,
    };

    public void Init()
    {
        CheckIfActive();
        character.SetCharacterOutfit(CharactersSpriteCatalog.GetRandomCustomerOutfit());
        Moor(GameData.CurrentWorldID);
        // Moor has to come first, as it places the flying target. A boost already running puts the
        // balloon in the sky at once, without the rise.
        if (BoostRuns)
            flyingAnimation.MoveInstantly(flyingTarget);
        SetState(BoostRuns ? BalloonState.flying_idle : BalloonState.idle);
        SetSprite();
    }

    public override void OnClick() => WindowBoostAccess.instance?.Open();

    protected override void Enabled()
    {
        Listen(BoostHandler.OnTemporaryBoostActivated, StartBalloonFlying);
        Listen(BoostHandler.OnTemporaryBoostEnded, EndBalloonFlying);
        Listen(QuestHandler.OnQuestCollected, CheckIfActive);
    }

    protected override void Start() => Every(1, UpdateTimer);

    void CheckIfActive()
    {
        mainContainer.Active = TutorialManager.TutorialConditions.CanShowBoosts;
        character.SetEmotion(Mood); // A hidden rider takes no emotion.
    }

    void StartBalloonFlying()
    {
        // A balloon on its way down may rise again, but one that is up or still waiting to take
        // off ignores a further boost. Its token is refreshed below in either case.
        if (!IsUpOrRising && BoostRuns && takeOff is not { IsRunning: true })
            takeOff = Run(RiseOnceInView());
        SetSprite();
    }

    IEnumerable<Wait> RiseOnceInView()
    {
        yield return Wait.Until(static () => !WindowHelper.IsWindowOpen);
        if (BoostRuns) // It may have run out behind the window.
            SetState(BalloonState.rising);
    }

    void EndBalloonFlying()
    {
        // If the boost ends while take-off still waits behind a window, the state is still idle
        // and the balloon simply stays down.
        if (currentState != BalloonState.idle)
            SetState(BalloonState.flying_back);
        SetSprite();
    }

    /// <summary>
    /// Only plop wraps round; flying_away, for one, is 3 and leads to 4, flying_idle.
    /// </summary>
    void NextState() => SetState(currentState == BalloonState.plop ? BalloonState.idle : currentState + 1);

    void SetState(BalloonState newState)
    {
        if (newState == currentState)
            return;

        // What the old state was waiting for must not move the new one on.
        pause?.Stop();
        // Stops a flight under way, so that its arrival cannot advance the new state; FlyTo
        // switches it on again when needed.
        flyingAnimation.IsEnabled = false;

        currentState = newState;
        ShowState();
        if (newState is BalloonState.rising or BalloonState.plop)
            pause = After(PauseSeconds, NextState);
        else if (newState is BalloonState.flying_away or BalloonState.flying_back)
            FlyTo(newState == BalloonState.flying_away ? flyingTarget : baseTarget);
    }

    void FlyTo(Node target)
    {
        flyingAnimation.IsEnabled = true;
        // Arrival calls NextState: the sky leads to flying_idle, the landing to plop. The balloon
        // is kept on arrival because it will fly again.
        flyingAnimation.StartFlyingLinearly(target, FlyingSpeed, acceleration: 0, destroy: false, NextState);
    }

    /// <summary>
    /// Without an active boost the sprite is null, which leaves the envelope bare.
    /// </summary>
    void SetSprite() => token.Sprite = BoostHandler.Live.GetActiveTempBoost() is { } boost
        ? Kit.Sprite(BoostCatalog.GetBoostIconNameByProperties(BoostCatalog.BoostType.Temporary, boost.Factor, boost.LengthS))
        : null;

    /// <summary>
    /// Runs each second and also on each state change, so the panel never appears with a stale
    /// time.
    /// </summary>
    void UpdateTimer() => timerText.Text = BoostHandler.Live.GetTempBoostTimeString;
}
