using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Coins.Away;

/// <summary>
/// Works out and pays what the market earned while the game was closed or paused. An absence is booked in one step: its effects
/// are applied, the time stamp moves past it, and its coins go into the saved state until they are collected. So a save made at
/// any moment holds each absence either wholly or not at all.
/// </summary>
public static class IdleCashHandler
{
    public const string OldWorldIdleKey = "OldWorldIdleRef";

    const int SecondsPerHour = 3600;

    /// <summary>More time away than an offer ever counts, which still fits a time span however it is added to.</summary>
    static readonly double LongestAbsenceSeconds = BootTime.LongestUptime.TotalSeconds;

    /// <summary>What was collected plain while its ad's reward was still on the way.</summary>
    static double awaitingAd;

    /// <summary>
    /// The last payment for an old world by the clock since the machine's start, in this run; null before the first, or
    /// where the system has no such clock.
    /// </summary>
    static BootTime? oldWorldPaidAt;

    /// <summary>The time away that has not been paid for yet; negative after a time stamp from the future.</summary>
    public static TimeSpan IdleTime { get; private set; }

    /// <summary>The coins of the last absence alone, until they are paid.</summary>
    public static double ComputedIdleCash { get; private set; }

    /// <summary>The coins on offer, before any doubling.</summary>
    public static double ICWindowBuffer => Owed?.Coins ?? 0;

    /// <summary>The coins on offer when the doubling ad began.</summary>
    public static double BufferForDoubleAd { get; set; }

    public static bool idleDoubled => Owed is { Doubled: true };

    /// <summary>An absence has been booked, and not been paid yet.</summary>
    public static bool IsPayoutDue { get; private set; }

    /// <summary>False from the moment the welcome-back window takes a payout in hand until it is made.</summary>
    public static bool WelcomeBackAvailable { get; set; } = true;

    /// <summary>The longest absence that is paid, in hours.</summary>
    public static int PlayerMaxIdleTime =>
        Boosts.OwnsIdleTimePermanent() ? GameConstants.maxIdleTimePlusH : GameConstants.maxIdleTimeH;

    public static double IdleCashPerSecond => new MarketRates().Income;

    /// <summary>Whether collecting from the window pays double.</summary>
    public static bool PaysDouble => idleDoubled || Boosts.OwnsVIP();

    public static double DoubledOffer => 2 * Math.Max(ICWindowBuffer, BufferForDoubleAd);

    static BoostHandler Boosts => BoostHandler.Live;

    static AwayEarningsModel? Owed { get => GameData.Bank.AwayEarnings; set => GameData.Bank.AwayEarnings = value; }

    /// <summary>Books the time since <paramref name="savegameTime"/>, on the back end's clock or the device's.</summary>
    /// <param name="boot">
    /// The same moment by the device's clock since the machine's start, which measures the absence while the machine has not
    /// restarted; where it is not given, the wall clock does.
    /// </param>
    public static void CalculateIdleCash(DateTime savegameTime, bool server, BootTime? boot = null)
    {
        var absence = server ? PlayFabHelper.Live.CurrentServerTime - savegameTime : Clock.Since(savegameTime, boot);
        var seconds = Math.Max(0, absence.TotalSeconds);
        var paidSeconds = Math.Min(seconds, PlayerMaxIdleTime * SecondsPerHour);
        var boost = Boosts.DiscountedIdleCoinBoost(paidSeconds);
        var rates = new MarketRates();

        ComputedIdleCash = rates.Income * boost * paidSeconds;
        IdleTime = Owed is null ? absence : TimeSpan.FromSeconds(Math.Min(Owed.Seconds + seconds, LongestAbsenceSeconds));
        Boosts.IdleHadDiscountedBoost = boost > 1.01f || (Owed is not null && Boosts.IdleHadDiscountedBoost);
        if (ComputedIdleCash > 0)
            Owed = new(ICWindowBuffer + ComputedIdleCash, IdleTime.TotalSeconds, idleDoubled);
        GameData.StampTime();
        (IsPayoutDue, awaitingAd) = (true, 0);
        Log.Info($"Time Dif: {paidSeconds}   Idle Cash: {ComputedIdleCash}");

        AwayMarket.Advance(rates, paidSeconds);
        Boosts.HandleBoostTime((float)seconds);
        SleepyManagers(paidSeconds);
        WindowWelcomeBack.instance?.UpdateOffer();
        PersistData.Live.TriggerWelcomeBack();
    }

    public static void SleepyManagers(double timeDif)
    {
        foreach (var booth in GameData.Booths.Values)
            booth.AutomationTime = Left(booth.AutomationTime);
        GameData.CoinCollect.AutomationTime = Left(GameData.CoinCollect.AutomationTime);
        GameData.Bank.AutomationTime = Left(GameData.Bank.AutomationTime);

        float Left(float shift) => MathF.Max(0, shift - (float)timeDif);
    }

    /// <summary>Pays what is due without a word, as after a short absence.</summary>
    public static void ProcessIdleWithoutWindow() => Pay(idleDoubled);

    /// <summary>Pays what the window offered.</summary>
    public static void AddIdleCash() => Pay(PaysDouble);

    /// <summary>The doubling ad has been watched.</summary>
    public static void ProcessWelcomeBackAd()
    {
        if (awaitingAd > 0 && BufferForDoubleAd == 0)
            PurchasingPower.AddCoinsRaw(awaitingAd);
        else if (Owed is not null)
            Owed = Owed with { Doubled = true };

        awaitingAd = 0;
        WindowWelcomeBack.instance?.UpdateOffer();
    }

    /// <summary>
    /// Pays the market's earnings for the time spent in an old world, which has no cap. The time is measured as an absence
    /// is: by the clock since the machine's start where there is one, as the wall clock may have been set ahead or back
    /// meanwhile, and a year set ahead during a visit is no year spent there.
    /// </summary>
    public static void PostOldWorldIdle()
    {
        if (OldWorldStamp() is not { } since)
            return;

        var seconds = Clock.Since(since, oldWorldPaidAt).TotalSeconds;
        if (seconds > 0)
            PurchasingPower.AddCoinsRaw(IdleCashPerSecond * Boosts.TotalCoinBoosts * seconds);
    }

    /// <summary>Marks the moment up to which the market has been paid for an old world.</summary>
    public static void StampOldWorldIdle()
    {
        Preferences.SetString(OldWorldIdleKey, Clock.UtcNow.ToBinary().ToString());
        oldWorldPaidAt = Clock.BootNow;
    }

    /// <summary>The moment of the last payment for an old world; a number that names no moment counts as none.</summary>
    static DateTime? OldWorldStamp()
    {
        if (!long.TryParse(Preferences.GetString(OldWorldIdleKey), out var since))
            return null;

        try
        {
            return DateTime.FromBinary(since);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static void Pay(bool doubled)
    {
        var amount = doubled ? DoubledOffer : ICWindowBuffer;
        awaitingAd = doubled ? 0 : BufferForDoubleAd;
        (Owed, ComputedIdleCash, BufferForDoubleAd, IsPayoutDue, WelcomeBackAvailable) = (null, 0, 0, false, true);
        if (amount > 0)
            PurchasingPower.AddCoinsRaw(amount);
        PersistData.Live.ExternalSave();
    }
}
