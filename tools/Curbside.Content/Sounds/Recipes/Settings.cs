/*
 * Hands out a line's settings by name and strikes each off a list as it is read, so that
 * RejectUnread, called after the lookups, can report what is left.
 */
namespace Curbside.Content.Sounds.Recipes;

/// <summary>The <c>name=value</c> words of a recipe's line. Mistakes are thrown as format exceptions.</summary>
sealed class Settings(IEnumerable<string> words)
{
    readonly List<string> unread = [.. words];

    public string? Text(string name)
    {
        // Takes the first match only, so a setting given twice leaves its second copy for
        // RejectUnread to report.
        var word = unread.Find(word => word.StartsWith(name + '=', StringComparison.Ordinal));
        return word is not null && unread.Remove(word) ? word[(name.Length + 1)..] : null;
    }

    public double Number(string name, double otherwise) => Text(name) is { } text ? double.Parse(text) : otherwise;

    /// <summary>
    /// NaN fails this comparison too, while an infinite default passes.
    /// </summary>
    public double Positive(string name, double otherwise) =>
        Number(name, otherwise) is > 0 and var number ? number : throw new FormatException($"The {name} must be above 0.");

    public T Choice<T>(string name, T otherwise) where T : struct, Enum =>
        Text(name) is not { } text ? otherwise
        : Enum.TryParse<T>(text, ignoreCase: true, out var choice) ? choice
        : throw new FormatException($"Unknown {name} '{text}'.");

    public void RejectUnread()
    {
        if (unread is [var word, ..])
            throw new FormatException($"Unknown setting '{word}'.");
    }
}
