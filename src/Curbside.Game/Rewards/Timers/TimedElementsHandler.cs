using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Lab;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Text;
using Curbside.Game.Store.Catalog;

namespace Curbside.Game.Rewards.Timers;

/// <summary>
/// Timers that outlive the game. Whether one starts or is done is decided on the server's clock, so that setting the device's
/// gains nothing; what the player is shown runs on the device's.
/// </summary>
public sealed partial class TimedElementsHandler : Singleton<TimedElementsHandler>
{
    const int TrustedSkewMinutes = 5;
    const double DoneWithinSeconds = 0.1;

    /// <summary>Whether the server's time is known and close to the device's. Without it no timer starts or ends.</summary>
    public bool CanShowTimedElements =>
        PlayFabLogin.LoginStatus && PlayFabHelper.instance is not null
        && Math.Abs((Clock.UtcNow - ServerTime).TotalMinutes) < TrustedSkewMinutes;

    static DateTime ServerTime => PlayFabHelper.Live.CurrentServerTime;
    static List<TimedElementsModel> Timers => GameData.Main.TimedElements;

    /// <summary>Starts a timer of the catalog's length, unless it is running. An offer's also puts it in the shop.</summary>
    public void CreateTimedElement(string key)
    {
        if (TimedElementsCatalog.catalog.TryGetValue(key, out var row)
            && TryStart(key, row.TotalTimeSeconds, row.TotalTimeSeconds))
            ListIfSpecialOffer(key);
    }

    /// <summary>
    /// Starts a lab slot's timer for the next level of <paramref name="upgrade"/>. Its length depends on the level, so the
    /// timer keeps none: the lab works it out again.
    /// </summary>
    public void CreateTimedElement(string key, LabHandler.UpgradeTypes upgrade, int slot) => TryStart(key,
        LabHandler.UpgradeTimeSeconds(LabHandler.UpgradeTypeAtLevel(upgrade, slot) + 1, upgrade, slot), keptLength: 0);

    public bool HasTimedElement(string key) => Find(key) is not null;

    public bool TimedElementDone(string key) =>
        Find(key) is { } timer && CanShowTimedElements && (timer.EndDate - ServerTime).TotalSeconds < DoneWithinSeconds;

    public bool TimedElementInProgress(string key) => HasTimedElement(key) && !TimedElementDone(key);

    public void FinishTimedElement(string key)
    {
        if (CanShowTimedElements)
            Find(key)?.EndDate = ServerTime;
    }

    public void RemoveTimedElement(string key) => Timers.RemoveAll(timer => timer.Key == key);

    /// <summary>Negative after the end; 0 without a timer.</summary>
    public double GetTimeRemainingSeconds(string key) => Find(key) is { } timer ? (timer.EndDate - Clock.UtcNow).TotalSeconds : 0;

    /// <summary>The share of the time that is left: 1 at the start, negative after the end.</summary>
    /// <param name="key">The timer.</param>
    /// <param name="totalSeconds">The full length of a lab slot's timer, which the catalog does not know.</param>
    public float GetTimeProgress(string key, int? totalSeconds = null)
    {
        var total = totalSeconds ?? TimedElementsCatalog.catalog.GetValueOrDefault(key)?.TotalTimeSeconds ?? 0;
        return total > 0 ? (float)GetTimeRemainingSeconds(key) / total : 0;
    }

    public string GetTimeRemainingForDisplay(string key) => (Find(key)?.EndDate - Clock.UtcNow) switch
    {
        null => "",
        { Ticks: < 0 } => ScriptLocalization.General.TimeFinished,
        { } left => NumberFormat.SimpleTimeStringFromTimeSpan(left),
    };

    public int GetFinishNowGemPrice(string key) => GetFinishNowGemPrice(GetTimeRemainingSeconds(key));

    /// <summary>1 gem for the last minute, rising to 40 for an hour and 150 for a day, and on at that rate.</summary>
    public int GetFinishNowGemPrice(double remainingSeconds)
    {
        const int minute = 60, hour = 3600, day = 86400;
        var price = remainingSeconds switch
        {
            <= minute => 1,
            <= hour => 1 + (remainingSeconds - minute) * (39f / (hour - minute)),
            _ => 40 + (remainingSeconds - hour) * (110f / (day - hour)),
        };
        return (int)MathF.Ceiling((float)price); // In double precision the slope's rounding would make a day cost 151.
    }

    static TimedElementsModel? Find(string key)
    {
        foreach (var timer in Timers)
        {
            if (timer.Key == key)
                return timer;
        }
        return null;
    }

    static void ListIfSpecialOffer(string key)
    {
        var offers = GameData.Main.StorePersistence.CurrentSpecialOffers;
        if (PurchaseCatalog.IAP_keys_internal.IsSpecialOffer((key, key)) && !offers.Exists(offer => offer.ID == (key, key)))
            offers.Add(new StorePersistenceModel.SpecialOffer { ID = (key, key), UtcDateCreate = ServerTime });
    }

    bool TryStart(string key, float seconds, float keptLength)
    {
        if (!TimedElementsCatalog.catalog.ContainsKey(key) || !CanShowTimedElements || HasTimedElement(key))
            return false;

        Timers.Add(new TimedElementsModel
        {
            Key = key,
            TotalTimeSeconds = keptLength,
            EndDate = ServerTime.AddSeconds(seconds),
        });
        return true;
    }
}
