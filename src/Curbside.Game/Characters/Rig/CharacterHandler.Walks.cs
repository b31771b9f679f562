using Curbside.Game.Booths.Customers;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Store.Ads;
using Curbside.Game.Worlds.OldWorld;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Rig;

// The walks of customers, and of the old world's coin collector.
public sealed partial class CharacterHandler
{
    const float FillingStep = 0.02f;

    Vector2 initPosition;
    QueueUI? queueUI;
    bool rejection, coinCollector;

    public enum State { walking_to, waiting, walking_back, moving_in_queue }

    public State currentState { get; private set; }

    /// <summary>The booth that the character was last sent to.</summary>
    public int boothID { get; private set; }

    /// <summary>Whether it collects coins in the old world rather than in the market.</summary>
    public bool oldWorld { get; private set; }

    Action OnArrival => field ??= CharacterArrived;

    /// <summary>From where it stands, a customer walks to its place in a queue; a rejected one only to leave again.</summary>
    public void StartWalkingToBooth(Vector2 destination, bool rejection, QueueUI queueUI, int boothID, float walkingTime = -1)
    {
        (initPosition, currentState) = (Node.Position, State.walking_to);
        (this.rejection, this.queueUI, this.boothID) = (rejection, queueUI, boothID);
        if (!rejection) // One who never joins the line would keep a place in it for good.
            queueUI.ReportWalkingCustomer();
        var time = walkingTime == -1 ? GameConstants.customerWalkingTime : walkingTime;
        characterControl.StartMovingTo([new(initPosition.X, destination.Y), destination], time, OnArrival);
    }

    /// <summary>The customer steps out of the queue, walks home in front of it, and returns to the pool.</summary>
    public void StartWalkingBack()
    {
        currentState = State.walking_back;
        var homewards = initPosition.X < 0 ? -1 : 1;
        var sideStep = new Vector2(rejection ? -0.5f * homewards : homewards, -0.5f);
        var time = GameConstants.customerWalkingTime * (AdOfferHandler.instance is { customerBoostActive: true } ? 2 : 3);
        characterControl.StartMovingTo([Node.Position + sideStep, initPosition - new Vector2(0, 0.5f)], time);

        SetLayer((Node.Order ?? 0) + 10);
        if (!rejection)
            SetEmotions(Emotion.excited_atUser, 0.4f, Emotion.excited);
    }

    public void StartWalkingBack(int productID)
    {
        StartWalkingBack();
        SetFood(productID);
    }

    /// <summary>For a customer that is put straight into a queue: its home is the edge of the street behind it.</summary>
    public void SetCharacterWaiting(Direction_h facing, bool oldWorld = false)
    {
        var homeX = oldWorld ? GameConstants.spawn_x_right_oldWorld
            : facing == Direction_h.left ? GameConstants.spawn_x_right_activeWorld
            : GameConstants.spawn_x_left_activeWorld;
        (initPosition, currentState, rejection) = (Node.Position with { X = homeX }, State.waiting, false);
        characterControl.Turn(facing);
    }

    /// <summary>A coordinate of 0 keeps the present one.</summary>
    public void MoveSingleAxis(float x, float y, float time)
    {
        var here = Node.Position;
        MoveToDestination(new(x == 0 ? here.X : x, y == 0 ? here.Y : y), time);
    }

    public void MoveToDestination(Vector2 destination, float time) =>
        characterControl.StartMovingTo(destination, time, OnArrival);

    public void MoveRelative(float x, float y, float time)
    {
        currentState = State.moving_in_queue;
        MoveToDestination(Node.Position + new Vector2(x, y), time);
    }

    /// <summary>Walks to a pick-up point, fills the wheelbarrow there and walks back.</summary>
    public void StartWalkingToCoinCollect(Vector2 destination, int boothID)
    {
        this.boothID = boothID;
        StartCollecting(destination, inOldWorld: false);
    }

    /// <inheritdoc cref="StartWalkingToCoinCollect"/>
    public void StartWalkingToCoinCollect_oldWorld(Vector2 destination) => StartCollecting(destination, inOldWorld: true);

    public void CharacterArrived()
    {
        switch (currentState)
        {
            case State.walking_to when rejection:
                StartWalkingBack();
                break;
            case State.walking_to when coinCollector:
                var (fill, duration) = oldWorld
                    ? OldWorldLogicHandler.CoinCollectFillAndDuration()
                    : CoinCollectHandler.Live.CalculateFillAndDuration(boothID);
                Run(FillWheelbarrow(fill, duration));
                break;
            case State.walking_to:
                queueUI?.boothHandler?.CustomerArrived();
                queueUI?.EnqueueCustomer(this);
                currentState = State.waiting;
                break;
            case State.walking_back when coinCollector:
                Node.Destroy();
                break;
            case State.moving_in_queue:
                currentState = State.waiting;
                break;
        }
    }

    void StartCollecting(Vector2 destination, bool inOldWorld)
    {
        (oldWorld, coinCollector, initPosition, currentState) = (inOldWorld, true, Node.Position, State.walking_to);
        MoveToDestination(destination, GameConstants.coinCollectorWalkingtime);
    }

    IEnumerable<Wait> FillWheelbarrow(double fill, float duration)
    {
        var barrow = WheelBarrow.Of(this);
        for (var t = FillingStep / 2; t <= duration; t += FillingStep)
        {
            barrow.UpdateCapacityVisualization(fill);
            barrow.UpdateFillingVisualization(t / duration);
            yield return Wait.Seconds(FillingStep);
        }

        barrow.FillingIndicatorSetActive(false);
        MoveToDestination(initPosition, GameConstants.coinCollectorWalkingtime);
        currentState = State.walking_back;
    }
}
