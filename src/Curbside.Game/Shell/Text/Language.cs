namespace Curbside.Game.Shell.Text;

/// <param name="Name">The language's name in English.</param>
/// <param name="Code">Names its file, <c>text/CODE.json</c>.</param>
public sealed record Language(string Name, string Code)
{
    public string NativeName => LanguageManager.GetLocalizedLanguageName(Name, Code);
}
