namespace Curbside.Engine.Hosting;

/// <summary>The baked content of the running game.</summary>
public static class Assets
{
    public static ContentLibrary Library => Host.Current.Content;

    /// <summary>The read-only folder that ships with the game.</summary>
    public static string Folder => Library.Folder;

    /// <summary>Raised to tell the renderer that the sheets which are no longer drawn will not be needed soon.</summary>
    public static readonly Signal OnReleaseUnused = new();
}
