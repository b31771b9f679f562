/*
 * Runs the home window: opening it ends any visit to an old world, switches the view to the map
 * and fills the strip; closing it returns to the main world. View and window influence each other,
 * since SetMode leads to FollowView, which hides the content outside the map and may close the
 * window. The order of steps in Open and Close depends on that. The tiles are rebuilt on each
 * opening, so they match the progress of that moment.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Worlds.OldWorld.Home;

/// <summary>The way out of an old world: all worlds in a strip, over their map. It does not count as an open window.</summary>
public sealed partial class WindowHomeUI : WindowObject<WindowHomeUI>
{
    const double socialGoldThreshold = 1e10;
    /// <summary>
    /// The trailing space matters, as the number is appended directly.
    /// </summary>
    const string baseText = "unlocks after you earned ";

    public override void Open()
    {
        // Read before base.Open, which makes the window count as open.
        var wasOpen = isOpen;
        // CurrentOldWorldID keeps its value after a visit, so the view mode has to tell whether
        // one is going on. It is read here because SetMode below changes it.
        var visited = ViewHandler.Live.currentMode == ViewHandler.Mode.OldWorld ? OldWorldLogicHandler.CurrentOldWorldID : 0;
        base.Open();
        InitialUI();
        // With no visit to leave, remains of an earlier one go at once. Otherwise the visit is
        // closed and paid for, and its view stays for a moment while the camera moves to the map.
        if (visited == 0)
            OldWorldInit.Live.CleanUp();
        else
            OldWorldInit.Live.CloseOldWorldClick();

        ViewHandler.Live.SetMode(ViewHandler.Mode.Map);
        // Activated before ShowWorldID, which searches the icons that the map loads when it is
        // enabled.
        OldWorldMapUI.Live.Node.Active = true;
        OldWorldMapUI.Live.ShowWorldID(visited);
        Preferences.SetBool("VisitedWorldMap", true);
        // Takes back the count that base.Open added, but not again when the window was already
        // open.
        if (!wasOpen)
            WindowHelper.WindowClosed();
    }

    /// <summary>Shows the strip over whatever is in view, and counts as an open window.</summary>
    public void OpenFromBanner()
    {
        base.Open();
        // FollowView may have hidden the content in a view other than the map, and this opening
        // leaves the view as it is.
        Frame.Content.Active = true;
        InitialUI();
    }

    /// <summary>Glides the strip back to the current world's tile.</summary>
    public void ScrollToCurrentWorld()
    {
        if (isOpen)
            Run(ScrollToPositionActive(CurrentTile, mapScrollRect));
    }

    public override void Close()
    {
        if (!isOpen)
            return;

        OldWorldMapUI.Live.Node.Active = false;
        // Comes before SetMode: the change to the main world calls FollowView, which may call
        // Close again, and that second call must find the window closed and return.
        base.Close();
        ViewHandler.Live.SetMode(ViewHandler.Mode.MainWorld);
    }

    protected override void Enabled() => Listen(ViewHandler.OnViewModeChanged, FollowView);

    protected override void Update()
    {
        // At a progress of 0.1 just the right arrow shows, at 0.5 both, at 0.9 just the left.
        if (isOpen)
            (mapScrollArrowLeft.Active, mapScrollArrowRight.Active) =
                (mapScrollRect.Progress > 0.2f, mapScrollRect.Progress < 0.85f);
    }

    /// <summary>Others move the camera too: the shop for a while, the welcome after a pause for good.</summary>
    void FollowView()
    {
        Frame.Content.Active = ViewHandler.Live.currentMode == ViewHandler.Mode.Map;
        GameObjectConnectLayer.Live.currentLocationIcon_replay.Active &= !isOpen; // This map has no island for a replay.
        // Another open window, such as the shop, keeps this one open but hidden, ready for the
        // return to the map.
        if (ViewHandler.Live.currentMode == ViewHandler.Mode.MainWorld && !WindowHelper.IsWindowOpen)
            Close();
    }

    void InitialUI()
    {
        worldAchievementTMP.Text = $"{OldWorldLogicHandler.StageSumAllOldWorlds}";
        mapScrollContentPanel.DestroyChildren();
        mapScrollContentPanel.Holding(
            GameConstants.boothsPerWorld.Keys.Select(worldID => new LevelSelectPrefabHelper(worldID).Node));
        // Needs the new tiles, since CurrentTile searches for them by name.
        mapScrollRect.ScrollTo(CurrentTile);

        // A way to write to the makers is offered only where its address is set.
        feedbackButton.Active = PlatformServices.Current.Settings.FeedbackForm != "";
        mailButton.Active = ContactMail.General.CanBeSent;

        // Below the threshold the bar shows the way there: 2.5e9 coins fill a quarter of it. At
        // exactly 1e10 the buttons take its place.
        lockedSocialPanel.Active = GameData.Main.TotalCoinsGame < socialGoldThreshold;
        socialButtons.Active = !lockedSocialPanel.Active;
        lockedSocialSlider.Label.Text = baseText + NumberFormat.Default(socialGoldThreshold);
        lockedSocialSlider.Value = (float)(GameData.Main.TotalCoinsGame / socialGoldThreshold);
    }

    /// <summary>
    /// The current world must be a key of boothsPerWorld, or there is no tile to find.
    /// </summary>
    Widget CurrentTile => (Widget)mapScrollContentPanel.Find($"World{GameData.CurrentWorldID}")!;

    static IEnumerable<Wait> ScrollToPositionActive(Widget target, ScrollList scrollRect)
    {
        // Lets the list work out the end offset by jumping there, then puts the start back. All
        // this happens before the first wait, so the jump is not seen.
        var start = scrollRect.Offset;
        scrollRect.ScrollTo(target);
        var end = scrollRect.Offset;
        scrollRect.Offset = start;
        yield return Wait.Seconds(0.3f);
        for (var t = 0f; t < 1;)
        {
            // The glide takes 0.95 seconds: from 0 to 400, the offset is 200 after 0.475 seconds.
            // The last step may pass 1, and the clamp makes it land exactly on the end.
            t += Time.Delta / 0.95f;
            scrollRect.Offset = float.Lerp(start, end, Math.Clamp(t, 0, 1));
            yield return Wait.NextFrame;
        }
    }

    void SettingsButtonClick()
    {
        settingsContentPanel.Active = !settingsContentPanel.Active;
        // Reads the state after the toggle, so the sound fits what the panel now does.
        AudioManager.Live.Play(settingsContentPanel.Active ? "SettingsShow" : "SettingsHide");
    }

    void FeedbackButtonClick()
    {
        Close();
        var form = PlatformServices.Current.Settings.FeedbackForm;
        // The ID is escaped to survive as part of an address; without a login nothing is appended.
        Links.Open(form == "" ? form : form + Uri.EscapeDataString(PlayFabLogin.PlayFabID ?? ""));
    }

    void MailButtonClick()
    {
        Close();
        ContactMail.General.Open(withVersion: false);
    }
}
