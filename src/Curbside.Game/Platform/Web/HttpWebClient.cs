using System.Text;

namespace Curbside.Game.Platform.Web;

/// <summary>Real HTTP, off the game's thread. Requests are rare, so each has a client of its own.</summary>
public sealed class HttpWebClient : IWebClient
{
    const string Json = "application/json";

    public void Put(Uri address, string json)
    {
        var stage = Stage.Current;
        _ = Task.Run(async () =>
        {
            try
            {
                await PutAsync(address, json);
            }
            catch (Exception failure)
            {
                // Only the kind of failure: its message may quote the address.
                stage.Post(() => Log.Warning($"A web request failed ({failure.GetType().Name})."));
            }
        });
    }

    static async Task PutAsync(Uri address, string json)
    {
        using var client = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Put, address)
        {
            Headers = { Accept = { new(Json) } },
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new(Json) } },
        };
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
    }
}
