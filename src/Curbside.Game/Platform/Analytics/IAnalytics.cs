namespace Curbside.Game.Platform.Analytics;

/// <summary>The services that are told what happens in the game.</summary>
public interface IAnalytics
{
    /// <summary>Starts a channel, and answers whether it is ready.</summary>
    void Connect(AnalyticsChannel channel, Action<bool>? onDone = null, string key = "", string storeID = "");

    /// <summary>A channel that is not ready keeps or drops the event as it likes.</summary>
    void Send(AnalyticsEvent report);
}
