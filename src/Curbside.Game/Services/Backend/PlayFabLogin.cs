using Curbside.Game.Core.Startup;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Backend;

namespace Curbside.Game.Services.Backend;

/// <summary>Logs the device in to the back end, and tells the start-up when to stop waiting for that.</summary>
public static class PlayFabLogin
{
    const int maxReloginAttempts = 1000;
    const float initialReloginTimeWindow = 1.5f;
    const float maxLoginAttemptTime = 6;
    const float LongestReloginWait = 30;
    const int FailuresWorthWaitingFor = 3;

    public static readonly Signal OnPlayFabLoginEvent = new();

    static int failedLoginAttempts;

    /// <summary>A login has succeeded in this run.</summary>
    public static bool LoginStatus { get; set; }

    /// <summary>The player's id at the back end; null until a login has succeeded.</summary>
    public static string? PlayFabID { get; private set; }

    /// <summary>The back end has had its say, or has been given up on for now.</summary>
    public static bool ReadyToLoadMainScene { get; private set; }

    public static void Login()
    {
        Log.Info("Starting PlayFab Login");
        LoginWithAndroidDeviceID();
    }

    public static void ReportDataComparisonDone()
    {
        LoadingScreenHandler.ReportPlayFabDataCompare();
        ReadyToLoadMainScene = true;
    }

    internal static IEnumerable<Wait> TriggerRelogin()
    {
        yield return Wait.Seconds(MathF.Min(LongestReloginWait, initialReloginTimeWindow * failedLoginAttempts * 0.5f));
        if (!LoginStatus)
            LoginWithAndroidDeviceID();
    }

    internal static IEnumerable<Wait> SceneLoadSafetyTimer()
    {
        yield return Wait.Seconds(maxLoginAttemptTime);
        ReadyToLoadMainScene = true;
        LoadingScreenHandler.ReportOfflineRescue();
    }

    static void LoginWithAndroidDeviceID() =>
        PlatformServices.Current.Backend.Login(PlatformServices.Current.Device, OnLoginSuccess, OnLoginError);

    static void OnLoginSuccess(LoginAnswer answer)
    {
        (PlayFabID, LoginStatus) = (answer.PlayerID, true);
        PlayFabUserData.InitialDataComparison();
        LoadingScreenHandler.ReportPlayFabLogin();
        OnPlayFabLoginEvent.Raise();
        Log.Info($"Logged into PlayFab with ID: {PlayFabID}    – new Account?: {answer.NewlyCreated}");
    }

    static void OnLoginError(BackendError? error)
    {
        if (error is not null)
            Log.Info($"PlayFab Login failed {error}");

        if (++failedLoginAttempts < maxReloginAttempts)
            PlayFabHelper.Live.TriggerRelogin();
        ReadyToLoadMainScene |= failedLoginAttempts > FailuresWorthWaitingFor;
    }
}
