/*
 * Lays out the home window: a card with the strip of worlds, a row of counters and buttons, and a
 * settings row, above a footer that leads back. Build keeps the parts that change in fields, and
 * the other half of the class fills and switches them: InitialUI on opening, Update for the
 * arrows, SettingsButtonClick for the settings row.
 */
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Worlds.OldWorld.Home;

public sealed partial class WindowHomeUI
{
    readonly Label worldAchievementTMP = Kit.Heading();
    readonly Stack mapScrollContentPanel = Kit.Row().Spaced(14).Padded(new Insets(0, 0, 0, 18));
    readonly Bar lockedSocialSlider = Kit.Bar(Theme.Green).Tall(56);
    /// <summary>
    /// These fields are assigned inside Build, so nothing may touch them before it has run.
    /// </summary>
    ScrollList mapScrollRect = null!;
    Widget mapScrollArrowLeft = null!, mapScrollArrowRight = null!, settingsContentPanel = null!;
    Widget lockedSocialPanel = null!, socialButtons = null!, feedbackButton = null!, mailButton = null!;

    protected override WindowFrame Build() => Kit.FullScreen(null,
        Kit.Card(Theme.Cream, Kit.Column(
            new Widget(
                mapScrollRect = Kit.Strip(mapScrollContentPanel),
                mapScrollArrowLeft = Kit.Icon("icon_arrow_left").Pinned(Anchor.Left, 10),
                mapScrollArrowRight = Kit.Icon("icon_arrow_right").Pinned(Anchor.Right, -10)).Tall(220),
            Kit.Row(
                Kit.Row(Kit.Icon("icon_trophy"), worldAchievementTMP).Spaced(6),
                lockedSocialPanel = Kit.Row(Kit.Icon("icon_people"), lockedSocialSlider.Growing()).Spaced(8).Growing(),
                socialButtons = Kit.Row(
                        FollowButton(ScriptLocalization.Settings.Facebook, "icon_people",
                            () => WindowSettings.Live.FollowUsFacebookClick()),
                        FollowButton(ScriptLocalization.Settings.Instagram, "icon_camera",
                            () => WindowSettings.Live.FollowUsInstagramClick()))
                    .Spaced(14).Growing(),
                feedbackButton = Kit.IconButton("icon_idea", FeedbackButtonClick).Named("Feedback"),
                mailButton = Kit.IconButton("icon_mail", MailButtonClick).Named("Mail"),
                Kit.IconButton("icon_gear", SettingsButtonClick).Named("Settings")).Spaced(14),
            settingsContentPanel = Kit.Row(
                Kit.Button(ScriptLocalization.Settings.SettingsTitle, OpenSettings, Tone.Blue, "icon_sound").Growing(),
                Kit.Button(ScriptLocalization.Settings.ChangeLanguage,
                    () => WindowChangeLanguage.Live.Open(), Tone.Blue, "icon_globe").Growing())
                .Hidden()).Spaced(10))
            .Padded(24).Blocking().Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(20, TitleBarUI.Height + 16, 20, 0)),
        FooterUI.InPlace(0, new FooterButton("icon_arrow_left", ScriptLocalization.Buttons.Back, Tone.Red, Close)));

    /// <summary>
    /// Looks up the settings window at the click, not while this layout is being built.
    /// </summary>
    static void OpenSettings() => WindowSettings.Live.Open();

    /// <summary>The way to one of the game's pages, which pays the gems of the settings' panel on the first visit.</summary>
    static Widget FollowButton(Term network, string icon, Action follow) =>
        Kit.Button(network, follow, Tone.Purple, icon).Tall(104).Growing();
}
