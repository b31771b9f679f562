using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Core.State.StorePersistenceModel;

namespace Curbside.Game.Store.Purchases;

// The two free chests, which ripen one after the other.
public static partial class PurchaseHandler
{
    const float BigChestChance = 0.1f;

    static readonly TimeSpan FirstChestWait = TimeSpan.FromSeconds(1008), ChestWait = TimeSpan.FromHours(4);

    static List<FreeChest> FreeChests => Shop.CurrentFreeChests;

    /// <summary>Marks the chests that are ready, and queues new ones until there are two.</summary>
    public static void HandleFreeChest(DateTime serverTime)
    {
        BringForwardChestsDatedTooFar(serverTime);
        foreach (var chest in FreeChests)
            chest.ReadyToCollect = serverTime >= chest.UtcDateReady;

        if (FreeChests is [])
            QueueChest(serverTime + (GameData.Main.Statistics.FreeChestCounter == 0 ? FirstChestWait : ChestWait));
        if (FreeChests is [var first])
            QueueChest((first.UtcDateReady > serverTime ? first.UtcDateReady : serverTime) + ChestWait);
    }

    /// <summary>
    /// Dates each chest that waits more than a wait beyond where the shop would queue it, four hours after the later of the
    /// chest before it and now, back to that place. Dated by a clock far ahead, or by a hand, a chest would wait for years, and the one
    /// queued behind it fell past the calendar; a chest that is ripe, or dated as the shop dates, keeps its date.
    /// </summary>
    static void BringForwardChestsDatedTooFar(DateTime serverTime)
    {
        var before = serverTime;
        foreach (var chest in FreeChests.OrderBy(chest => chest.UtcDateReady))
        {
            var queued = before + ChestWait;
            if (chest.UtcDateReady - queued > ChestWait)
            {
                Log.Warning($"A free chest was dated {chest.UtcDateReady:O}, further ahead than the shop dates one, " +
                    $"and ripens at {queued:O}.");
                chest.UtcDateReady = queued;
            }
            before = chest.UtcDateReady > before ? chest.UtcDateReady : before;
        }
    }

    public static string ChestTypeDecider() =>
        Rng.Value < BigChestChance ? BoxCatalog.BoxTypes.BigBox : BoxCatalog.BoxTypes.SmallBox;

    /// <summary>Opens the earliest chest, if it is ready.</summary>
    public static void OpenFreeChest()
    {
        if (FreeChests.MinBy(chest => chest.UtcDateReady) is not { ReadyToCollect: true } earliest)
            return;

        ChestHandler.Live.OpenLootBox(earliest.Type);
        ReportFreeChestClaimed(earliest);
    }

    static void ReportFreeChestClaimed(FreeChest chest)
    {
        FreeChests.Remove(chest);
        GameData.Main.Statistics.FreeChestCounter = Maths.Filled(GameData.Main.Statistics.FreeChestCounter, 1);
        WindowShopUI.instance?.LoadFreeBox();
        if (PlayFabLogin.LoginStatus)
        {
            PlayFabHelper.GetServerTime(now =>
            {
                HandleFreeChest(now);
                WindowShopUI.instance?.LoadFreeBox();
            });
        }

        TutorialManager.instance?.ShowCollectibleUpgradePossible();
    }

    static void QueueChest(DateTime ready) => FreeChests.Add(new() { Type = ChestTypeDecider(), UtcDateReady = ready });
}
