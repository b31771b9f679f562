/*
 * Connects four analytics channels and turns game events into the names and parameters sent on
 * them. Most events go out at once through Send, while a purchase runs as a timed sequence that
 * reaches each channel in turn. Connecting and sending are independent here: no method checks that
 * a channel is ready before it sends. The ad and purchase events also depend on counters and flags
 * in the saved statistics.
 */
using System.Globalization;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Analytics;
using static Curbside.Game.Platform.Analytics.AnalyticsChannel;

namespace Curbside.Game.Services.Reporting;

/// <summary>Starts the analytics and attribution channels, and words their events.</summary>
public sealed class AttributionManager : Singleton<AttributionManager>
{
    protected override bool DestroysCopies => true;

    static ServiceSettings Settings => PlatformServices.Current.Settings;

    /// <summary>
    /// The usage channel is not among these; FirebaseVerifyAsync connects it.
    /// </summary>
    public IEnumerable<Wait> InitialConnectAsync()
    {
        TenjinConnect();
        yield return Wait.Seconds(1);
        Connect(Attribution, key: Settings.AttributionKey, storeID: Settings.AttributionStoreID);
        Connect(Gameplay);
    }

    public void TenjinConnect() => Connect(SecondAttribution, key: Settings.SecondAttributionKey);

    public IEnumerable<Wait> FirebaseVerifyAsync()
    {
        yield return Wait.NextFrame;
        Connect(Usage, isReady =>
        {
            // A failed connection is only logged, and later usage events are still handed to Send.
            if (!isReady)
                Log.Error("The analytics and crash reports are not available.");
        });
    }

    /// <summary>A real-money purchase has been granted.</summary>
    public void ReportIAP(string currencyCode, double price, int quantity, string productID) =>
        Run(ReportPurchase(currencyCode, price, quantity, productID));

    /// <summary>
    /// The counter must already include the ad just rewarded. Only exact tens from 10 to 60 are
    /// reported, so a count of 15 or 70 sends nothing.
    /// </summary>
    internal static void RewardedVideoFinished()
    {
        var watched = GameData.Main.Statistics.AdWatchCounter;
        if (watched is not (10 or 20 or 30 or 40 or 50 or 60))
            return;

        Send(Usage, $"RV_{watched}");
        // This measures 24 hours from the account's creation, not a calendar day. The 20th ad
        // after 23 hours sends RV_20 and RV_20_d0; the 30th sends RV_30 alone.
        if (watched <= 20 && (Clock.UtcNow - GameData.Main.AccountCreated).TotalDays <= 1)
            Send(Usage, $"RV_{watched}_d0");
    }

    internal static void TrackQuestStarted(int questID) => Send(Gameplay, "progression", Progress("Start", questID));

    internal static void TrackQuestComplete(int questID, int minutes) =>
        Send(Gameplay, "progression", [.. Progress("Complete", questID), ("score", minutes)]);

    internal static void TrackAdReward(string placement) => Send(Gameplay, "ad",
        ("action", "RewardReceived"), ("type", "RewardedVideo"), ("network", "applovin"), ("placement", placement));

    internal static void Connect(AnalyticsChannel channel, Action<bool>? onDone = null, string key = "", string storeID = "") =>
        PlatformServices.Attempt($"Connecting {channel}", services => services.Analytics.Connect(channel, onDone, key, storeID));

    static IEnumerable<Wait> ReportPurchase(string currency, double price, int quantity, string productID)
    {
        yield return Wait.Seconds(1);
        // The price goes out as text here, and the invariant culture keeps 4.99 from becoming
        // "4,99" on a device that writes decimal commas.
        Send(Attribution, "af_purchase",
            ("af_currency", currency),
            ("af_revenue", price.ToString(CultureInfo.InvariantCulture)),
            ("af_quantity", $"{quantity}"),
            ("af_content_type", productID));
        Send(Gameplay, "business",
            ("currency", currency), ("amount", quantity), ("itemType", productID), ("itemID", productID), ("cartType", ""));
        Send(Usage, "in_app_purchase");
        // The flag is tested and set with no wait between, so two purchase sequences running side
        // by side cannot both report a first purchase.
        if (!GameData.Main.Statistics.PurchaseDone)
        {
            GameData.Main.Statistics.PurchaseDone = true;
            Send(Usage, "first_iap");
        }

        yield return Wait.Seconds(1);
        Send(SecondAttribution, "transaction",
            ("product", productID), ("currency", currency), ("quantity", quantity), ("price", price));
    }

    /// <summary>
    /// Both quest events share these parameters, with the world as text such as "world3";
    /// completion appends its minutes as the score.
    /// </summary>
    static (string, object)[] Progress(string status, int questID) =>
        [("status", status), ("world", $"world{GameData.CurrentWorldID}"), ("quest", $"{questID}")];

    static void Send(AnalyticsChannel channel, string name, params (string, object)[] parameters) =>
        new AnalyticsEvent(channel, name, parameters).Send();
}
