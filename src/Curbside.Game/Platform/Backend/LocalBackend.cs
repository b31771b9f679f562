using System.Security.Cryptography;
using System.Text;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Platform.Backend;

/// <summary>
/// A back end in the data folder, on the device's clock. Like a real one, it keeps the copy that is further on: a device that
/// has earned less than the stored copy takes that copy over, and a new game never replaces it. Beyond that it corrects
/// nothing unless its answers file says so.
/// </summary>
public sealed class LocalBackend(string dataFolder) : IBackend
{
    public const string RecordsFileName = "CloudSave.json";

    /// <summary>The override by which a device takes over all of the stored copy.</summary>
    const string TakeStoredCopy = "OverrideALL";

    readonly string recordsPath = Path.Combine(dataFolder, RecordsFileName);
    readonly AnswersFile answers = new(dataFolder);
    bool isLoggedIn;

    /// <summary>The device has been shown the stored copy in this session, and what it uploads now is its choice.</summary>
    bool hasCompared;

    public void Login(IDevice device, Action<LoginAnswer> onSuccess, Action<BackendError?> onError) =>
        Answer(onSuccess, onError, needsLogin: false, serve: () =>
        {
            isLoggedIn = true;
            var playerID = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(device.ID)), 0, 8);
            return new LoginAnswer(playerID, NewlyCreated: !File.Exists(recordsPath));
        });

    public void Call(string function, JObject argument, Action<string?> onResult, Action<BackendError> onError) =>
        Answer(onResult, onError, () => function switch
        {
            CloudFunctions.InitialDataComparison => SaveJson.Write(Compare(argument)),
            CloudFunctions.UpdateUserData => SaveJson.Write(Upload(argument["Data"] as JObject ?? [])),
            _ => null,
        });

    public void GetTime(Action<DateTime> onTime, Action<BackendError> onError) => Answer(onTime, onError, () => Clock.UtcNow);

    void Answer<T>(Action<T> onAnswer, Action<BackendError> onError, Func<T> serve, bool needsLogin = true) =>
        Stage.Current.Post(() =>
        {
            answers.Reload();
            if (answers.IsOffline)
                onError(BackendError.Unreachable);
            else if (needsLogin && !isLoggedIn)
                onError(new(401, "Unauthorized"));
            else
                Serve(serve, onAnswer, onError);
        });

    static void Serve<T>(Func<T> serve, Action<T> onAnswer, Action<BackendError> onError)
    {
        T answer;
        try
        {
            answer = serve();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            onError(new(500, failure.Message));
            return;
        }
        onAnswer(answer);
    }

    JObject Compare(JObject argument)
    {
        var records = ReadRecords();
        var behind = Total(records) > (argument.Value<double?>("TotalCoins") ?? double.MaxValue);
        hasCompared = true;
        var result = TakeOverride() ?? Result(behind ? TakeStoredCopy : "", records);
        result["ServerTime"] = Clock.UtcNow;
        result["RateReviewConfig"] = "RatingOn";
        result["SpecialOffers"] = SeasonCalendar.OffersAt(Clock.UtcNow);
        return result;
    }

    JObject Upload(JObject uploaded)
    {
        // An upload that is answered by an override is not kept: it is what the override corrects.
        var result = TakeOverride() ?? (!hasCompared && IsAnotherGameBehind(uploaded, ReadRecords()) is { } stored
            ? Result(TakeStoredCopy, stored)
            : Result("", Store(uploaded)));
        result["RemoteGift"] = SaveJson.Write(answers.Gifts);
        return result;
    }

    JObject? TakeOverride()
    {
        if (answers.TakeOverride() is not var (name, standIns))
            return null;

        var records = ReadRecords();
        foreach (var (key, record) in standIns)
            records[key] = SaveJson.Write(record);
        return Result(name, records);
    }

    static JObject Result(string invocation, JObject records) => new()
    {
        ["Invocation"] = invocation,
        ["Data"] = new JObject(records.Properties().Select(each =>
            new JProperty(each.Name, new JObject { ["Value"] = each.Value }))),
    };

    /// <summary>
    /// The stored copy where the upload comes from a game begun after it that has earned less, as after both saves on the
    /// device were lost and the comparison went astray. A game that was reset keeps when it was begun, and replaces the copy.
    /// </summary>
    static JObject? IsAnotherGameBehind(JObject uploaded, JObject stored) =>
        Total(stored) > Total(uploaded) && General(stored)?["AccountCreated"] is { } begun
            && !JToken.DeepEquals(begun, General(uploaded)?["AccountCreated"])
            ? stored
            : null;

    /// <summary>What the game in a set of records has earned in all; nothing where they hold no game that can be read.</summary>
    static double Total(JObject records) => General(records)?["TotalCoinsGame"] is JValue { Type: JTokenType.Float or JTokenType.Integer } total
        ? (double)total
        : 0;

    static JObject? General(JObject records)
    {
        try
        {
            return records["Data"] is JValue { Type: JTokenType.String } json ? SaveJson.Parse((string)json!) as JObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The records as the game stores them, each the text of a record; throws where the file is anything else.</summary>
    static JObject Whole(JToken stored)
    {
        if (stored is not JObject records)
            throw new JsonSerializationException($"The records are {stored.Type}, not a record of records.");
        foreach (var (key, record) in records)
        {
            if (record is not JValue { Type: JTokenType.String } text)
                throw new JsonSerializationException($"The record \"{key}\" is no text.");
            SaveJson.Parse((string)text!); // A flipped bit inside a record shows here.
        }
        return records;
    }

    JObject Store(JObject records)
    {
        SafeFile.Write(recordsPath, Encoding.UTF8.GetBytes(SaveJson.Write(records)));
        return records;
    }

    JObject ReadRecords()
    {
        try
        {
            return SafeFile.ReadText(recordsPath) is { } text ? Whole(SaveJson.Parse(text)) : [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            // Kept, as a server would keep a record it cannot read: the next upload must not be what destroys it.
            var kept = Path.Exists(recordsPath) || SafeFile.IsLink(recordsPath) ? SafeFile.SetAside(recordsPath, "damaged") : null;
            Log.Warning($"{RecordsFileName} is damaged and counts as empty{(kept is null ? "" : $"; it is kept as {kept}")}: {failure.Message}");
            return [];
        }
    }
}
