using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Booths.Customers;

/// <summary>Brings customers out of the pool and to the queues.</summary>
public sealed class CustomersHandler(CustomersHandler.Type type = CustomersHandler.Type.activeWorld) : Singleton<CustomersHandler>
{
    public enum Type { activeWorld, oldWorld }

    /// <summary>Sends customers in from the edge of the street. Rejected ones turn round when they get there.</summary>
    public void CreateCustomers(int amount, Vector2 target, bool rejection, QueueUI queue, int boothID, Direction_h booth_facing)
    {
        var entryX = type == Type.oldWorld ? GameConstants.spawn_x_right_oldWorld
            : booth_facing == Direction_h.right ? GameConstants.spawn_x_right_activeWorld
            : GameConstants.spawn_x_left_activeWorld;

        for (var i = 0; i < amount; i++)
            CustomersPool.Live.GetCustomer(target with { X = entryX }).StartWalkingToBooth(target, rejection, queue, boothID);
    }

    /// <summary>Stands customers straight in line.</summary>
    public void CreateWaitingCustomers(int amount, QueueUI queue)
    {
        for (var i = 0; i < amount; i++)
        {
            var customer = CustomersPool.Live.GetCustomer(queue.GetLastPositionInQueue());
            queue.EnqueueCustomer(customer);
            customer.SetCharacterWaiting(queue.facing == Direction_h.right ? Direction_h.left : Direction_h.right,
                type == Type.oldWorld);
            customer.SetCharacterOutfit(CharactersSpriteCatalog.GetRandomCustomerOutfit());
        }
    }
}
