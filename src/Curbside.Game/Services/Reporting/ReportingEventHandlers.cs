using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;

namespace Curbside.Game.Services.Reporting;

/// <summary>Where the game reports its events. A report never disturbs play, and a replay's progress is left out.</summary>
public static class ReportingEventHandlers
{
    static bool InNormalPlay => GameData.CurrentPlayMode == GameData.PlayMode.Normal;

    public static void ReportQuestStarted(int questID)
    {
        if (InNormalPlay)
            AttributionManager.TrackQuestStarted(questID);
    }

    public static void ReportQuestCompleted(int questID, DateTime utcStarted)
    {
        var hours = (float)(Clock.UtcNow - utcStarted).TotalHours;
        if (!InNormalPlay || hours is not (> 0.0001f and < 1000))
            return;

        AttributionManager.TrackQuestComplete(questID, minutes: (int)(hours * 60));
        FacebookManager.LogCompletedLevelEvent(questID, hours);
    }

    public static void ReportWorldCompleted(int worldID, double productivity)
    {
        if (!InNormalPlay)
            return;

        FacebookManager.LogWorldCompleted(worldID, productivity);
        PlatformServices.Attempt("Reporting a world", _ => PlayFabUserData.ReportWorldTransitionToPlayfab(worldID, productivity));
    }

    public static void AppPreRated(int stars) => FacebookManager.LogRating(stars);

    /// <summary>An ad's reward was paid and counted, whether or not an ad had to be watched for it.</summary>
    public static void ReportAdRewarded(string placement)
    {
        AttributionManager.RewardedVideoFinished();
        FacebookManager.LogAdRewarded(placement);
    }

    /// <summary>An ad was watched to its end.</summary>
    public static void ReportAd(string placement) => AttributionManager.TrackAdReward(placement);

    /// <summary>A real-money product was granted.</summary>
    public static void ReportIAP(string storeID, double price, string currencyCode)
    {
        AttributionManager.Live.ReportIAP(currencyCode, price, quantity: 1, storeID);
        AzureReportingHandler.Live.ReportRealMoneySpent(storeID, price, currencyCode);
    }

    /// <summary>Takes spends of star tokens too, of which nothing is sent.</summary>
    public static void ReportGemsSpent(int amount, string itemKey, bool isGems = true)
    {
        if (isGems)
            AzureReportingHandler.Live.ReportGemsSpent(itemKey, amount);
    }
}
