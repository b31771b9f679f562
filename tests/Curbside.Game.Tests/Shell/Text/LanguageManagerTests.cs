/*
 * Switches languages and fills parameters through the game's own terms, checking the text that
 * comes out. A term is looked up whenever it is turned into a string, so one held from before a
 * switch still follows it. Each test starts a `TestGame` before it touches a term.
 */
using Curbside.Game.Shell.Map;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Tests.Shell.Text;

public class LanguageManagerTests
{
    [Fact]
    public void A_language_is_switched_at_once_and_remembered()
    {
        using var game = TestGame.New();
        var yes = ScriptLocalization.Buttons.Yes;
        List<string> heard = [yes];
        // `yes` is converted at each use: to "Yes" when the list is built, to "Ja" inside the
        // handler. The second switch to "de" succeeds without calling the handler, hence two
        // entries and not three.
        LanguageManager.OnLanguageChanged.Add(() => heard.Add(yes));

        Assert.True(LanguageManager.SetLanguage("de"));
        Assert.True(LanguageManager.SetLanguage("de"));
        Assert.False(LanguageManager.SetLanguage("it"));
        Assert.Equal(["Yes", "Ja"], heard);

        game.Restart();

        Assert.Equal("Ja", yes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_of_language_leaves_no_English_on_the_market_or_the_map(bool onTheMap)
    {
        var german = TranslationTests.Read("de");
        // Texts spelled alike in both languages are left out, as they would rightly stay on screen
        // after the switch.
        var english = TranslationTests.Read("en").Where(text => text.Value != german[text.Key]).Select(text => text.Value).ToHashSet();
        using var game = TestGame.Late(world: 9, state => state.WorldReplay.Active = false);
        if (onTheMap)
        {
            WindowMapUI.Live.Open();
            Camera.Main!.Size = 15; // Far enough out for the continents to be named.
        }

        game.Wait(1);
        // Without English on screen beforehand, the last check would prove nothing.
        Assert.Contains(game.Labels, label => english.Contains(label.Text));

        LanguageManager.SetLanguage("de");
        game.Step();

        Assert.DoesNotContain(game.Labels.Select(label => label.Text), english.Contains);
    }

    [Fact]
    public void A_remembered_language_that_is_not_on_offer_gives_way_to_English()
    {
        using var game = TestGame.Empty();
        Preferences.SetString("Language", "it");

        Assert.Equal("Yes", ScriptLocalization.Buttons.Yes);
    }

    [Fact]
    public void Parameters_are_filled_in_order_and_empty_ones_are_skipped()
    {
        using var game = TestGame.Empty();
        var quest = ScriptLocalization.Quests.DescEarnCoinsProductX;

        Assert.Equal("Earn 500 with Nigiri", quest.With("TARGETV", NumberFormat.Default(500), "DETAILV", "Nigiri"));
        Assert.Equal("Earn 0.3 with {DETAILV}", quest.With("TARGETV", 0.1 + 0.2, "DETAILV", ""));
        // Pairs are applied left to right to the result so far: both placeholders first become
        // {NAME}, then the last pair turns both into 7.
        Assert.Equal("Earn 7 with 7", quest.With("TARGETV", "{NAME}", "DETAILV", "{NAME}", "NAME", 7));
    }

    [Fact]
    public void A_missing_term_is_empty_and_logs_an_error()
    {
        using var game = TestGame.Empty();
        game.Log.ExpectError("Buttons/Nope");

        Assert.Empty(new Term("Buttons/Nope").With("AMOUNT", 1));
    }
}
