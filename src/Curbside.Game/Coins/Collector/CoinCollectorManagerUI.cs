/*
 * Moves the manager between the spot in front of the stand and the one behind the counter, as a
 * small state machine. The collector's two signals ask for a move, SetState does what the new
 * state needs on entry, and the end of a walk or of a one-second delay asks for the next state.
 * Sleep can break in on any state, and waking enters that state anew. TakePlace has to come before
 * the first walk, because each path is mirrored by Side.
 */
using Curbside.Game.Characters.Rig;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Coins.Collector;

/// <summary>The stand's manager, who goes behind the counter when the collector leaves and comes out to meet him.</summary>
public sealed class CoinCollectorManagerUI : Component
{
    const float WalkingSeconds = 3;

    /// <summary>From the station's position, for a stand that has the road on its left.</summary>
    public static readonly Vector2 WaitingPointFront = new(-2.2f, 0.2f);

    /// <summary>Round the coin box and in behind the counter.</summary>
    static readonly Vector2[] WayIn =
        [WaitingPointFront, new(-1.7f, 0.45f), new(-0.9f, 0.45f), new(0.55f, 0.3f), new(0.2f, 0.25f)];

    /// <summary>
    /// Each state change stores the state just left here, not only falling asleep. WakeUp reads it
    /// only while he sleeps, when it is the state that sleep broke off.
    /// </summary>
    State stateBeforeSleep = State.waiting_front;

    public enum State { none, sleeping, waiting_back, walking_back, walking_front, waiting_front }

    public CharacterHandler character { get; } = new();
    public State currentState { get; private set; }

    /// <summary>1 when the road is on the stand's left, -1 when it is on its right.</summary>
    public int Side { get; private set; } = 1;

    public void TakePlace(int side)
    {
        Side = side;
        Node.LocalPosition = WaitingPointFront * new Vector2(side, 1);
        character.characterControl.Turn(-side);
    }

    public void SetSleeping() => SetState(State.sleeping);

    public void WakeUp()
    {
        if (currentState != State.sleeping)
            return;

        // Comes before the state is restored, because waiting_front and walking_back set emotions
        // of their own on entry, and those must win.
        character.SetEmotion(Emotion.happy);
        SetState(stateBeforeSleep);
    }

    protected override Node Build() => character.Node;

    protected override void Enabled()
    {
        // A manager who was put to sleep before this runs stays asleep.
        if (currentState != State.sleeping)
            SetState(State.waiting_front);
        Listen(CoinCollectorCharacter.OnCollectorWalkingBack, StartWalkingToFront);
        Listen(CoinCollectorCharacter.OnCollectorLeavingBase, StartWalkingToBack);
    }

    void StartWalkingToFront()
    {
        if (currentState == State.waiting_back)
            SetState(State.walking_front);
    }

    /// <summary>
    /// He reacts after one second, and walking_back waits one more before he moves, so he sets off
    /// about two seconds after the signal.
    /// </summary>
    void StartWalkingToBack() => InASecondIfStill(State.waiting_front, () => SetState(State.walking_back));

    void SetState(State newState)
    {
        // Also protects stateBeforeSleep: a second SetSleeping would otherwise store sleeping
        // there, and WakeUp could not get him out of it.
        if (newState == currentState)
            return;

        (stateBeforeSleep, currentState) = (currentState, newState);
        switch (newState)
        {
            case State.sleeping:
                character.SetEmotion(Emotion.sleepy);
                character.StopRuning();
                break;
            case State.walking_back:
                character.SetEmotions(Emotion.happy_atUser, 0.9f, Emotion.happy);
                InASecondIfStill(State.walking_back, () => Walk(WayIn.Skip(1), State.waiting_back));
                break;
            case State.walking_front:
                // Skips the point he already stands on. Enumerable.Reverse leaves the shared array
                // in its order.
                Walk(Enumerable.Reverse(WayIn).Skip(1), State.waiting_front);
                break;
            case State.waiting_front:
                character.SetEmotion(Emotion.waiting);
                break;
        }
    }

    /// <summary>
    /// The points are relative to the parent, so the node needs one. With Side -1, (-1.7, 0.45)
    /// becomes (1.7, 0.45) before it is turned into a world position.
    /// </summary>
    void Walk(IEnumerable<Vector2> path, State onArrival) => character.characterControl.StartMovingTo(
        [.. path.Select(point => Node.Parent!.ToWorld(point * new Vector2(Side, 1)))], WalkingSeconds, () => SetState(onArrival));

    void InASecondIfStill(State state, Action action)
    {
        if (currentState != state)
            return;

        After(1, () =>
        {
            if (currentState == state)
                action();
        });
    }
}
