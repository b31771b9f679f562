/*
 * Runs the settings window: it shows the stored state when opened and carries out what the player
 * taps. Open refreshes the controls through the update methods, setting them silently so that no
 * handler runs. Handlers then write to Preferences or the game data, open pages and mails through
 * Links, or hand a change of game mode to PrestigeHandler. Actions that lead away from the
 * settings, such as a mail or a mode change, close the window first.
 */
using Curbside.Game.Battles.Rules;
using Curbside.Game.Core.State;
using Curbside.Game.Platform;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Moving;
using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Game.Shell.Settings;

/// <summary>Sound, language, the game mode, the ways to reach the makers and, when asked for, the developer's controls.</summary>
public sealed partial class WindowSettings : WindowObject<WindowSettings>
{
    /// <summary>
    /// Codes understood by GameModeClick. Each answers two questions, whether the game has supply
    /// and whether it starts anew.
    /// </summary>
    const int NewGameWithSupply = 17, WithSupply = 19, NewGameWithoutSupply = 70, WithoutSupply = 90;
    const float CopiedSeconds = 3, GemFlightSeconds = 1;

    /// <summary>
    /// Kept apart from the label, which shows a confirmation for a while after a copy.
    /// </summary>
    string backendID = "";

    static ServiceSettings Addresses => PlatformServices.Current.Settings;
    static StorePersistenceModel Visits => GameData.Main.StorePersistence;

    public override void Open()
    {
        // Switches and panels are set before the window opens, so it doesn't appear with old
        // values.
        UpdateUI();
        UpdateFollowUsPanels();
        base.Open();
        UpdateBackendID();
        UpdateDeveloperControls();
    }

    public void UpdateUI()
    {
        // Silent, because the handlers would play the switch sound and store the value again. For
        // the mode tabs it matters more: their handler closes the window and starts a mode change.
        soundToggle.SetSilently(AudioManager.SoundsActivated);
        musicToggle.SetSilently(AudioManager.MusicActivated);
        (SupplyTurnedOn ? supplyModeTab : bankModeTab).SetSilently(true);
        RateUsPanel.Active = TutorialConditions.CanShowSettingsRateButton;
        ShowOnlyWhatLeadsSomewhere();
    }

    /// <summary>Closes the window and begins a mail on a topic of <see cref="ContactMail.About"/>, or a general one.</summary>
    public void CreateMail(string? key)
    {
        Close();
        var mail = ContactMail.About(key);
        Log.Info($"MAIL {mail is not null}");
        (mail ?? ContactMail.General).Open();
    }

    public void GameModeClick(int i)
    {
        // Closes for any number, but only the four known codes start a change. 70 gives no supply
        // with a reset, 19 gives supply without one.
        Close();
        if (i is NewGameWithSupply or WithSupply or NewGameWithoutSupply or WithoutSupply)
        {
            PrestigeHandler.Live.StartGameContentSwitchProcess(
                i is NewGameWithSupply or WithSupply ? GameModeSupply.withSupply : GameModeSupply.withoutSupply,
                reset: i is NewGameWithSupply or NewGameWithoutSupply);
        }
    }

    static void MusicToggleOnValueChanged(bool on)
    {
        // The value is stored first, so the theme's mute is handled after Preferences holds the
        // new choice.
        StoreSwitch("Music", on);
        AudioManager.Live.HandleMainThemeMute();
    }

    static void SoundToggleOnValueChanged(bool on) => StoreSwitch("Sounds", on);

    static void StoreSwitch(string key, bool on)
    {
        AudioManager.Live.Play("ToggleSwitch");
        Preferences.SetBool(key, on);
    }

    static void ChangeLanguageClick() => WindowChangeLanguage.Live.Open();

    static void PrivacyClick() => Links.Open(Addresses.PrivacyLink);

