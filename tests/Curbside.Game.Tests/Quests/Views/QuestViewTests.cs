/*
 * Tests the quest rows and the quest window as the player meets them: rows are tapped, boxes and
 * tickets claimed, and the outcome read from texts, sprites and GameData. Progress comes from the
 * wallet, from QuestHandler's reports or from setting a quest model directly. The short waits let
 * the interface catch up with the state before the next tap or check.
 */
using System.Globalization;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Quests.Views;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Tests.Quests.Views;

public sealed class QuestViewTests
{
    [Fact]
    public void A_finished_quest_rings_once_is_pointed_at_and_pays_its_box_once()
    {
        using var game = TestGame.Late(world: 1);
        var quest = game.OpenQuests(2)[0];
        game.Wait(0.5);
        game.Tap(game.QuestRows[0]);
        game.Wait(0.5);
        // An unfinished quest must neither offer its box nor be pointed at, even after its window
        // has been opened.
        Assert.False(game.Shows("Open box") || QuestUI.Live.tutorialArrow.Active);
        game.Sounds.Played.Clear();

        // The first payment reaches the target and the second goes past it, so a bell tied to
        // every gain would ring twice and fail the check for a single QuestReady.
        PurchasingPower.AddCoinsRaw(quest.TargetValue);
        PurchasingPower.AddCoinsRaw(quest.TargetValue);
        Assert.True(QuestUI.Live.tutorialArrow.Active);
        Assert.Single(game.Sounds.Played, "QuestReady");

        var cardsBefore = GameData.Main.Statistics.TotalHypePoints;
        game.Tap("Open box");
        var cards = GameData.Main.Statistics.TotalHypePoints;
        // Acts as a second press by calling the button's handler directly, even though the window
        // should be closed by now. The hype points must stay as they were after the first.
        WindowQuestInfo.Live.OpenBoxButtonOnClick();

        Assert.True(cards > cardsBefore);
        Assert.Equal(cards, GameData.Main.Statistics.TotalHypePoints);
        Assert.Equal(3, GameData.Quests.Single().ID);
        Assert.False(WindowQuestInfo.Live.isOpen || QuestUI.Live.tutorialArrow.Active);
    }

    /// <summary>
    /// For 4,000 coins the prize centres on 800, and 0.8 and 1.2 times that give 640 and 960.
    /// </summary>
    [Theory]
    [InlineData(4_000, "640 - 960", 640, 960)] // A fifth of the world's coins, give or take a fifth.
    [InlineData(60_000, "9600 - 14.40 k", 9_600, 14_400)] // The prize is written to two decimals, so are its bounds.
    public void The_first_quests_box_pays_coins_within_what_its_window_showed_while_more_came_in(
        double worldCoins, string shown, double least, double most)
    {
        using var game = TestGame.Late(world: 1);
        game.OpenQuests(1)[0].Done = true;
        GameData.Main.TotalCoinsWorld = worldCoins;
        game.Wait(0.5);
        game.Tap(game.QuestRows[0]);
        game.Wait(0.5);
        Assert.True(game.Shows(shown));

        // These coins arrive after the range was shown, and both the text and the prize must
        // ignore them. A prize worked out from 8,000 would centre on 1,600, well outside 640 to
        // 960.
        PurchasingPower.AddCoins(worldCoins); // The market goes on earning while the player reads.
        game.Wait(2);
        Assert.True(game.Shows(shown));
        game.Tap("Open box");

        Assert.InRange(PaidCoins(game), least, most);
    }

    /// <summary>Taps through the box on the screen to its coins, and reads them as the player does.</summary>
    static double PaidCoins(TestGame game)
    {
        // The coins need not come at the first tap, so the screen is read after each one; after
        // five the test fails instead of looping on.
        for (var taps = 0; taps < 5; taps++)
        {
            game.Wait(0.3);
            game.Tap(ChestHandler.Live);
            if (game.Running<ChestCoinsGemsHandler>().SingleOrDefault() is { } panel
                && game.TextsOf(panel.Node) is var texts && texts.Contains(ScriptLocalization.Box.Coins.ToString()))
            {
                // A text such as "+ 12.50 k" loses its sign here and its suffix below, and becomes
                // 12,500. Only the suffix k is understood, so the prizes tested must be small
                // enough to need no other.
                var amount = texts.Single(text => text.StartsWith("+ ", StringComparison.Ordinal))[2..].Trim();
                return amount.EndsWith(" k", StringComparison.Ordinal)
                    ? 1_000 * double.Parse(amount[..^2], CultureInfo.InvariantCulture)
                    : double.Parse(amount, CultureInfo.InvariantCulture);
            }
        }

        throw new GameFailure("The box shows no coins.");
    }

    [Fact]
    public void A_coin_quest_keeps_its_clock_in_view_once_done()
    {
        using var game = TestGame.Late(world: 2);
        var quest = game.OpenQuests(35)[0]; // Coins at a truck: they come in while the player is away too.

        quest.ReachedValue = quest.TargetValue;
        // Setting the value by hand goes round the handler, so the check and the progress event
        // have to be called for the row to follow.
        QuestHandler.CheckDone(quest);
        QuestHandler.OnQuestProgress.Raise();

        // ToDictionary throws on a repeated name, so two entries mean exactly one clock and one
        // check mark.
        var marks = game.Shown<Image>(game.QuestRows[0]).Where(image => image.Sprite?.Name is "icon_clock" or "icon_check")
            .ToDictionary(image => image.Sprite!.Name, image => image.ScreenBounds);
        Assert.Equal(2, marks.Count);
        Assert.False(marks["icon_clock"].Overlaps(marks["icon_check"]));
    }

