/*
 * Logs each connection and event, and reports each channel as ready through the stage's Post
 * instead of calling onDone directly.
 */
namespace Curbside.Game.Platform.Analytics;

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public void Connect(AnalyticsChannel channel, Action<bool>? onDone = null, string key = "", string storeID = "")
    {
        Log.Info($"Analytics: {channel} connected");
        Stage.Current.Post(() => onDone?.Invoke(true));
    }

    public void Send(AnalyticsEvent report) => Log.Info($"Analytics: {report}");
}
