/*
 * Simulates a rewarded ad service with a single loaded flag, whatever the ad unit. Initialize must
 * come first, because it stores the listener that later calls report to. Load sets the flag, Show
 * clears it and opens the dialog, and the two counters let a set number of loads or shows fail.
 */
namespace Curbside.Game.Platform.Ads;

/// <summary>Ads without a network: a short commercial of our own.</summary>
public sealed class LocalAds : IRewardedAds
{
    IRewardedAdListener listener = null!;
    bool isLoaded;
    int adsShown;

    /// <summary>How many of the next loads fail.</summary>
    public int LoadsToFail { get; set; }

    /// <summary>How many of the next ads fail to display.</summary>
    public int ShowsToFail { get; set; }

    public void Initialize(string key, IRewardedAdListener listener)
    {
        (this.listener, isLoaded) = (listener, false);
        Stage.Current.Post(listener.OnInitialized);
    }

    public void Load(string adUnitID) => Stage.Current.Post(() =>
    {
        // With LoadsToFail at 2, two loads report NoFill and the third succeeds.
        isLoaded = LoadsToFail == 0;
        if (isLoaded)
        {
            listener.OnRewardedAdLoadedEvent();
            return;
        }

        LoadsToFail--;
        listener.OnRewardedAdFailedEvent("NoFill");
    });

    public bool IsReady(string adUnitID) => isLoaded;

    public void Show(string adUnitID, string placement)
    {
        Log.Info($"Showing an ad for {placement}.");
        // Decided before the next statement clears the flag and counts down the failures, both of
        // which it depends on.
        var canShow = isLoaded && ShowsToFail == 0;
        (isLoaded, ShowsToFail) = (false, Math.Max(0, ShowsToFail - 1));
        if (canShow)
            new LocalAdDialog(adsShown++, Watched, listener.OnRewardedAdDismissedEvent).Show();
        else
            Stage.Current.Post(() => listener.OnRewardedAdFailedToDisplayEvent("DisplayFailed"));
    }

    /// <summary>
    /// The reward is reported before the dismissal, so a listener can tell at the dismissal whether
    /// it was earned; a skipped ad brings the dismissal alone.
    /// </summary>
    void Watched()
    {
        Log.Guard(listener.OnRewardedAdDisplayedEvent);
        Log.Guard(listener.OnRewardedAdReceivedRewardEvent);
        Log.Guard(listener.OnRewardedAdDismissedEvent);
    }
}
