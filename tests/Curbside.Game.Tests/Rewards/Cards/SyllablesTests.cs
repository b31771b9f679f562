/*
 * Checks how Syllables.Wrap splits a name into lines, given a measure, a room and a test for known
 * words. Letters makes the measure a plain count, and Words stands in for the game's texts, so the
 * expected breaks can be worked out by hand.
 */
using Curbside.Game.Rewards.Cards;

namespace Curbside.Game.Tests.Rewards.Cards;

public class SyllablesTests
{
    /// <summary>Each letter as wide as the next, so that a room is a count of letters.</summary>
    static float Letters(string line) => line.Length;

    /// <summary>Words that the texts hold on their own.</summary>
    static readonly HashSet<string> Words = new(["cheese", "pizza", "spieß", "schoko"], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// An added hyphen takes up room as well. Cheeseburger at 8 gives "Cheese-", 7 wide, but at 6
    /// that is too wide, so the break falls after syllables instead: "Chee-", "sebur-", "ger".
    /// Xkcdqwrtzp has no vowels and is cut where the room of 5 ends.
    /// </summary>
    [Theory]
    [InlineData("Vegane Waffel", 13, "Vegane Waffel")]
    [InlineData("Strawberry Dream", 12, "Strawberry\nDream")]
    [InlineData("Cheeseburger", 8, "Cheese-\nburger")]
    [InlineData("Royal Cheeseburger", 12, "Royal\nCheeseburger")]
    [InlineData("Doppeldecker", 8, "Doppel-\ndecker")]
    [InlineData("Erdbeertraum", 9, "Erdbeer-\ntraum")]
    [InlineData("Kirschtraum", 8, "Kirsch-\ntraum")]
    [InlineData("Cowboy-Burrito", 10, "Cowboy-\nBurrito")]
    [InlineData("Süßkartoffel-Pommes", 10, "Süßkartof-\nfel-Pommes")]
    [InlineData("Xkcdqwrtzp", 5, "Xkcd-\nqwrt-\nzp")]
    [InlineData("Cheeseburger", 10, "Cheese-\nburger")]
    [InlineData("Cheeseburger", 6, "Chee-\nsebur-\nger")]
    [InlineData("Pilzpizza", 7, "Pilz-\npizza")]
    [InlineData("Gartenpizza", 9, "Garten-\npizza")]
    [InlineData("Kebabspieß", 7, "Kebab-\nspieß")]
    [InlineData("Schokostapel", 10, "Schoko-\nstapel")]
    public void A_name_breaks_at_spaces_and_hyphens_and_else_where_its_words_meet_or_after_a_syllable(
        string name, float room, string lines)
    {
        // The set ignores case, so "Cheese" at the start of a name matches "cheese".
        var wrapped = Syllables.Wrap(name, Letters, room, Words.Contains);

        Assert.Equal(lines, wrapped);
        Assert.All(wrapped.Split('\n'), line => Assert.True(line.Length <= room, $"\"{line}\" is wider than {room}."));
    }
}
