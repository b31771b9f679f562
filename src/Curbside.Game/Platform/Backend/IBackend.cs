using Newtonsoft.Json.Linq;

namespace Curbside.Game.Platform.Backend;

/// <summary>The service that knows the player, the time and the cloud save.</summary>
public interface IBackend
{
    /// <summary>Logs in by the device's id. A first login creates the player.</summary>
    void Login(IDevice device, Action<LoginAnswer> onSuccess, Action<BackendError?> onError);

    /// <summary>Calls one of the <see cref="CloudFunctions"/>, whose result is a JSON text or nothing.</summary>
    void Call(string function, JObject argument, Action<string?> onResult, Action<BackendError> onError);

    /// <summary>Answers in UTC.</summary>
    void GetTime(Action<DateTime> onTime, Action<BackendError> onError);
}
