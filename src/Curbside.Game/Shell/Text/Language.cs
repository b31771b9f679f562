using System.Globalization;

namespace Curbside.Game.Shell.Text;

/// <param name="Name">The language's name in English.</param>
/// <param name="Code">Names its file, <c>text/CODE.json</c>.</param>
/// <param name="DecimalSeparator">What stands between the whole and the tenths of a short figure, such as a boost's hours.</param>
public sealed record Language(string Name, string Code, string DecimalSeparator = ".")
{
    public string NativeName => LanguageManager.GetLocalizedLanguageName(Name, Code);

    /// <summary>Writes short figures such as "2.5h" the language's way; the big amounts keep their point everywhere.</summary>
    public NumberFormatInfo Decimals { get; } = new() { NumberDecimalSeparator = DecimalSeparator };
}
