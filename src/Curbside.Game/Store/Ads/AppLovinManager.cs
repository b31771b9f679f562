/*
 * Drives a rewarded ad from loading to payment. Start initialises the platform's ads with this
 * object as listener, and OnInitialized asks for the first load; a failed load is retried after a
 * growing wait. ShowRewardedVideo records the placement, then pays a VIP directly or shows the ad,
 * and the reward event pays whatever CurrentPlacement names. EndAd clears up after a dismissal or
 * a failed display and loads the next ad.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Platform.Ads;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;
using Curbside.Game.Services.Rating;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Effects;

namespace Curbside.Game.Store.Ads;

/// <summary>The gateway to rewarded ads: keeps one loaded, shows it for a placement, and pays that placement's reward.</summary>
public sealed partial class AppLovinManager : Singleton<AppLovinManager>, IRewardedAdListener
{
    /// <summary>
    /// Limits the wait between retries, not their number.
    /// </summary>
    const int MostRetryDoublings = 5;

    int rewardedRetryAttempt;

    /// <summary>The placement of the latest request, which is the one that a reward pays.</summary>
    public string CurrentPlacement { get; private set; } = "";

    /// <summary>The last load succeeded. Unlike <see cref="IsRewardedAdReady"/>, this holds while that ad is shown.</summary>
    public bool AdAvailable { get; private set; }

    /// <summary>
    /// True from just before the ad is shown until it is rewarded, clicked, dismissed or fails to
    /// display. The value is stored before the audio call, so code that reads it during that call
    /// sees the new state.
    /// </summary>
    public bool AdPlaying
    {
        get;
        private set
        {
            field = value;
            AudioManager.Live.HandleMainThemeMute();
        }
    }

    public bool SDKInitialized { get; private set; }
    public bool IsRewardedAdReady => Ads.IsReady(RewardedAdUnitID);

    protected override bool DestroysCopies => true;

    static IRewardedAds Ads => PlatformServices.Current.Ads;
    static string RewardedAdUnitID => PlatformServices.Current.Settings.AdUnitID;

    /// <summary>Every request comes here. A VIP is paid at once.</summary>
    public void ShowRewardedVideo(string placement)
    {
        // Set before either branch, since both read it. Without a BoostHandler the player counts
        // as no VIP and takes the ad path.
        CurrentPlacement = placement;
        if (BoostHandler.instance?.OwnsVIP() == true)
            HandleReward();
        else
            ShowRewardedAd();
    }

    protected override void Start() => Ads.Initialize(PlatformServices.Current.Settings.AdKey, this);

    void IRewardedAdListener.OnInitialized()
    {
        Log.Info("Ads initialised");
        LoadRewardedAd();
        Run(AttributionManager.Live.InitialConnectAsync());
        Run(PlayFabHelper.UpdateAdvertiserIDAsync());
        FacebookManager.Live.StartFacebook();
        SDKInitialized = true;
        AttributionManager.Live.Run(AttributionManager.Live.FirebaseVerifyAsync());
    }

    void IRewardedAdListener.OnRewardedAdLoadedEvent()
    {
        Log.Info("Rewarded ad loaded");
        (AdAvailable, rewardedRetryAttempt) = (true, 0);
    }

    void IRewardedAdListener.OnRewardedAdFailedEvent(string errorCode)
    {
        Log.Info($"Rewarded ad failed to load with error code: {errorCode}");
        AdAvailable = false;
        // The count is raised before the shift, so failures in a row wait 2, 4, 8, 16 and then 32
        // each time. A successful load sets it back to 0.
        Once(1 << Math.Min(MostRetryDoublings, ++rewardedRetryAttempt), LoadRewardedAd);
    }

    void IRewardedAdListener.OnRewardedAdFailedToDisplayEvent(string errorCode) =>
        EndAd($"Rewarded ad failed to display with error code: {errorCode}");

    void IRewardedAdListener.OnRewardedAdDisplayedEvent() => Log.Info("Rewarded ad displayed");

    void IRewardedAdListener.OnRewardedAdClickedEvent()
    {
        AdPlaying = false;
        Log.Info("Rewarded ad clicked");
    }

    /// <summary>
    /// ReportAd is called on this path only, so a VIP's reward without an ad does not reach it. The
    /// next load is left to EndAd.
    /// </summary>
    void IRewardedAdListener.OnRewardedAdReceivedRewardEvent()
    {
        HandleReward();
        ReportingEventHandlers.ReportAd(CurrentPlacement);
        HideOverlay();
        Log.Info("Rewarded ad received reward");
    }

    void IRewardedAdListener.OnRewardedAdDismissedEvent() => EndAd("Rewarded ad dismissed");

    void ShowRewardedAd()
    {
        if (!IsRewardedAdReady)
        {
            HideOverlay();
            // A window that is already open is left as it is.
            if (WindowNoAd.instance is { isOpen: false } window)
                window.Init(CurrentPlacement);
            return;
        }

        FullScreenLoadingAnimation.instance?.Activate();
        // Set before Show, so that a callback which clears it cannot be overwritten afterwards.
        // WindowNoAd also checks it before its delayed opening.
        AdPlaying = true;
        RateReviewHandler.instance?.ExternallyReportAdStarting();
        CloseNoAdWindow();
        // Only the name given to the platform gets the suffix, as in "FreeGoldReplay";
        // CurrentPlacement stays plain, because PayPlacement matches it exactly.
        Ads.Show(RewardedAdUnitID, GameData.InReplay ? CurrentPlacement + "Replay" : CurrentPlacement);
    }

    void EndAd(string how)
    {
        HideOverlay();
        AdPlaying = false;
        Log.Info(how);
        LoadRewardedAd();
    }

    static void LoadRewardedAd() => Ads.Load(RewardedAdUnitID);

    static void HideOverlay() => FullScreenLoadingAnimation.instance?.Deactivate();

    static void CloseNoAdWindow()
    {
        if (WindowNoAd.instance is { isOpen: true } window)
            window.Close();
    }
}