    void ResetBattleClick()
    {
        BattleHandler.Reset();
        // Decides anew whether there is still something to reset, and hides the button if not.
        UpdateUI();
    }

    static void OnRateUsClick()
    {
        GameData.Main.Statistics.SettingsReviewClick = Maths.Filled(GameData.Main.Statistics.SettingsReviewClick, 1);
        OpenPage(Addresses.StorePage);
    }

    /// <summary>Opens one of the game's pages, or tells the player that it has none yet.</summary>
    static void OpenPage(string link)
    {
        // An empty link means that no page is set.
        if (link == "")
            WindowInformations.Live.OpenCustom(ScriptLocalization.Infos.NoPageSet);
        else
            Links.Open(link);
    }

    public void FollowUsInstagramClick() => FollowUs(Addresses.InstaLink, Visits.InstaVisit, () => Visits.InstaVisit = true);

    public void FollowUsFacebookClick() => FollowUs(Addresses.FBLink, Visits.FBVisit, () => Visits.FBVisit = true);

    /// <summary>
    /// The first tap pays gems, marks the visit and opens the page after a short wait; later taps
    /// only open the page. Marking is passed as an action because each network has its own flag.
    /// </summary>
    void FollowUs(string link, bool visited, Action markVisited)
    {
        if (visited)
        {
            OpenPage(link);
            return;
        }

        PurchasingPower.AddGems(FollowPanel.Gems);
        // The animation is only for show: without the layer it is skipped and the gems are still
        // paid.
        GameObjectConnectLayer.instance?.gemCollectAnimation.InitAndPlay();
        Run(OpenLink(link));
        markVisited();
        UpdateFollowUsPanels();
    }

    IEnumerable<Wait> OpenLink(string link)
    {
        // Both buttons are locked during the wait, so no other follow link can be tapped until the
        // gems have flown and this page is due.
        facebook.Button.Interactable = insta.Button.Interactable = false;
        yield return Wait.Seconds(GemFlightSeconds);
        facebook.Button.Interactable = insta.Button.Interactable = true;
        OpenPage(link);
    }

    void UpdateFollowUsPanels()
    {
        facebook.Show(Visits.FBVisit);
        insta.Show(Visits.InstaVisit);
    }

    /// <summary>
    /// The privacy link and a mail whose address is not set could do nothing at all, so they are not offered. The follow
    /// panels and the rating pay or count even then, and say that their page is missing.
    /// </summary>
    void ShowOnlyWhatLeadsSomewhere()
    {
        privacyLink.Active = Addresses.PrivacyLink != "";
        foreach (var (topic, tile) in mailTiles)
            tile.Active = ContactMail.About(topic) is { CanBeSent: true };
        // Comes after the loop because it reads the state just given to the tiles: the heading
        // goes when no tile is left.
        mailHeading.Active = mailTiles.Values.Any(tile => tile.Active);
        // Offered from the second battle on, or once there is a reward. Battle 1 without rewards,
        // or no battle data at all, hides it.
        resetBattles.Active = GameData.Main.BattleDataSave is { CurrentBattleID: > 1 } or { Rewards.Count: > 0 };
    }

    void UpdateBackendID()
    {
        // Six zeros take the place of the ID while the login has not given one, so the text keeps
        // its form of version, dash, ID.
        var id = string.IsNullOrEmpty(PlayFabLogin.PlayFabID) ? "000000" : PlayFabLogin.PlayFabID;
        backendIDText.Text = backendID = $"{PlatformServices.Current.Device.AppVersion}-{id}";
    }

    void CopyBackendIDClick()
    {
        // Copies the field and not the label, so a second tap during the confirmation still copies
        // the ID. Afterwards UpdateBackendID restores the label and picks up an ID that has
        // arrived since.
        Host.Current.Desktop.SetClipboard(backendID);
        backendIDText.Text = ScriptLocalization.Settings.RecoverDone;
        After(CopiedSeconds, UpdateBackendID);
    }
}
