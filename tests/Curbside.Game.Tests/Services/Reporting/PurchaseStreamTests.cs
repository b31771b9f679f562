/*
 * Checks how purchases leave the game as rows for a table reached over HTTP. One test plays the
 * server on a loopback socket and reads the raw request; the theory puts RecordingWeb in place of
 * the web client and counts rows. Streaming writes the settings file into the game's data folder,
 * and tests set their own services after it but before Launch, since the login and the sending
 * start from there. BackendOf supplies the player id that ends up as the row key. The last test
 * looks only at what the log says about an unusable settings file.
 */
using System.Net;
using System.Net.Sockets;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Platform.Web;
using Curbside.Game.Services.Reporting;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Tests.Services.Reporting;

public class PurchaseStreamTests
{
    [Fact]
    public async Task A_spend_of_gems_is_put_to_the_table_under_an_escaped_key_while_the_game_plays_on()
    {
        // Port 0 lets the system choose a free port. LocalEndpoint knows the chosen one only after
        // Start, so the address is built after that.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var game = Streaming($"http://{listener.LocalEndpoint}/");
        // Holds characters with a meaning in a key literal or a URL. The quote is doubled and then
        // escaped, giving %27%27, while / becomes %2F, ? becomes %3F and & becomes %26.
        game.WithServices = services => services with { Backend = new BackendOf("o'hara/1?&") };
        game.Launch();
        GameData.MaxQuestID = 1;

        ReportingEventHandlers.ReportGemsSpent(15, "BigBox");
        game.Wait(2); // Nobody has answered yet.

        // A limit in real time, so that a request that never comes fails the test instead of
        // hanging it.
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var connection = await listener.AcceptTcpClientAsync(patience.Token);
        using var request = new StreamReader(connection.GetStream());
        List<string> head = [];
        // An empty line ends the HTTP head. The pattern also stops on null, which is what a closed
        // connection gives.
        while (await request.ReadLineAsync(patience.Token) is { Length: > 0 } line)
            head.Add(line);
        // Content-Length counts bytes and the buffer counts characters; the two agree because this
        // row is plain ASCII.
        var body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length")).Split(' ')[1])];
        await request.ReadBlockAsync(body, patience.Token);

        var row = JObject.Parse(new string(body));
        Assert.Matches(@"^2026-03-02T09-00-\d\d$", (string)row["PartitionKey"]!);
        // The access part must arrive exactly as the settings spell it: %2B neither decoded to a
        // plus nor escaped again to %252B.
        Assert.Equal(
            $"PUT /purchasedatastreamtable(PartitionKey='{row["PartitionKey"]}',"
            + "RowKey='o%27%27hara%2F1%3F%26')?sig=s%2Bcret HTTP/1.1",
            head[0]);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Contains("Accept: application/json", head);
        // Skipping one column leaves out PartitionKey, so this also pins it as the first and fixes
        // the order of the rest. In the body the player id stands unescaped.
        Assert.Equal(
            "RowKey=o'hara/1?& AccountCreated=2026-03-02T09-00-00 OS= Version=1.0.0 IDFA= CurrentPlaymode=Normal MaxWorldID=1 "
            + "MaxQuestID=1 AdWatchCounter=0 Type=Gems ItemID=BigBox Price=15 Currency=Gems",
            string.Join(' ', row.Properties().Skip(1).Select(column => $"{column.Name}={column.Value}")));
        // The fragment "cret" occurs in the secret both as written, s%2Bcret, and decoded, s+cret,
        // so one check covers both.
        Assert.False(game.Log.Contains("cret") || game.Log.Contains("127.0.0.1"));
    }

    [Theory]
    [InlineData("https://table.example", false, 1)]
    [InlineData("https://table.example", true, 0)]
    [InlineData("", false, 0)]
    [InlineData("file:///table", false, 0)]
    public void A_purchase_is_sent_after_six_seconds_given_a_web_address_and_a_login(string address, bool isOffline, int rows)
    {
        var web = new RecordingWeb();
        using var game = Streaming(address);
        (game.Backend.IsOffline, game.WithServices) = (isOffline, services => services with { Web = web });
        game.Launch();

        AzureReportingHandler.Live.ReportRealMoneySpent("vip", 9.99, "EUR");
        // Adds no row: the first case expects one row in all, and that is the purchase above.
        ReportingEventHandlers.ReportGemsSpent(5, "star tokens are not sent", isGems: false);
        // 5.9 seconds and then 0.2 more put the two checks on either side of the sixth second.
        game.Wait(5.9);
        Assert.Empty(web.Rows);
        game.Wait(0.2);

        Assert.Equal(rows, web.Rows.Count);
        // Passes on an empty list, so the cases without rows rest on the count above.
        Assert.All(web.Rows, row => Assert.EndsWith("""Type":"RealMoney","ItemID":"vip","Price":9.99,"Currency":"EUR"}""", row));
    }

    [Fact]
    public void Malformed_settings_are_ignored_without_being_quoted()
    {
        using var game = new TestGame();
        // Valid JSON, but a bare string where Streaming writes an object.
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName), "\"secret\"");

        game.Boot();

        Assert.True(game.Log.Contains(ServiceSettings.FileName));
        Assert.False(game.Log.Contains("secret"));
    }

    /// <summary>
    /// The caller disposes the game. The address goes into the JSON as it stands, so it must not
    /// contain quotes or backslashes; with two dollar signs only doubled braces are holes, and
    /// single ones are JSON.
    /// </summary>
    static TestGame Streaming(string address)
    {
        var game = new TestGame();
        File.WriteAllText(Path.Combine(game.DataFolder, ServiceSettings.FileName),
            $$"""{ "PurchaseStreamAddress": "{{address}}", "PurchaseStreamAccess": "?sig=s%2Bcret" }""");
        return game;
    }

    sealed class RecordingWeb : IWebClient
    {
        public List<string> Rows { get; } = [];

        public void Put(Uri address, string json) => Rows.Add(json);
    }

    /// <summary>Knows a player's id and nothing else.</summary>
    sealed class BackendOf(string playerID) : IBackend
    {
        /// <summary>
        /// Answers through the stage's Post, as the failures below do, and succeeds whatever the
        /// device.
        /// </summary>
        public void Login(IDevice device, Action<LoginAnswer> onSuccess, Action<BackendError?> onError) =>
            Stage.Current.Post(() => onSuccess(new(playerID, NewlyCreated: true)));

        public void Call(string function, JObject argument, Action<string?> onResult, Action<BackendError> onError) =>
            Fail(onError);

        public void GetTime(Action<DateTime> onTime, Action<BackendError> onError) => Fail(onError);

        static void Fail(Action<BackendError> onError) => Stage.Current.Post(() => onError(BackendError.Unreachable));
    }
}
