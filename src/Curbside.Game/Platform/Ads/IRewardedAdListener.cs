/*
 * Receives the outcome of loading and showing an ad; the reward has an event of its own, because a
 * dismissal also follows a skipped ad.
 */
namespace Curbside.Game.Platform.Ads;

/// <summary>Hears what becomes of the requests to <see cref="IRewardedAds"/>.</summary>
public interface IRewardedAdListener
{
    void OnInitialized();
    void OnRewardedAdLoadedEvent();
    void OnRewardedAdFailedEvent(string errorCode);
    void OnRewardedAdFailedToDisplayEvent(string errorCode);
    void OnRewardedAdDisplayedEvent();
    void OnRewardedAdClickedEvent();
    void OnRewardedAdReceivedRewardEvent();
    void OnRewardedAdDismissedEvent();
}
