namespace Curbside.Engine.Hosting;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktop
{
    /// <summary>Whether the game's window is the one that the player is working in.</summary>
    bool HasFocus { get; }

    void SetClipboard(string text);

    /// <summary>Hands a link to the browser or the mail program. Games call <see cref="Links.Open"/>, which vets it.</summary>
    void Open(Uri link);
}
