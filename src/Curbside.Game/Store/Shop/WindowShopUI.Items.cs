using Curbside.Game.Rewards.Boxes;

namespace Curbside.Game.Store.Shop;

public sealed partial class WindowShopUI
{
    /// <summary>The items tab: a tile for each running boost, and one for each kind of waiting boost, box and coin pack.</summary>
    public void LoadBoosts()
    {
        // TODO: a BoostInventoryPrefabUI in activeBoostsPanelContent for each running boost, which keeps its time current
        // TODO: one in inactiveBoostsPanelContent for each (BoostType, Factor) of the others, with its count
        chestPanelContent.DestroyChildren();
        foreach (var (key, amount) in Inventory.Chests.CountBy(key => key))
            chestPanelContent.Spawn(new BoxInventoryPrefabUI()).Init(key, amount);
    }
}
