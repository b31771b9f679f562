using System.Text.Json;
using System.Text.RegularExpressions;

namespace Curbside.Game.Shell.Text;

/// <summary>Keeps the player's choice of language and translates terms into it.</summary>
public static class LanguageManager
{
    const string PreferenceKey = "Language";

    public static readonly Signal OnLanguageChanged = new();

    static readonly Language[] languages = [new("English", "en"), new("German", "de", ",")];

    static readonly Dictionary<string, Dictionary<string, string>> textsByCode = [];
    static readonly Dictionary<string, HashSet<string>> wordsByCode = [];

    /// <summary>The languages on offer; the first is spoken until the player picks another.</summary>
    public static IReadOnlyList<Language> Languages => languages;

    public static Language CurrentLanguage => Find(Preferences.GetString(PreferenceKey)) ?? languages[0];

    /// <summary>Switches at once and remembers the choice. False, with nothing changed, for a code not on offer.</summary>
    public static bool SetLanguage(string code)
    {
        if (Find(code) is not { } language)
            return false;

        var changed = language != CurrentLanguage;
        Preferences.SetString(PreferenceKey, code);
        if (changed)
        {
            Label.RefreshAll();
            OnLanguageChanged.Raise();
        }

        return true;
    }

    /// <summary>Whether a text of the current language holds the word on its own, whatever its case.</summary>
    public static bool IsWord(string word)
    {
        var code = CurrentLanguage.Code;
        if (!wordsByCode.TryGetValue(code, out var words))
        {
            wordsByCode[code] = words = TextsOf(code).Values.SelectMany(text => Regex.Split(text, @"\P{L}+"))
                .ToHashSet(StringComparer.OrdinalIgnoreCase);
        }

        return words.Contains(word);
    }

    /// <summary>The text of a term in the current language; empty, and an error in the log, when there is none.</summary>
    public static string GetTranslation(string key)
    {
        if (TextsOf(CurrentLanguage.Code).TryGetValue(key, out var text))
            return text;

        Log.Error($"Translation Key: {key} return null");
        return "";
    }

    /// <summary>Fills in up to three parameters, in order. A pair with an empty name or value is skipped.</summary>
    public static string GetTranslationWithParameters(
        string key,
        string? parameter1Name = null, string? parameter1Value = null,
        string? parameter2Name = null, string? parameter2Value = null,
        string? parameter3Name = null, string? parameter3Value = null)
    {
        var text = GetTranslation(key);
        Fill(parameter1Name, parameter1Value);
        Fill(parameter2Name, parameter2Value);
        Fill(parameter3Name, parameter3Value);
        return text;

        void Fill(string? name, string? value)
        {
            if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(value))
                text = ReplaceParameterInString(text, name, value);
        }
    }

    /// <summary>Fills every "{NAME}", or every "{[NAME]}" when the text holds none of those.</summary>
    public static string ReplaceParameterInString(string baseTranslation, string parameterName, string parameterValue)
    {
        var name = parameterName.ToUpperInvariant();
        var plain = "{" + name + "}";
        var filled = baseTranslation.Replace(baseTranslation.Contains(plain) ? plain : "{[" + name + "]}", parameterValue);
        return filled.Length > 0 ? filled : baseTranslation;
    }

    /// <summary>What a language calls itself.</summary>
    public static string GetLocalizedLanguageName(string language, string code) => (language, code) switch
    {
        ("German", _) or (_, "de") => "Deutsch",
        ("English", _) or (_, "en") => "English",
        ("French", _) or (_, "fr") => "Français",
        ("Spanish", _) or (_, "es") => "Español",
        ("Portuguese", _) or (_, "pt") => "Português",
        ("Russian", _) or (_, "ru") => "Русский",
        ("Japanese", _) or (_, "jp") => "日本語",
        ("Korean", _) or (_, "kr") => "한국어",
        _ => language,
    };

    static Language? Find(string code)
    {
        foreach (var language in languages)
        {
            if (language.Code == code)
                return language;
        }

        return null;
    }

    static Dictionary<string, string> TextsOf(string code)
    {
        if (textsByCode.TryGetValue(code, out var texts))
            return texts;

        var json = File.ReadAllBytes(Path.Combine(Assets.Folder, "text", $"{code}.json"));
        return textsByCode[code] = JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];
    }
}
