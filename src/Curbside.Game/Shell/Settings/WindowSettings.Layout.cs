/*
 * Builds the widgets of the settings window and keeps those that change later in fields. Build
 * makes the player page and, in developer mode, wraps it together with the developer page.
 * PlayerPage ties the controls to the window's handlers, and UpdateUI, UpdateFollowUsPanels and
 * UpdateBackendID later fill the kept widgets with current values.
 */
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Terms = Curbside.Game.Shell.Text.ScriptLocalization.Settings;

namespace Curbside.Game.Shell.Settings;

public sealed partial class WindowSettings
{
    /// <summary>
    /// These fields are null until PlayerPage has run, so the update methods may be called only on
    /// a built window.
    /// </summary>
    Switch musicToggle = null!, soundToggle = null!;
    Tab bankModeTab = null!, supplyModeTab = null!;
    FollowPanel facebook = null!, insta = null!;
    Widget RateUsPanel = null!, mailHeading = null!, privacyLink = null!, resetBattles = null!;
    Label backendIDText = null!;
    /// <summary>
    /// Filled by MailTile under the topic that ContactMail.About understands, so that each tile can
    /// be hidden when its mailbox is not set.
    /// </summary>
    readonly Dictionary<string, Widget> mailTiles = [];

    /// <summary>
    /// PlayerPage is called once in either case; a second call would build new widgets and leave
    /// the fields pointing at those.
    /// </summary>
    protected override WindowFrame Build() =>
        Kit.Window(Terms.SettingsTitle, Host.Current.IsDev ? WithDeveloperPage(PlayerPage()) : PlayerPage());

    Stack PlayerPage()
    {
        // Joins the bank and supply tabs as one choice. Their taps use the codes without a reset,
        // unlike the buttons for a new game on the developer page.
        var modes = new ToggleGroup();
        return Kit.Column(
            Kit.Grid(2,
                SwitchTile("icon_music", Terms.Music, musicToggle = Kit.Switch(MusicToggleOnValueChanged)),
                SwitchTile("icon_sound", Terms.Sounds, soundToggle = Kit.Switch(SoundToggleOnValueChanged))),
            Kit.Button(Terms.ChangeLanguage, ChangeLanguageClick, Tone.Blue, "icon_globe"),
            RateUsPanel = Kit.Panel(Theme.Pale(Theme.Gold), Kit.Row(
                Kit.Icon("icon_star_full", 84).Rocking(8, 2),
                Kit.Heading(Terms.RateUsTitle, TextSize.Normal).Aligned(Align.Start).Growing(),
                Kit.Button(ScriptLocalization.Buttons.RateUsButton, OnRateUsClick, Tone.Gold).Wide(290))).Padded(24, 12),
            facebook = new FollowPanel("icon_people", Terms.Facebook, Terms.FollowFacebook, FollowUsFacebookClick),
            insta = new FollowPanel("icon_camera", Terms.Instagram, Terms.FollowInstagram, FollowUsInstagramClick),
            mailHeading = Kit.Heading(Terms.ButtonReachOut, TextSize.Normal),
            Kit.Grid(4,
                MailTile("icon_idea", Terms.GreatIdea, "idea"),
                MailTile("icon_bug", Terms.FoundBug, "bug"),
                MailTile("icon_question", Terms.NeedHelp, "help"),
                MailTile("icon_mail", Terms.ButtonTellUs, "feedback")),
            Kit.Heading(Terms.GameMode, TextSize.Normal),
            Kit.Grid(2,
                bankModeTab = Kit.Tab(modes, Terms.ModeBank, () => GameModeClick(WithoutSupply)),
                supplyModeTab = Kit.Tab(modes, Terms.ModeSupply, () => GameModeClick(WithSupply))),
            resetBattles = Kit.Button(Terms.ResetBattles, ResetBattleClick, Tone.Red, "battle_icon").Named("ResetBattles"),
            Kit.Row(
                privacyLink = Link("icon_shield", Kit.Note(Terms.Privacy), PrivacyClick),
                Kit.Spacer(),
                Link("icon_copy", backendIDText = Kit.Note(), CopyBackendIDClick).Named("Copy")));
    }

    /// <summary>
    /// Takes the finished switch from the caller, which keeps it in a field to set it later.
    /// </summary>
    static Image SwitchTile(string icon, Term caption, Switch toggle) => Kit.Panel(Theme.Sky, Kit.Row(
        Kit.Icon(icon, 76), Kit.Heading(caption, TextSize.Normal).Aligned(Align.Start).Growing(), toggle).Spaced(12));

    /// <summary>
    /// Registers the tile while making it. A topic that ContactMail.About does not know yields null
    /// there, and its tile is then hidden when the window is updated.
    /// </summary>
    Widget MailTile(string icon, Term caption, string topic) => mailTiles[topic] = Kit.Button(Tone.Cream,
        () => CreateMail(topic),
        Kit.Column(Kit.Icon(icon, 76), Kit.Heading(caption, TextSize.Tiny).Wrapping().Tall(72)).Spaced(2)).Padded(14, 18);

    /// <summary>
    /// The label comes from the caller, so the one with the backend ID can be kept and rewritten
    /// after a copy.
    /// </summary>
    static Button Link(string icon, Label label, Action onClick) =>
        Kit.Tappable(onClick, Kit.Row(Kit.Icon(icon, 52), label).Spaced(10)).Padded(4, 12);
}
