/*
 * Grants and looks up the boosts that are bought once. Owning one means that the inventory holds a
 * record of its type, so no separate flag is kept. Each purchase method goes through TryGrant,
 * which refuses a second record, and follow-up work runs only after a new grant.
 */
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Store.Vip;
using static Curbside.Game.Rewards.Boosts.BoostCatalog;
using Products = Curbside.Game.Store.Catalog.PurchaseCatalog.IAP_keys_internal;

namespace Curbside.Game.Rewards.Boosts;

// What is bought once and kept for good.
public sealed partial class BoostHandler
{
    /// <summary>Whether the VIP pass is on offer.</summary>
    public bool ShowVIP => !OwnsVIP() && GameData.Main.MaxQuestID > 3;

    /// <summary>How long a manager who has been woken goes on working.</summary>
    public float AutomationSeconds =>
        (OwnsIdleTimePermanent() ? GameConstants.maxIdleTimePlusH : GameConstants.maxAutomationTimeH) * Hour;

    public bool OwnsDoublePermanent() => Owns(BoostType.DoublePermanent);

    public bool OwnsCoinCollectPermanent() => Owns(BoostType.CoinCollectPermanent);

    public bool OwnsIdleTimePermanent() => Owns(BoostType.IdleTimePermanent);

    public bool OwnsVIP() => Owns(BoostType.VIP);

    /// <summary>
    /// A key that matches none of the four products gives false, as does a product not yet owned.
    /// </summary>
    public bool PermanentOwnCheckThroughIAPKey(string key) =>
        (key == Products.PermanentDoubleIncome.Key && OwnsDoublePermanent())
        || (key == Products.PermanentCoinCollectors.Key && OwnsCoinCollectPermanent())
        || (key == Products.PermanentLongerIdle.Key && OwnsIdleTimePermanent())
        || (key == Products.VIP.Key && OwnsVIP());

    public void PurchasedDoublePermanent()
    {
        Log.Info("PurchasedDoublePermanent");
        TryGrant(DoublePermanent, "Double Permanent was already in inventory!");
    }

    public void PurchaseCoinCollectPermanent()
    {
        // The collector's tick time is worked out again only once the new record is in the
        // inventory.
        if (!TryGrant(CoinCollectorSpeed, "Coin Collect already in inventory!"))
            return;

        CoinCollectHandler.instance?.CalculateTickTime();
    }

    public void PurchaseIdleTimePermanent() => TryGrant(IdleTimeIncrease, "Idle Time increase already purchased.");

    /// <summary>The pass comes with one ad's reward, which it then keeps topped up.</summary>
    public void PurchaseVIP()
    {
        if (!TryGrant(VIP, "VIP already purchased."))
            return;

        // The reward arrives after a delay, when the VIP record is already in place. An existing
        // ad record then jumps to the cap; a new one starts at its normal length and is lifted to
        // the cap at the next run-down.
        ProcessDoubleBoostAd();
        VIPButtonUI.instance?.CheckActivation();
    }

    static bool Owns(BoostType type) => FirstOfType(type) is not null;

    static bool TryGrant(BoostModel permanent, string alreadyOwned)
    {
        // Factors are summed, so a second DoublePermanent record would raise the coin multiplier
        // from 2 to 4.
        if (Owns(permanent.BoostType))
        {
            Log.Info(alreadyOwned);
            return false;
        }

        Boosts.Add(permanent);
        return true;
    }
}
