using Curbside.Game.Platform;
using Curbside.Game.Platform.Backend;
using Newtonsoft.Json.Linq;

namespace Curbside.TestKit;

/// <summary>Stands between the game and its back end: records what is asked, and answers in its place when told to.</summary>
public sealed class ScriptedBackend : IBackend
{
    readonly Dictionary<string, string?> nextResults = [];

    /// <summary>While set, every request fails.</summary>
    public bool IsOffline { get; set; }

    /// <summary>The game time of each attempt to log in.</summary>
    public List<double> Logins { get; } = [];

    public List<(string Function, JObject Argument)> Calls { get; } = [];

    /// <summary>When set, a login gives the player this id in place of the back end's.</summary>
    public string? PlayerID { get; set; }

    internal IBackend Real { get; set; } = null!;

    /// <summary>The next call of the function gets this result.</summary>
    public void AnswerNext(string function, string? result) => nextResults[function] = result;

    public void Login(IDevice device, Action<LoginAnswer> onSuccess, Action<BackendError?> onError)
    {
        Logins.Add(Time.Now);
        if (!Fails(onError))
            Real.Login(device, answer => onSuccess(PlayerID is null ? answer : answer with { PlayerID = PlayerID }), onError);
    }

    public void Call(string function, JObject argument, Action<string?> onResult, Action<BackendError> onError)
    {
        Calls.Add((function, argument));
        if (nextResults.Remove(function, out var result))
            Stage.Current.Post(() => onResult(result));
        else if (!Fails(onError))
            Real.Call(function, argument, onResult, onError);
    }

    public void GetTime(Action<DateTime> onTime, Action<BackendError> onError)
    {
        if (!Fails(onError))
            Real.GetTime(onTime, onError);
    }

    bool Fails(Action<BackendError> onError)
    {
        if (IsOffline)
            Stage.Current.Post(() => onError(BackendError.Unreachable));
        return IsOffline;
    }
}
