using System.Globalization;

namespace Curbside.Game.Shell.Text;

/// <summary>A text by its key, "Category/Name". Used as a string, it reads as its translation at that moment.</summary>
public readonly record struct Term(string Key)
{
    public static implicit operator string(Term term) => term.ToString();

    /// <summary>The translation with a parameter filled in: <c>StationLevel.With("LEVEL", 5)</c>.</summary>
    public string With(string name, object value) => LanguageManager.GetTranslationWithParameters(Key, name, AsText(value));

    public string With(string name1, object value1, string name2, object value2, string? name3 = null, object? value3 = null) =>
        LanguageManager.GetTranslationWithParameters(Key, name1, AsText(value1), name2, AsText(value2), name3, AsText(value3));

    public string ToUpper() => ToString().ToUpperInvariant();

    public string ToLower() => ToString().ToLowerInvariant();

    public override string ToString() => LanguageManager.GetTranslation(Key);

    static string? AsText(object? value) => value switch
    {
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        // A formatted amount without a suffix ends in a blank, which would be doubled inside a sentence.
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)?.TrimEnd(' '),
    };
}
