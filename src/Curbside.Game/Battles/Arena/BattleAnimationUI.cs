using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Battles.Arena;

/// <summary>One customer's visit to a truck. Its steps run on the truck and the customer, and end with them.</summary>
public sealed class BattleAnimationUI(CharacterHandler customer, BattleTruckUI truck, int productID, double earnedAmount)
{
    const float WalkingTime = BattleCatalog.customersWalkingTime, WayOut = 7.5f;

    public enum State
    {
        waiting = 0,
        walking_to = 1,
        serving = 2,
        walking_away = 3,
    }

    public State currentState { get; private set; }

    public void StartAnimation() => SwitchState();

    public void SwitchState()
    {
        if (currentState != State.walking_away)
            SetState(currentState + 1);
    }

    public void SetState(State state)
    {
        currentState = state;
        switch (state)
        {
            case State.walking_to:
                customer.characterControl.StartMovingTo(truck.servingPointPosition, WalkingTime, SwitchState, Direction_h.left);
                customer.SetEmotion(EmotionUtils.Emotion.happy);
                truck.SetNextProductIconIn(WalkingTime * 0.7f, productID);
                break;
            case State.serving:
                truck.StartServingAnimation(
                    BattleCatalog.customersServingTime, earnedAmount, SwitchState, BattleHandler.maxAmountSoldAtTruck);
                customer.DeactivateSpeechBubble(resetEmotion: true);
                break;
            case State.walking_away:
                customer.SetFood(productID);

                // With no action on arrival, the market would take them for one of its own and put them in its pool.
                customer.characterControl.StartMovingTo(
                    customer.GetPosition() - new Vector2(WayOut, 0), 3 * WalkingTime, () => { });
                customer.SetEmotion(EmotionUtils.Emotion.excited_atUser);
                break;
        }
    }
}
