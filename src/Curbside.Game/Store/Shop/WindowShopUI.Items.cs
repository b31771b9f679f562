/*
 * Rebuilds the items tab from the inventory, clearing each grid before filling it so that
 * LoadBoosts can be called repeatedly. Each running boost also gets a coroutine that refreshes its
 * tile.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.Boxes;

namespace Curbside.Game.Store.Shop;

public sealed partial class WindowShopUI
{
    /// <summary>The items tab: a tile for each running boost, and one for each kind of waiting boost, box and coin pack.</summary>
    public void LoadBoosts()
    {
        activeBoostsPanelContent.DestroyChildren();
        foreach (var boost in Inventory.Boosts.Where(boost => boost.Active))
        {
            var tile = activeBoostsPanelContent.Spawn(new BoostInventoryPrefabUI());
            tile.Init(boost, 1);
            Run(BoostUpdateHoldoff(tile, boost));
        }

        inactiveBoostsPanelContent.DestroyChildren();
        // Three waiting boosts, two of them alike in type and factor, give two tiles with counts 2
        // and 1.
        foreach (var kind in Inventory.Boosts.Where(boost => !boost.Active).GroupBy(boost => (boost.BoostType, boost.Factor)))
            inactiveBoostsPanelContent.Spawn(new BoostInventoryPrefabUI()).Init(kind.First(), kind.Count());

        chestPanelContent.DestroyChildren();
        foreach (var (key, amount) in Inventory.Chests.CountBy(key => key))
            chestPanelContent.Spawn(new BoxInventoryPrefabUI()).Init(key, amount);
    }

    IEnumerable<Wait> BoostUpdateHoldoff(BoostInventoryPrefabUI tile, BoostModel boost)
    {
        // Enter loads the boosts before it opens the window, so without this wait the loop could
        // find isOpen false and end at once.
        yield return Wait.Seconds(1);
        while (isOpen && !tile.IsDestroyed)
        {
            if (boost.Active)
                tile.UpdateActives(boost);
            yield return Wait.Seconds(0.5f);
        }
    }
}
