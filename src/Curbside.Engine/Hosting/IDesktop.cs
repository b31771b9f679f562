namespace Curbside.Engine.Hosting;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IDesktop
{
    void SetClipboard(string text);

    /// <summary>Hands a link to the browser or the mail program. Games call <see cref="Links.Open"/>, which vets it.</summary>
    void Open(Uri link);
}
