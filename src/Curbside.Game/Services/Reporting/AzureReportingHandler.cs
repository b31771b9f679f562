/*
 * Writes purchases and gem spends to a remote table over the web. Both public methods start the
 * same delayed sequence, which drops the row if there is no player ID or no table address by then.
 * Otherwise it builds the row from the current game state, and Put forms the row's address from
 * its two keys and sends it as JSON.
 */
using System.Globalization;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;

namespace Curbside.Game.Services.Reporting;

/// <summary>The purchase stream: a row in a remote table for each purchase and each spend of gems. Nothing is retried.</summary>
public sealed class AzureReportingHandler : Singleton<AzureReportingHandler>
{
    const string Table = "purchasedatastreamtable";

    protected override bool DestroysCopies => true;

    public void ReportRealMoneySpent(string itemID, double price, string currencyCode) =>
        Run(PurchaseDataPutAsync(PurchaseDataTypes.RealMoney, itemID, price, currencyCode));

    /// <summary>
    /// The type doubles as the currency, and the amount of gems takes the place of the price.
    /// </summary>
    public void ReportGemsSpent(string itemKey, int amount) =>
        Run(PurchaseDataPutAsync(PurchaseDataTypes.Gems, itemKey, amount, currency: PurchaseDataTypes.Gems));

    static IEnumerable<Wait> PurchaseDataPutAsync(string type, string itemID, double price, string currency)
    {
        // The login is checked after the wait, so one that completes meanwhile still counts. The
        // row is also built afterwards, so its time and progress are those of sending, not of the
        // purchase.
        yield return Wait.Seconds(type == PurchaseDataTypes.RealMoney ? 6 : 1);
        if (PlayFabLogin.PlayFabID is { Length: > 0 } playerID && PlatformServices.Current.Settings.PurchaseStreamAddress != "")
            Put(new PurchaseDataContentBody(playerID, type, itemID, price, currency));
    }

    static void Put(PurchaseDataContentBody row)
    {
        var settings = PlatformServices.Current.Settings;
        // Quotes are doubled for the key literal before escaping: a'b becomes a''b, then a%27%27b.
        // Escaping first would leave no quote to double.
        var rowKey = Uri.EscapeDataString(row.RowKey.Replace("'", "''"));
        // Trimming the slash and the question mark lets either setting be given with or without
        // it.
        var address = $"{settings.PurchaseStreamAddress.TrimEnd('/')}/{Table}"
            + $"(PartitionKey='{row.PartitionKey}',RowKey='{rowKey}')"
            + (settings.PurchaseStreamAccess.TrimStart('?') is { Length: > 0 } access ? $"?{access}" : "");

        // An address that is relative or has another scheme is logged, and the row is dropped.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            PlatformServices.Current.Web.Put(uri, SaveJson.Write(row));
        else
            Log.Warning("The purchase stream's address is no web address.");
    }

    static class PurchaseDataTypes
    {
        public const string RealMoney = "RealMoney", Gems = "Gems";
    }

    /// <summary>A row. Those of one player in the same second share their keys, and the later one replaces the earlier.</summary>
    sealed class PurchaseDataContentBody(string playerID, string type, string itemID, double price, string currency)
    {
        /// <summary>
        /// Fixed when the row is created, because the key is needed both in the address and in the
        /// body. Reading the clock each time could give two different seconds.
        /// </summary>
        public string PartitionKey { get; } = AsKey(Clock.UtcNow);
        public string RowKey => playerID;
        public string AccountCreated => AsKey(GameData.Main.AccountCreated);

        /// <summary>The table only has names for phones.</summary>
        public string OS => "";

        public string Version => PlatformServices.Current.Device.AppVersion;
        public string IDFA => PlayFabHelper.AdvertisingID ?? "";

        public string CurrentPlaymode => GameData.CurrentPlayMode switch
        {
            GameData.PlayMode.Normal => "Normal",
            GameData.PlayMode.WorldReplay => "Replay",
            _ => "",
        };

        public int MaxWorldID => GameData.Main.CurrentWorldID;
        public int MaxQuestID => GameData.Main.MaxQuestID;
        public int AdWatchCounter => GameData.Main.Statistics.AdWatchCounter;
        public string Type => type;
        public string ItemID => itemID;
        public double Price => price;
        public string Currency => currency;

        /// <summary>
        /// Hyphens replace the colons, so 14:07:09 reads 14-07-09. The fixed order from year to
        /// second makes the keys sort by time.
        /// </summary>
        static string AsKey(DateTime time) => time.ToString("yyyy-MM-dd'T'HH-mm-ss", CultureInfo.InvariantCulture);
    }
}
