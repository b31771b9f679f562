/*
 * Drives an open old world frame by frame. Each station has a timer; when it is due, the view
 * plays the action and OldWorldLogicHandler books its effect. Nothing advances without an open
 * world and a view.
 */
using Curbside.Game.Worlds.OldWorld.Scene;
using static Curbside.Game.Worlds.OldWorld.OldWorldLogicHandler;

namespace Curbside.Game.Worlds.OldWorld;

/// <summary>Fires the four stations of an open old world. Its timers hold their values between visits.</summary>
public sealed class OldWorldProductionLoop : Singleton<OldWorldProductionLoop>
{
    float currentSupplyTimer, currentMarketingTimer, currentBoothTimer, currentCoinCollectTimer;

    protected override void Update()
    {
        if (!AnyOldWorldOpen || OldWorldUI.instance is not { } view)
            return;

        if (IsDue(ref currentSupplyTimer, SupplyTimer))
        {
            view.SendPackages(isRejected: false);
            SupplyTick();
        }

        if (IsDue(ref currentMarketingTimer, MarketingTimer))
        {
            view.EnqueueCustomer();
            MarketingTick();
        }

        // The timer restarts even when BoothTick refuses for lack of supply or customers, so the
        // next try comes a full interval later.
        if (IsDue(ref currentBoothTimer, BoothTimer) && BoothTick())
            view.DequeueCustomer();

        if (IsDue(ref currentCoinCollectTimer, CoinCollectTimer))
        {
            view.SendCoinCollectors();
            // Coins are booked when the collectors have finished walking.
            After(OldWorldConstants.coinCollectWalkingTime, BookCollection);
        }
    }

    static bool IsDue(ref float timer, float interval)
    {
        timer += Time.Delta;
        if (timer <= interval)
            return false;

        // Drops the overshoot, so a long frame fires a station just once.
        timer = 0;
        return true;
    }

    static void BookCollection()
    {
        // The visit may have ended during the walk.
        if (AnyOldWorldOpen)
            CoinCollectTick();
    }
}