    [Fact]
    public void Collecting_one_quest_leaves_the_other_rows_in_place()
    {
        using var game = TestGame.Late(world: 2);
        game.OpenQuests(31, 32, 33);
        var rows = game.QuestRows;

        QuestHandler.ReportRewardEarned(32);

        // Quest 32 had the middle row. The rows of 31 and 33 must be the same objects as before,
        // now side by side, with quest 34 joining them.
        Assert.Equal([rows[0], rows[2]], game.QuestRows.Take(2));
        Assert.True(game.Shows(QuestCatalog.QuestDescriptionByID((2, 34))));
    }

    [Fact]
    public void The_first_quests_note_stays_away_once_it_is_tapped()
    {
        using var game = TestGame.New();
        game.OpenQuests(1);
        game.Wait(0.5);

        game.Tap(ScriptLocalization.Quests.NoteFirstQuest.ToString());
        // A refresh would bring the note back if the tap had only hidden it for the moment.
        QuestUI.Live.UpdateUI();

        Assert.False(game.Shows(ScriptLocalization.Quests.NoteFirstQuest));
    }

    [Fact]
    public void A_hint_lights_up_after_a_while_and_goes_out_with_the_first_progress()
    {
        using var game = TestGame.New();
        game.OpenQuests(2);
        var row = game.QuestRows[0];

        row.OfferHint(WindowTips.Type.scroll);
        // The two waits close in on a delay of six seconds: at 5.9 the hint is still dark, at 6.1
        // it is lit. A single coin is then progress enough to put it out.
        game.Wait(5.9);
        Assert.Equal(WindowTips.Type.none, row.hintType);
        game.Wait(0.2);
        Assert.Equal(WindowTips.Type.scroll, row.hintType);
        PurchasingPower.AddCoins(1);
        game.Wait(4);

        Assert.Equal(WindowTips.Type.none, row.hintType);
    }

    [Fact]
    public void In_a_replay_a_quest_pays_tickets_and_its_window_closes_behind_them()
    {
        using var game = TestGame.Late();
        game.SwitchStateToReplay(11); // Two tickets a quest.
        GameData.WorldReplay.CurrentCycleTickets = 28; // Two short of the first tickets B.
        var (a, b) = (GameData.Main.TicketCurrencyA, GameData.Main.TicketCurrencyB);
        game.OpenQuests(181)[0].Done = true;
        game.Wait(0.5);
        game.Tap(game.QuestRows[0]);
        game.Wait(0.5);

        game.Tap("Claim");
        // The window outlives the tap for a moment, but its button is already gone, so the reward
        // cannot be claimed twice before it closes.
        Assert.True(WindowQuestInfo.Live.isOpen);
        Assert.False(game.Shows("Claim"));
        game.Wait(0.6);

        Assert.False(WindowQuestInfo.Live.isOpen);
        // The quest's two tickets bring the cycle from 28 to 30, which also pays five tickets B.
        Assert.Equal((a + 2, b + 5), (GameData.Main.TicketCurrencyA, GameData.Main.TicketCurrencyB));
        Assert.True(game.Shows($"{a + 2}"));
    }

    [Fact]
    public void A_replay_with_another_goal_shows_that_in_place_of_the_quests()
    {
        using var game = TestGame.Late();

        game.SwitchStateToReplay(3);
        GameData.Booths[1].Unlocked = GameData.Booths[2].Unlocked = true;
        // The trucks were unlocked directly in the state, so this report is what lets the goal's
        // display count them.
        QuestHandler.ReportBoothUnlocked(2);
        Assert.True(game.Shows("2 / 7"));

        game.SwitchStateToReplay(2);
        game.Clock.Advance(TimeSpan.FromMinutes(89.5));
        // After the jump of the clock the game has to run a little for the time left to be written
        // anew.
        game.Wait(1.1);
        Assert.True(game.Shows("6h 30m left") && game.Shows("+1"));
        Assert.Empty(game.QuestRows);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_quest_has_a_picture_and_words_that_fit_the_narrowest_row(string language)
    {
        using var game = TestGame.Late(world: 2);
        LanguageManager.SetLanguage(language);
        game.OpenQuests(31, 32, 33);
        // The label of a real row is borrowed for every description, so the fit is measured at a
        // row's true width without opening each quest.
        var label = game.Shown<Label>(game.QuestRows[0]).First();
        var spilling = new List<string>();

        foreach (var key in QuestCatalog.catalog.Keys)
        {
            // The current world is switched before the text is asked for, so that each description
            // is made as in its own world.
            GameData.CurrentWorldID = key.World;
            label.Text = QuestCatalog.QuestDescriptionByID(key);
            // A text fails if it spills over or if it had to shrink below the least size;
            // collecting the failures lets one run name them all.
            if (label.Overflows || label.FontSize < (float)TextSize.Least)
                spilling.Add(label.Text);

            // A brace left in the text would be a placeholder that was not filled in; the pattern
            // also refuses an empty text.
            Assert.Matches("^[^{}]+$", label.Text);
            Assert.NotEqual("notFound", QuestCatalog.QuestSpriteByID(key).Name);
        }

        Assert.Empty(spilling);
    }
}
