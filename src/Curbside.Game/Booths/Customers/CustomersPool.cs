using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Utilities;

namespace Curbside.Game.Booths.Customers;

/// <summary>Customers are dressed while the world loads, and go round from then on.</summary>
public sealed class CustomersPool : Singleton<CustomersPool>
{
    const int NewPlayerAmount = 25;

    static readonly Vector2 poolPosition = new(50, 0);

    readonly Queue<CharacterHandler> pool = [];
    int additionalCustomersCounter;

    public int amountCustomers { get; private set; } = 50;
    public int SpareCustomers => pool.Count;

    /// <summary>
    /// Starts to fill the pool, and answers the seconds to allow for it. More memory is taken for a faster machine.
    /// </summary>
    public float CreateCustomersPool()
    {
        var pace = Math.Max(2, Host.Current.MemoryMegabytes / 1000);
        if (PersistData.Live.NewPlayer)
            amountCustomers = NewPlayerAmount;

        Run(Fill(pause: 0.15f / pace));
        return amountCustomers * 0.2f / pace * 1.5f;
    }

    public void CreateCustomer(string name = "")
    {
        var customer = new CharacterHandler();
        Node.Add(customer.Node.At(poolPosition).Hidden());
        if (name != "")
            customer.Node.Name = name;
        customer.SetCharacterOutfit(
            CharactersSpriteCatalog.GetRandomCustomerOutfit(GameData.CurrentWorldID == GameConstants.SeasonWorldID));
        pool.Enqueue(customer);
    }

    public CharacterHandler GetCustomer(Vector2 position)
    {
        if (pool.Count == 0)
        {
            Log.Warning($"Pool empty. Creating additional customer #{++additionalCustomersCounter}");
            CreateCustomer();
        }

        var customer = pool.Dequeue();
        customer.Node.Active = true;
        customer.SetLayer(LayerHelper.GetLayerForPosition(position));
        customer.ResetCharacter(position, removeProduct: false);
        return customer;
    }

    public void ReturnCustomer(CharacterHandler customer)
    {
        if (pool.Count > amountCustomers)
        {
            customer.Node.Destroy();
            return;
        }

        customer.DeactivateFood();
        customer.StopRuning();
        (customer.Node.Position, customer.Node.Active) = (poolPosition, false);
        pool.Enqueue(customer);
    }

    /// <summary>
    /// Takes a breath now and then while it is ahead of time, and leaves the pool smaller rather than run late.
    /// </summary>
    IEnumerable<Wait> Fill(float pause)
    {
        var (budget, start) = (pause * amountCustomers * 2, Clock.UtcNow);
        for (var i = 0; i < amountCustomers; i++)
        {
            CreateCustomer($"customer_{i}");
            var isCheckpoint = i % 3 == 0;
            yield return Wait.Seconds(isCheckpoint && i < amountCustomers * 0.5f && Elapsed() < budget / 2 ? pause : pause / 5);
            if (isCheckpoint && Elapsed() > budget)
                yield break;
        }

        double Elapsed() => (Clock.UtcNow - start).TotalSeconds;
    }
}
