using Curbside.Game.Core.State;
using static Curbside.Game.Rewards.Boxes.BoxCatalog;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>Something that has been granted and is still to be shown.</summary>
/// <param name="lootType">One of <see cref="LootTypes"/>.</param>
/// <param name="card">The complete card after the grant; null for a currency.</param>
public sealed record LootItem(string lootType, double amount, CardModel? card = null)
{
    public bool IsNewCard => lootType is LootTypes.NewManager or LootTypes.NewInfluencer or LootTypes.NewProduct;
}
