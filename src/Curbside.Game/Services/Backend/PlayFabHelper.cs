using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Services.Notifications;
using Curbside.Game.Store.Purchases;

namespace Curbside.Game.Services.Backend;

/// <summary>Keeps the back end's clock, and runs the timers and routines of the services for the whole run.</summary>
public sealed class PlayFabHelper : Singleton<PlayFabHelper>
{
    /// <summary>Null until the device has answered, and on a device that has none.</summary>
    public static string? AdvertisingID { get; private set; }

    /// <summary>The time in the server's last answer, in UTC. It does not advance between answers.</summary>
    public DateTime CurrentServerTime { get; set; }

    protected override bool DestroysCopies => true;

    /// <summary>Asks the back end for its time, and leaves <see cref="CurrentServerTime"/> alone.</summary>
    public static void GetServerTime(Action<DateTime> onTime, Action? onError = null) =>
        PlatformServices.Current.Backend.GetTime(onTime, _ => onError?.Invoke());

    /// <summary>Asks the back end for its time, which becomes <see cref="CurrentServerTime"/> before it is passed on.</summary>
    public void RefreshServerTime(Action<DateTime>? onTime = null, Action? onError = null) => GetServerTime(time =>
    {
        CurrentServerTime = time;
        onTime?.Invoke(time);
    }, onError);

    public void TriggerRelogin() => Run(PlayFabLogin.TriggerRelogin());

    public void TriggerPushInit() => Run(PushNotificationManager.StartRecurringPushRegistration());

    public void ProcessRemoteSpecialOffers(string json)
    {
        Log.Trace($"Seasonal offers: {json}");
        Run(PurchaseHandler.HandleSeasonalOffersAsync(json));
    }

    public static IEnumerable<Wait> UpdateAdvertiserIDAsync()
    {
        yield return Wait.Seconds(0.1f);
        PlatformServices.Current.Device.RequestAdvertisingID(id => AdvertisingID = id);
    }

    protected override void Start()
    {
        Run(PlayFabLogin.SceneLoadSafetyTimer());
        Every(200, PlayFabUserData.UpdateUserData, firstAfter: 50);
        Every(1, TrackPlayTime, firstAfter: 0.01f);
        Every(15, PurchaseHandler.RenewCollectibleShopOffer, firstAfter: 8);
    }

    static void TrackPlayTime()
    {
        var statistics = GameData.Main.Statistics;
        statistics.PlayTimeSeconds = Maths.Filled(statistics.PlayTimeSeconds, 1);
    }
}
