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

    /// <summary>The furthest ahead that a chest is ever dated: the second, queued behind a first that has all its wait left.</summary>
    static readonly TimeSpan FurthestAhead = ChestWait + ChestWait;

    static List<FreeChest> FreeChests => Shop.CurrentFreeChests;

    /// <summary>Marks the chests that are ready, and queues new ones until there are two.</summary>
    public static void HandleFreeChest(DateTime serverTime)
    {
        // Dated by a clock far ahead, or by a hand: it would wait for years, and the one queued behind it past the calendar.
        if (FreeChests.Exists(chest => chest.UtcDateReady - serverTime > FurthestAhead))
        {
            Log.Warning($"The free chests were dated up to {FreeChests.Max(chest => chest.UtcDateReady):O}, further ahead than the " +
                "shop dates any, and ripen in turn from now.");
            var ready = serverTime;
            foreach (var chest in FreeChests.OrderBy(chest => chest.UtcDateReady))
                chest.UtcDateReady = ready += ChestWait;
        }
        foreach (var chest in FreeChests)
            chest.ReadyToCollect = serverTime >= chest.UtcDateReady;

        if (FreeChests is [])
            QueueChest(serverTime + (GameData.Main.Statistics.FreeChestCounter == 0 ? FirstChestWait : ChestWait));
        if (FreeChests is [var first])
            QueueChest((first.UtcDateReady > serverTime ? first.UtcDateReady : serverTime) + ChestWait);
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
        GameData.Main.Statistics.FreeChestCounter++;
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
