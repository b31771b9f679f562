using System.Text.Json;
using System.Text.RegularExpressions;
using Curbside.Game.Shell.Text;

namespace Curbside.Game.Tests.Shell.Text;

public class TranslationTests
{
    public static TheoryData<string> Codes => [.. LanguageManager.Languages.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_holds_exactly_the_games_terms_with_the_parameters_they_have_in_English(string code)
    {
        var english = Read("en");
        var texts = Read(code);

        Assert.Empty(DeclaredKeys().Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(DeclaredKeys()));
        Assert.DoesNotContain(texts, text => string.IsNullOrWhiteSpace(text.Value));
        Assert.DoesNotContain(texts, text => !Parameters(text.Value).SetEquals(Parameters(english[text.Key])));
    }

    /// <summary>The game is played with a mouse: nothing asks the player to tap.</summary>
    [Theory]
    [InlineData("en", @"(?i)\btap")]
    [InlineData("de", @"(?i)\b(an)?tipp(e|en|st|t)\b|\btipp mich")]
    public void A_text_asks_for_a_click(string code, string tapping) =>
        Assert.Empty(Read(code).Where(text => Regex.IsMatch(text.Value, tapping)).Select(text => text.Key));

    [Theory]
    [InlineData("Level {LEVEL}", "level", "5", "Level 5")]
    [InlineData("{NAME} and {NAME}", "NAME", "Bo", "Bo and Bo")]
    [InlineData("{[AMOUNT]} coins", "AMOUNT", "10", "10 coins")]
    [InlineData("{AMOUNT} of {[AMOUNT]}", "AMOUNT", "3", "3 of {[AMOUNT]}")]
    [InlineData("AMOUNT left", "AMOUNT", "3", "AMOUNT left")]
    [InlineData("{TIME}", "TIME", "", "{TIME}")]
    public void A_parameter_is_filled_in_one_of_its_two_forms(string text, string name, string value, string filled) =>
        Assert.Equal(filled, LanguageManager.ReplaceParameterInString(text, name, value));

    [Theory]
    [InlineData("German", "en", "Deutsch")]
    [InlineData("Castilian", "es", "Español")]
    [InlineData("Italian", "it", "Italian")]
    public void A_language_is_shown_by_its_own_name_where_that_is_known(string language, string code, string shown) =>
        Assert.Equal(shown, LanguageManager.GetLocalizedLanguageName(language, code));

    internal static IEnumerable<string> DeclaredKeys() =>
        from category in typeof(ScriptLocalization).GetNestedTypes()
        from property in category.GetProperties()
        select ((Term)property.GetValue(null)!).Key;

    static HashSet<string> Parameters(string text) => [.. Regex.Matches(text, "{.*?}").Select(match => match.Value)];

    internal static Dictionary<string, string> Read(string code) => JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllBytes(Path.Combine(ContentLibrary.ShippedFolder, "text", $"{code}.json")),
        new JsonSerializerOptions { AllowDuplicateProperties = false })!;
}
