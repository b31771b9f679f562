using Curbside.Game.Platform.Ads;
using Curbside.Game.Platform.Analytics;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Platform.Notifications;
using Curbside.Game.Platform.Store;
using Curbside.Game.Platform.Web;

namespace Curbside.Game.Platform;

/// <summary>All that the game asks of the outside, handed in at boot. Each answers exactly once, on a later frame.</summary>
public sealed record PlatformServices
{
    public required ServiceSettings Settings { get; init; }
    public IDevice Device { get; init; } = new LocalDevice();
    public required IBackend Backend { get; init; }
    public IRewardedAds Ads { get; init; } = new LocalAds();
    public IStore Store { get; init; } = new LocalStore();
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();
    public INotifications Notifications { get; init; } = new LoggedNotifications();
    public IWebClient Web { get; init; } = new HttpWebClient();

    /// <summary>The services of the running game.</summary>
    public static PlatformServices Current
    {
        get => field ?? throw new InvalidOperationException("No game has been booted.");
        internal set;
    }

    /// <summary>Services that make every feature work with no account and no network.</summary>
    public static PlatformServices Local(string dataFolder) =>
        new() { Settings = ServiceSettings.Load(dataFolder), Backend = new LocalBackend(dataFolder) };

    /// <summary>For a call that play does not depend on: when it fails, it is dropped.</summary>
    public static void Attempt(string what, Action<PlatformServices> call)
    {
        try
        {
            call(Current);
        }
        catch (Exception failure)
        {
            Log.Warning($"{what} failed: {failure.Message}");
        }
    }
}
