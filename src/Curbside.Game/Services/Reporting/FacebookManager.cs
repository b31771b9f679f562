/*
 * Connects the social analytics channel and reports activations, ads, progress and ratings on it.
 * StartFacebook connects until a connection succeeds, and from then on only reports an activation.
 * Returning from a pause takes the same path once the ad SDK is ready. The static log methods go
 * straight to Send, without looking at the connection state.
 */
using Curbside.Game.Coins.Productivity;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Analytics;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Store.Ads;

namespace Curbside.Game.Services.Reporting;

/// <summary>Starts the social channel of the analytics, and words its events.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    /// <summary>
    /// Stays false after a failed connection, so the next StartFacebook tries again.
    /// </summary>
    bool isInitialized;

    protected override bool DestroysCopies => true;

    public void StartFacebook()
    {
        if (isInitialized)
            ReportActivation();
        else
            AttributionManager.Connect(AnalyticsChannel.Social, OnConnected);
    }

    internal static void LogAdRewarded(string placement)
    {
        // The counter must already include this ad, so that 1 means the player's first.
        if (GameData.Main.Statistics.AdWatchCounter == 1)
            Send("fb_mobile_tutorial_completion");
        Send("self_ad_rewarded", 1, ("fb_content_id", placement));
    }

    /// <summary>
    /// The quest count and productivity are read inside the attempt, so a failure in reading them
    /// falls under it as well as one in sending.
    /// </summary>
    internal static void LogCompletedLevelEvent(int questID, float hours) => PlatformServices.Attempt("Reporting a quest", _ =>
        Send("fb_mobile_level_achieved", hours,
            ("fb_level", questID),
            ("self_completedquestscounter", QuestHandler.NumCompletedQuests),
            ("self_worldid", GameData.Main.CurrentWorldID),
            ("self_currentprod", ProductivityCalculator.Productivity)));

    internal static void LogWorldCompleted(int worldID, double productivity) =>
        Send("fb_mobile_achievement_unlocked", null, ("fb_level", worldID), ("self_currentprod", productivity));

    /// <summary>
    /// The stars are sent twice, as the event's value and as a parameter.
    /// </summary>
    internal static void LogRating(int stars) =>
        Send("fb_mobile_rate", stars, ("fb_max_rating_value", 5), ("fb_content_type", "pre_rate"), ("fb_num_items", stars));

    protected override void PauseChanged(bool paused)
    {
        if (!paused && AppLovinManager.instance is { SDKInitialized: true })
            StartFacebook();
    }

    void OnConnected(bool isReady)
    {
        isInitialized = isReady;
        if (isReady)
            ReportActivation();
        Log.Info(isReady ? "Facebook SDK is Initialized" : "Failed to Initialize the Facebook SDK");
    }

    static void ReportActivation() => Send("activate_app");

    static void Send(string name, double? value = null, params (string, object)[] parameters) =>
        new AnalyticsEvent(AnalyticsChannel.Social, name, parameters) { Value = value }.Send();
}
