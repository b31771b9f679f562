/*
 * Sends the main state to the back end and applies what comes back. A successful login starts
 * InitialDataComparison, and a timer in PlayFabHelper repeats UpdateUserData; both go through
 * Call, which parses the answer and passes it to OnCompared or OnUploaded. An answer with both an
 * invocation and data goes to InvocationStartingPoint, which can overwrite the live state and then
 * upload it again. The comparison also tells the start-up, through PlayFabLogin, that it need not
 * wait longer.
 */
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Store.Purchases;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Services.Backend;

/// <summary>The cloud save: what is sent to the back end's functions, and what is done with their answers.</summary>
public static partial class PlayFabUserData
{
    /// <summary>The shop opens before the first quests are done. The back end never asks this of a desktop.</summary>
    public static bool EarlyStoreByVersion { get; set; }

    /// <summary>The back end's switch for the rating prompt; null until it has answered.</summary>
    public static string? RateReviewConfig { get; private set; }

    /// <summary>The cloud save is always of the main state, which holds a replay's own copy.</summary>
    static GameDataModel State => GameData.Main;

    /// <summary>
    /// The advertising id may still be null here. A failed call also reports the comparison as
    /// done, so that the start-up goes on with the local state.
    /// </summary>
    public static void InitialDataComparison() => Call(
        CloudFunctions.InitialDataComparison,
        new() { ["TotalCoins"] = State.TotalCoinsGame, ["AdID"] = PlayFabHelper.AdvertisingID },
        OnCompared,
        _ => PlayFabLogin.ReportDataComparisonDone());

    /// <summary>
    /// Every upload carries the complete records, not changes, so a failed one is only logged and
    /// the next makes up for it. An answer that names an override causes another upload.
    /// </summary>
    public static void UpdateUserData() => Call(
        CloudFunctions.UpdateUserData,
        new() { ["Data"] = BuildPlayerData() },
        OnUploaded,
        error => Log.Info($"The upload failed: {error}"));

    public static void ReportWorldTransitionToPlayfab(int endingWorldID, double productivity)
    {
        var argument = new JObject
        {
            ["EndingWorldID"] = endingWorldID,
            ["PlayTimeMinutes"] = State.Statistics.PlayTimeSeconds / 60,
            ["Productivity"] = productivity,
        };
        // Goes past Call, since neither the answer nor a failure has any effect on the game.
        PlatformServices.Current.Backend.Call(CloudFunctions.SaveWorldTransitionData, argument, _ => { }, _ => { });
    }

    /// <summary>
    /// StoredRecords looks the records up by these same keys when an override reads them back, so a
    /// key renamed here is no longer found there.
    /// </summary>
    static JObject BuildPlayerData() => new()
    {
        ["Data"] = SaveJson.Write(new GeneralData(State)),
        ["Booths"] = SaveJson.Write(State.Booths),
        ["Inventory"] = SaveJson.Write(State.Inventory),
        ["ActiveQuests"] = SaveJson.Write(State.ActiveQuests),
        ["Statistics"] = SaveJson.Write(State.Statistics),
        ["StorePersistence"] = SaveJson.Write(State.StorePersistence),
        ["TimedElements"] = SaveJson.Write(State.TimedElements),
        ["Lab"] = SaveJson.Write(State.Lab),
        ["WorldReplay"] = SaveJson.Write(State.WorldReplay),
    };

    /// <summary>An answer that is malformed is applied as far as it goes.</summary>
    static void Call(string function, JObject argument, Action<JObject> onResult, Action<BackendError> onError) =>
        PlatformServices.Current.Backend.Call(function, argument, result =>
        {
            // Covers the parsing and the handler alike: an exception from an override ends here as
            // a log entry, and onError hears only of calls that the back end failed.
            try
            {
                onResult(SaveJson.Parse(result ?? "").AsObject());
            }
            catch (Exception failure)
            {
                Log.Error($"The back end's answer to {function} could not be applied.", failure);
            }
        }, onError);

