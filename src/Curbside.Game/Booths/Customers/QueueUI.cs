using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Booths.Customers;

/// <summary>The people in line at one truck.</summary>
/// <param name="queueFirstPointObject">Where the head of the line stands.</param>
/// <param name="facing">The way in which the line grows.</param>
public sealed class QueueUI(Node queueFirstPointObject, Direction_h facing = Direction_h.right) : Component
{
    const float queueStep = 0.4f, queueDistance = 1.2f, StepSeconds = 0.5f;
    const int MostWalking = 10;

    readonly Queue<CharacterHandler> customerQueue = [];
    int amountWalkingCustomer;

    public Direction_h facing { get; } = facing;

    /// <summary>Head first.</summary>
    public IReadOnlyCollection<CharacterHandler> Customers => customerQueue;

    /// <summary>The old world's queues have none.</summary>
    public BoothHandler? boothHandler => Node.Get<BoothHandler>();

    /// <summary>Where the next customer is sent.</summary>
    public Vector2 GetLastPositionInQueue() =>
        GetPositionForCount(customerQueue.Count == 0 ? 0 : customerQueue.Count + amountWalkingCustomer);

    public void ReportWalkingCustomer() => amountWalkingCustomer = Math.Min(amountWalkingCustomer + 1, MostWalking);

    public void EnqueueCustomer(CharacterHandler customer)
    {
        StepTo(customer, customerQueue.Count);
        customerQueue.Enqueue(customer);
        amountWalkingCustomer = Math.Max(0, amountWalkingCustomer - 1);
    }

    /// <summary>The head of the line goes home, with a product or without, and the others move up.</summary>
    public void DequeueCustomer(int? productID = null)
    {
        if (!customerQueue.TryDequeue(out var head))
            return;

        if (!head.IsDestroyed)
        {
            head.StartWalkingBack();
            if (productID is { } bought)
                head.SetFood(bought);
        }

        var place = 0;
        foreach (var customer in customerQueue)
            StepTo(customer, place++);
    }

    /// <summary>Sends one customer home if more stand in line than the truck knows of.</summary>
    public void CheckQueueDiscrepancy(int logicalQueueLength)
    {
        if (logicalQueueLength < customerQueue.Count)
            DequeueCustomer();
    }

    protected override void Enabled() => customerQueue.Clear();

    Vector2 GetPositionForCount(int count)
    {
        var offset = count == 0 ? 0 : queueStep * count + queueDistance;
        var side = facing switch { Direction_h.left => -1, Direction_h.right => 1, _ => 0 };
        return queueFirstPointObject.Position + new Vector2(side * offset, 0);
    }

    void StepTo(CharacterHandler customer, int place)
    {
        var x = GetPositionForCount(place).X;
        if (x != customer.GetPosition().X)
            customer.MoveSingleAxis(x, 0, StepSeconds);
    }
}
