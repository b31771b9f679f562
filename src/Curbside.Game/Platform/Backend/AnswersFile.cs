/*
 * Reads the answers file into memory on Reload, and serves the offline flag, gifts and override
 * from that copy. LocalBackend reloads it before each answer, so edits take effect while the game
 * runs. Taking an override also rewrites the file without it.
 */
using System.Text;
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Platform.Backend;

/// <summary>The optional file that tells the local back end what to answer. See docs/services.md.</summary>
public sealed class AnswersFile(string dataFolder)
{
    public const string FileName = "BackendAnswers.json";

    /// <summary>
    /// The casts in the members below rely on these kinds, which Checked enforces at each reload.
    /// </summary>
    static readonly (string Name, JTokenType Kind)[] Members =
    [
        ("Offline", JTokenType.Boolean),
        ("Invocation", JTokenType.String),
        ("Data", JTokenType.Object),
        ("RemoteGift", JTokenType.Array),
    ];

    readonly string path = Path.Combine(dataFolder, FileName);
    JObject content = [];
    string? lastComplaint;

    public bool IsOffline => (bool?)content["Offline"] ?? false;
    public JToken Gifts => content["RemoteGift"] ?? new JArray();

    public void Reload()
    {
        // Emptied first, so that a missing or rejected file means online, no gifts and no
        // override, rather than the previous answers.
        content = [];
        try
        {
            if (SafeFile.ReadText(path) is { } text)
                content = Checked(SaveJson.Parse(text).AsObject());
            lastComplaint = null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException
            or InvalidDataException)
        {
            // Reloads are frequent, so the same complaint is logged once in a row; a good read
            // clears it.
            if (failure.Message != lastComplaint)
                Log.Warning($"{FileName} is ignored: {failure.Message}");
            lastComplaint = failure.Message;
        }
    }

    /// <summary>The override and its records, which are struck from the file first so that they are sent only once.</summary>
    public (string Name, JObject Records)? TakeOverride()
    {
        if ((string?)content["Invocation"] is not { Length: > 0 } name)
            return null;

        var records = content["Data"] as JObject ?? [];
        content.Remove("Invocation");
        content.Remove("Data");
        // Written before the result is returned: if the write throws, the override is not handed
        // out.
        SafeFile.Write(path, Encoding.UTF8.GetBytes(content.ToString()));
        return (name, records);
    }

    static JObject Checked(JObject content)
    {
        foreach (var (name, kind) in Members)
        {
            // An absent member passes, but an explicit JSON null is a token of kind Null and is
            // rejected.
            if (content[name] is { } value && value.Type != kind)
                throw new JsonSerializationException($"\"{name}\" must be of the kind {kind}.");
        }
        return content;
    }
}