    static void OnCompared(JObject result)
    {
        var helper = PlayFabHelper.Live;
        // Set before the override, so the time is kept even if that throws. A time that cannot be
        // read abandons the rest of the answer.
        if (result.ContainsKey("ServerTime"))
            helper.CurrentServerTime = AsUtc(result.Date("ServerTime"));

        if (result.ContainsKey("Invocation") && result["Data"] is { } data)
        {
            Log.Info("InitialDataComparisonDone");
            var stored = new StoredRecords(data);
            // If this throws, nothing below runs, including the report to PlayFabLogin; its safety
            // timer then lets the main scene load.
            InvocationStartingPoint(result.Text("Invocation"), stored);
            EarlyStoreByVersion = false;
            // An answer without the switch keeps the earlier value.
            RateReviewConfig = result["RateReviewConfig"]?.ToString() ?? RateReviewConfig;
            if (result["SpecialOffers"] is { } offers)
                helper.ProcessRemoteSpecialOffers(offers.ToString());
            // Follows the override, so that a start-up still waiting for this report goes on with
            // the restored state.
            PlayFabLogin.ReportDataComparisonDone();
            // Must follow the override, which can replace the booths: managers granted earlier
            // would be lost with the old ones.
            PotentiallyGrantManagersToOldPlayers(stored);
            helper.TriggerPushInit();
        }
        // Also reached when the answer carries no invocation or data.
        PurchaseHandler.RenewCollectibleShopOffer();
    }

    static void OnUploaded(JObject result)
    {
        if (result.ContainsKey("Invocation") && result["Data"] is { } data)
        {
            Log.Info("UserData saved to PlayFab!");
            InvocationStartingPoint(result.Text("Invocation"), new StoredRecords(data));
        }

        // Gifts come after the override because they are added to StorePersistence, which an
        // override may update. Their own try keeps a bad gift list from being logged as a failure
        // of the whole answer.
        try
        {
            if (result["RemoteGift"] is { } gifts)
                PlayFabRemoteGift.InvokeRemoteGiftGranting(gifts);
        }
        catch (Exception failure)
        {
            Log.Error("ERROR GETTING REMOTE GIFT DATA", failure);
        }
    }

    /// <summary>The back end's dates are in UTC, also where they do not say so.</summary>
    static DateTime AsUtc(DateTime time) =>
        time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : DateTime.SpecifyKind(time, DateTimeKind.Utc);

    /// <summary>The uploaded record of all that has no record of its own.</summary>
    sealed class GeneralData(GameDataModel state)
    {
        /// <summary>
        /// Fixed when the record is created; a full restore later takes it as the moment the player
        /// left. The property names here are the ones the overrides ask StoredRecords for, and a
        /// renamed count or amount would read as missing, which leaves the live value unchanged
        /// without an error.
        /// </summary>
        public DateTime TimeStamp { get; } = Clock.UtcNow;
        public DateTime AccountCreated => state.AccountCreated;
        public int CurrentWorldID => state.CurrentWorldID;
        public double Coins => state.Coins;
        public int Gems => state.Gems;
        public int UpgradeCurrency => state.UpgradeCurrency;
        public int TicketCurrencyA => state.TicketCurrencyA;
        public int TicketCurrencyB => state.TicketCurrencyB;
        public double TotalCoinsWorld => state.TotalCoinsWorld;
        public double TotalCoinsGame => state.TotalCoinsGame;
        public int MaxQuestID => state.MaxQuestID;
        public bool CoinCollectUnlocked => state.CoinCollect.Unlocked;
        public int CoinCollectLevel => state.CoinCollect.Level;
        public bool CoinCollectManaged => state.CoinCollect.ManagerBought;
        /// <summary>
        /// The bank station's values live in CoinBalloon, and OverrideBankStation writes them back
        /// there.
        /// </summary>
        public int BankStationLevel => state.CoinBalloon.Level;
        public bool BankStationManaged => state.CoinBalloon.ManagerBought;
        public string? PlayerRateReviewStatus => state.PlayerRateReviewStatus;
    }
}
