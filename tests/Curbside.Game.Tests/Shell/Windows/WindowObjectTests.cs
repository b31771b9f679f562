/*
 * Holds the common window behaviour, shown on the language window, to an exact count of open
 * windows, and checks that choosing a language relabels what is already on screen. The count is
 * shared by the windows through WindowHelper, so a double open or close must not shift it.
 */
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;

namespace Curbside.Game.Tests.Shell.Windows;

public class WindowObjectTests
{
    [Fact]
    public void A_window_opened_twice_counts_once_and_closes_by_one_tap_on_its_backdrop()
    {
        using var game = TestGame.New();
        var window = WindowChangeLanguage.Live;

        window.Open();
        window.Open();
        Assert.Equal(1, WindowHelper.AmountWindowsOpen);

        game.Tap(window.backgroundClosePanel!);
        Assert.False(window.isOpen || WindowHelper.IsWindowOpen);
        Assert.Single(game.Sounds.Played, "Close");

        // A close without an open window must leave the count at 0 and not push it to -1.
        window.Close();
        Assert.Equal(0, WindowHelper.AmountWindowsOpen);
    }

    [Fact]
    public void Choosing_a_language_closes_the_window_and_changes_the_labels_that_are_bound_to_terms()
    {
        using var game = TestGame.New();
        // The label is shown before the language changes, so it can only read "Ja" if the bound
        // term is looked up again.
        var label = game.Show(Kit.Heading(ScriptLocalization.Buttons.Yes));
        WindowChangeLanguage.Live.Open();

        game.Tap("Deutsch");

        Assert.False(WindowChangeLanguage.Live.isOpen);
        Assert.Equal("Ja", label.Text.TrimEnd('!'));
    }
}
