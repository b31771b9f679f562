using Curbside.Game.Battles.Arena;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Selection;

/// <summary>Keeps the customers' cards from one choice to the next. It grows as more are needed.</summary>
public sealed class BattleCustomerSelectPool : Singleton<BattleCustomerSelectPool>
{
    static readonly Vector2 poolPosition = new(25, 0);

    readonly List<CustomerSelectPrefab> customerSelectPrefabPool = [];

    /// <summary>Dims the arena behind the cards, which a window's own backdrop would dim too.</summary>
    public Node Shade { get; } = Kit.Fill(Theme.Dimmed).Sized(1400, 2400).InWorld().Sorted(Layer.Navigation).Hidden();

    public CustomerSelectPrefab GetCustomerSelectObject(Vector2 position)
    {
        if (customerSelectPrefabPool.Count == 0)
            CreateNewCustomerSelectPrefab();

        var card = customerSelectPrefabPool.GetRandom();
        customerSelectPrefabPool.Remove(card);
        card.Node.At(position).Active = true;
        return card;
    }

    public void ReturnCustomerSelectObject(CustomerSelectPrefab card)
    {
        card.Reset();
        card.Node.At(poolPosition).Hidden();
        customerSelectPrefabPool.Add(card);
    }

    public void CreateNewCustomerSelectPrefab() => ReturnCustomerSelectObject(Node.Spawn(new CustomerSelectPrefab()));

    protected override Node Build() => new("", Shade.At(BattleUI.ViewFocusPoint));
}
