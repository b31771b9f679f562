using System.Globalization;
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Services.Backend;

/// <summary>The player's records as an answer of the back end carries them. Reading a malformed one throws.</summary>
sealed class StoredRecords(JToken data)
{
    const string GeneralKey = "Data";
    const DateTimeStyles InUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    JObject General => field ??= this[GeneralKey].AsObject();

    /// <summary>A record that must be there.</summary>
    public JToken this[string key] => Find(key) ?? throw new JsonSerializationException($"The record \"{key}\" is missing.");

    /// <summary>Only older versions of the game stored the tutorial's stage.</summary>
    public bool IsOfOlderFormat => Find(GeneralKey)?.AsObject().ContainsKey("TutorialStage") == true;

    /// <summary>Those of the records that are stored and can be read, by their keys, as a save holds them.</summary>
    public JObject Sections(IEnumerable<string> keys) =>
        new(keys.Select(key => (key, Record: TryFind(key))).Where(each => each.Record is not null)
            .Select(each => new JProperty(each.key, each.Record)));

    /// <summary>A record, or null also where it cannot be read: whatever needs it finds out so.</summary>
    JToken? TryFind(string key)
    {
        try
        {
            return Find(key);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public JToken? Find(string key) =>
        (data as JObject)?[key]?.AsObject().Text("Value") is { } json ? SaveJson.Parse(json) : null;

    /// <summary>A member of the general record; null where it is missing or empty.</summary>
    public string? Text(string name) => (string?)General[name] is { Length: > 0 } text ? text : null;

    /// <inheritdoc cref="Text"/>
    public T? Value<T>(string name) where T : struct, IParsable<T> =>
        Text(name) is { } text ? T.Parse(text, CultureInfo.InvariantCulture) : null;

    /// <summary>A count of the general record, which is never below zero; null where it is missing or empty.</summary>
    public int? Count(string name) => Value<int>(name) is not { } count ? null
        : count >= 0 ? count
        : throw new FormatException($"\"{name}\" is {count}, below zero.");

    /// <inheritdoc cref="Text"/>
    public double? Coins(string name) => Value<double>(name) is not { } coins ? null
        : double.IsFinite(coins) && coins >= 0 ? coins
        : throw new FormatException($"\"{name}\" is no amount of coins.");

    /// <summary>A member of the general record in UTC; null also where it is no date.</summary>
    public DateTime? Date(string name) =>
        DateTime.TryParse(Text(name), CultureInfo.InvariantCulture, InUtc, out var date) ? date : null;
}
