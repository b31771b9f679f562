using Curbside.Game.Core.State;
using Curbside.Game.Services.Backend;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.LuckyWheel.LuckyWheelHandler.WheelReward;
using static Curbside.Game.Store.Catalog.PurchaseCatalog;

namespace Curbside.Game.Rewards.LuckyWheel;

/// <summary>The lucky wheel's rules. This file: the draw, and where spins come from.</summary>
public static partial class LuckyWheelHandler
{
    public const int SpinPrice1 = 15, SpinPrice10 = 130, MaxAdsPerDay = 3, HoursForNewAds = 4;

    public static readonly Signal OnLuckyWheelSpinBonusHasToRefresh = new();

    public static readonly IReadOnlyDictionary<int, IReadOnlyList<WheelReward>> rewardGroups =
        new Dictionary<int, IReadOnlyList<WheelReward>>
        {
            [4] = [MegaBox],
            [3] = [Boost_720_4, BigBox, Boost_5_100, InstantsCoinsL],
            [2] = [InstantsCoinsM, Boost_30_5, FreeSpins2, Boost_240_2, StarsHigh, InstantsCoinsS],
            [1] = [StarsLow],
        };

    public enum WheelReward
    {
        NotEvaluated = 0,
        BigBox = 1,
        MegaBox = 2,
        InstantsCoinsS = 3,
        InstantsCoinsM = 4,
        InstantsCoinsL = 5,
        Boost_5_100 = 6,
        Boost_720_4 = 7,
        Boost_30_5 = 8,
        Boost_240_2 = 9,
        FreeSpins2 = 10,
        StarsHigh = 11,
        StarsLow = 12,
    }

    public static int GetRandomRewardGroup => Rng.Value switch { <= 0.01f => 4, <= 0.13f => 3, <= 0.54999995f => 2, _ => 1 };

    public static WheelReward GetRandomReward => rewardGroups[GetRandomRewardGroup].GetRandom();

    /// <summary>Drawn ahead and redrawn only by a grant, so that what the wheel stops on is what is granted.</summary>
    public static WheelReward NextReward
    {
        get => field == NotEvaluated ? field = GetRandomReward : field;
        set;
    }

    public static int SpinsRemaining => Record.SpinsAvailable;
    public static int AdsForSpinsRemaining => Record.AdsAvailable;

    static StorePersistenceModel.LuckyWheelModel Record => GameData.Main.StorePersistence.LuckyWheel;

    public static float GetChanceForGroup(int id) => id switch { 4 => 0.01f, 3 => 0.12f, 2 => 0.42f, _ => 0.45f };

    public static void EvaluateNextReward() => NextReward = GetRandomReward;

    /// <summary>The caller has made sure that there is one.</summary>
    public static void ConsumeSpin()
    {
        Record.SpinsAvailable--;
        Record.TotalSpins = Maths.Filled(Record.TotalSpins, 1);
    }

    public static void AddSpins(int amount) => Record.SpinsAvailable = Maths.Filled(Record.SpinsAvailable, amount);

    /// <summary>Buys 1 or 10 spins without asking; the window's buttons go through the store's confirmation instead.</summary>
    public static void PurchaseSpin(int amount)
    {
        if (amount is not (1 or 10))
        {
            Log.Info("Not defined");
            return;
        }

        var (price, key) = amount == 10 ? (SpinPrice10, IG_keys.Spins10) : (SpinPrice1, IG_keys.Spins1);
        if (!PurchasingPower.CanBuyWithGems(price))
            return;

        AddSpins(amount);
        PurchasingPower.ReduceGems(price);
        ReportingEventHandlers.ReportGemsSpent(price, key);
    }

    public static void StartFreeSpinAd() => AppLovinManager.instance?.ShowFreeSpinsAd();

    /// <summary>Refills the ad spins by the server's clock. A full store keeps restarting its period.</summary>
    public static void CheckNewAdCycle()
    {
        if (PlayFabHelper.instance?.CurrentServerTime is not { } now)
            return;

        // A clock that was set back takes nothing away.
        var hours = (float)(now - Record.UtcLastAdReset).TotalHours;
        var periods = Math.Clamp((int)MathF.Floor(hours / HoursForNewAds), 0, MaxAdsPerDay);
        var grant = Math.Min(MaxAdsPerDay - Record.AdsAvailable, periods);
        Record.UtcLastAdReset =
            periods + Record.AdsAvailable >= MaxAdsPerDay ? now : Record.UtcLastAdReset.AddHours(HoursForNewAds * grant);
        Record.AdsAvailable += grant;
    }

    /// <summary>In seconds; 0 or less while a refill is due that no check has made yet.</summary>
    public static double TimeUntilAdReset() =>
        HoursForNewAds * 3600 - ((PlayFabHelper.instance?.CurrentServerTime - Record.UtcLastAdReset)?.TotalSeconds ?? 0);
}
