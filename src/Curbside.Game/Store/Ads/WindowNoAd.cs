/*
 * Appears when AppLovinManager has no ad to show, and keeps the placement so that the same request
 * can be repeated. A retry shows the hourglass for a moment, closes the window and asks again; if
 * there is still no ad, AppLovinManager calls Init and the window comes back.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Store.Ads;

/// <summary>Says that no ad is ready, and offers to ask again.</summary>
public sealed class WindowNoAd : WindowObject<WindowNoAd>
{
    const float OpenDelaySeconds = 0.5f, RetrySeconds = 1.5f;

    Node textContentBox = null!, retryButton = null!, loadingIndicator = null!, sleepingFace = null!;
    string placement = "";

    public void Init(string placementID)
    {
        placement = placementID;
        // Clears the hourglass that an earlier retry left on.
        ShowRetrying(false);
        After(OpenDelaySeconds, () =>
        {
            // Checked after the delay, since another call may have opened the window or an ad may
            // have started meanwhile.
            if (!isOpen && !AppLovinManager.Live.AdPlaying)
                Open();
        });
    }

    protected override WindowFrame Build() => Kit.Window(ScriptLocalization.Infos.NoAdTitle,
        Kit.Panel(Theme.Sky, Television.Showing("tv_screen_off",
            sleepingFace = Kit.Picture("tv_asleep").Sized(200, 130).Pulsing(0.04f, seconds: 2.5f),
            loadingIndicator = Kit.Icon("icon_hourglass", 130).Spinning(RetrySeconds))).Tall(440),
        Kit.Column(
            textContentBox = Kit.Text(ScriptLocalization.Infos.NoAdText),
            retryButton = Kit.Button(ScriptLocalization.Buttons.Retry, CheckAvailableOnClick, Tone.Purple, "icon_replay")));

    void CheckAvailableOnClick()
    {
        ShowRetrying(true);
        After(RetrySeconds, () =>
        {
            // Drops the retry if the window was closed during the wait, or if Init has since reset
            // it.
            if (!isOpen || !loadingIndicator.Active)
                return;

            // Must come before the request, because AppLovinManager calls Init only on a window
            // that is not open.
            Close();
            AppLovinManager.Live.ShowRewardedVideo(placement);
        });
    }

    void ShowRetrying(bool isRetrying)
    {
        loadingIndicator.Active = isRetrying;
        textContentBox.Active = retryButton.Active = sleepingFace.Active = !isRetrying;
    }
}
