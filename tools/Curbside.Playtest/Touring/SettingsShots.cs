/*
 * Lists the pictures of the settings, mission control and locked-feature windows. Each shot
 * changes the static game data first and opens its window after that, so the window opens on the
 * changed state. Two of the settings shots start through WithAddresses, which fills in the links
 * and mailboxes.
 */
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Locks;
using Curbside.Game.Shell.MissionControl;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;

namespace Curbside.Playtest.Touring;

static class SettingsShots
{
    public static IEnumerable<Shot> All =>
    [
        new("WindowSettings", _ => WindowSettings.Live.Open()),
        new("WindowSettings-veteran", _ =>
        {
            (GameData.MaxQuestID, GameData.Main.StorePersistence.FBVisit) = (61, true);
            WindowSettings.Live.Open();
        }) { Start = WithAddresses },
        new("WindowSettings-followed", game =>
        {
            WindowSettings.Live.Open();
            // The button is found by its text in the current language, so it must be on show once
            // the window has opened.
            game.Tap(ScriptLocalization.Buttons.Claim);
        }) { Start = WithAddresses, SettleSeconds = 0.8f },
        new("WindowSettings-developer", game =>
        {
            WindowSettings.Live.Open();
            game.Tap("Developer");
        }) { IsDev = true },
        new("Popup_HomeLocked", game =>
        {
            // Quests come first, so that the popup opens for a player who has five done.
            game.WithQuestsDone(5);
            Popup_HomeLocked.Live.Open();
        }),
        new("WindowMissionControlUI", _ =>
        {
            (GameData.Booths[2].Managed, GameData.Booths[2].AssignedInfluencerVID) = (false, 0);
            // Booth 2 has lost its manager and influencer by now, so the window opens on a late
            // market in world 6 with that booth unstaffed.
            WindowMissionControlUI.Live.Open();
        }) { Start = game => game.WithSave(LateGame.State(game.Now, world: 6)).Launch() },
        new("Popup_AchievementLocked", _ => Popup_AchievementLocked.Live.Open()),
        new("Popup_MissionControlLocked", _ => Popup_MissionControlLocked.Live.Open()),
    ];

    /// <summary>A game in which every link and mailbox of the settings leads somewhere.</summary>
    static TestGame WithAddresses(TestGame game)
    {
        const string Site = "https://curbside.example/";
        // The services have to be replaced before Launch; the with expression keeps all of them
        // but Settings.
        game.WithServices = services => services with
        {
            Settings = new()
            {
                StorePage = Site + "rate",
                FBLink = Site + "friends",
                InstaLink = Site + "photos",
                PrivacyLink = Site + "privacy",
                IdeasMailbox = "ideas@curbside.example",
                BugsMailbox = "bugs@curbside.example",
                HelpMailbox = "help@curbside.example",
                FeedbackMailbox = "feedback@curbside.example",
            },
        };
        return game.Launch();
    }
}
