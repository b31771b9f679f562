using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Utilities;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Walking;

/// <summary>
/// Makes the influencer beside a truck stroll about and drum up custom. It goes on the character's node. A change of state
/// stops neither a walk nor the pause before the next.
/// </summary>
/// <param name="initPosition">The character's home spot.</param>
public sealed class InfluencerCharacterUI(CharacterHandler character, Node initPosition) : Component
{
    static readonly Emotion[] emotions = [Emotion.megafon, Emotion.welcomeCustomers];

    Node? topLeft, topRight;
    bool restartAnimation;

    public enum State { none, random, sleep }

    public State currentState { get; private set; }

    /// <summary>The way it faces after a stroll.</summary>
    public Direction_h facing { get; private set; } = Direction_h.right;

    /// <summary>Sets the corners between which it strolls; until then it stays on its home spot.</summary>
    public void Init(Node topLeft, Node topRight) => (this.topLeft, this.topRight) = (topLeft, topRight);

    public void Init(Direction_h facing) => this.facing = facing;

    public void SetRandomAnimation(bool playOnce = false)
    {
        restartAnimation = !playOnce;
        SetState(State.random);
    }

    public void SetSleeping() => SetState(State.sleep);

    public void StopAnimations() => SetState(State.none);

    public void SetState(State newState)
    {
        if (newState == currentState)
            return;

        character.SetEmotion(newState == State.sleep ? Emotion.sleepy : Emotion.happy);
        if (newState == State.random)
            StartWalkingToAnimation();
        else if (newState == State.none)
            restartAnimation = false;
        currentState = newState;
    }

    public void StartWalkingToAnimation() => character.characterControl.StartMovingTo(GetNewTarget(), 1, StartAnimation, facing);

    public void StartAnimation()
    {
        character.SetEmotions(emotions.GetRandom(), 6, Emotion.happy_atUser, 8, Emotion.happy);
        if (restartAnimation)
            After(15, StartWalkingToAnimation);
        else
            character.characterControl.StartMovingTo(initPosition.Position, 2, StayAtHome);
    }

    public Vector2 GetNewTarget()
    {
        var (from, to) = ((topLeft ?? initPosition).Position, (topRight ?? initPosition).Position);
        return new(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y));
    }

    /// <summary>A walk that ends with no action at all ends in the customer pool.</summary>
    static void StayAtHome() { }
}
