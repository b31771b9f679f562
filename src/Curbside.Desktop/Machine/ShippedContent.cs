namespace Curbside.Desktop.Machine;

/// <summary>The content that ships beside the program. Without any part of it the game cannot start, and says so.</summary>
static class ShippedContent
{
    /// <summary>What the game reads at start, beside the art's pages, which the index names.</summary>
    static readonly string[] Needed =
        ["sprites.tsv", "fonts/OpenSans-SemiBold.ttf", "fonts/OpenSans-ExtraBold.ttf", "text/en.json", "text/de.json"];

    public static ContentLibrary Open()
    {
        var folder = ContentLibrary.ShippedFolder;
        if (Needed.Select(file => Path.Combine(folder, file)).FirstOrDefault(path => !File.Exists(path)) is { } missing)
            throw new CannotStartException($"Curbside cannot start without {missing}: install it again.");

        try
        {
            return new ContentLibrary(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException
            or IndexOutOfRangeException or ArgumentException)
        {
            throw new CannotStartException($"Curbside cannot start: its content in {folder} is damaged. Install it again.",
                exception);
        }
    }
}
