namespace Curbside.Game.Platform.Web;

public interface IWebClient
{
    /// <summary>Sends a JSON text by PUT and returns at once. Nobody waits for the answer.</summary>
    void Put(Uri address, string json);
}
