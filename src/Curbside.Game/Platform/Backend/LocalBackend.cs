using System.Security.Cryptography;
using System.Text;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Platform.Backend;

/// <summary>A back end in the data folder, on the device's clock. It corrects nothing unless its answers file says so.</summary>
public sealed class LocalBackend(string dataFolder) : IBackend
{
    public const string RecordsFileName = "CloudSave.json";

    readonly string recordsPath = Path.Combine(dataFolder, RecordsFileName);
    readonly AnswersFile answers = new(dataFolder);
    bool isLoggedIn;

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
            CloudFunctions.InitialDataComparison => SaveJson.Write(Compare()),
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

    JObject Compare()
    {
        var result = TakeOverride() ?? Result("", ReadRecords());
        result["ServerTime"] = Clock.UtcNow;
        result["RateReviewConfig"] = "RatingOn";
        result["SpecialOffers"] = SeasonCalendar.OffersAt(Clock.UtcNow);
        return result;
    }

    JObject Upload(JObject uploaded)
    {
        // An upload that is answered by an override is not kept: it is what the override corrects.
        var result = TakeOverride() ?? Result("", Store(uploaded));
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

    JObject Store(JObject records)
    {
        SafeFile.Write(recordsPath, Encoding.UTF8.GetBytes(SaveJson.Write(records)));
        return records;
    }

    JObject ReadRecords()
    {
        try
        {
            return File.Exists(recordsPath) ? SaveJson.Parse(File.ReadAllText(recordsPath)) as JObject ?? [] : [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"{RecordsFileName} is damaged and counts as empty: {failure.Message}");
            return [];
        }
    }
}
