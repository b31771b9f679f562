using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Curbside.Game.Core.State;

/// <summary>The JSON form of the saved records, which the cloud save shares.</summary>
public static class SaveJson
{
    /// <summary>The order that puts a member before all those without one.</summary>
    internal const int First = -2;

    static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None, // Else a text that happens to look like a date would be rewritten.
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        FloatFormatHandling = FloatFormatHandling.String,
    };

    static readonly JsonSerializer Serializer = JsonSerializer.Create(Settings);

    /// <summary>Reads a record member for member: what a new record holds by default is replaced, never added to.</summary>
    static readonly JsonSerializerSettings Exactly = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        FloatFormatHandling = FloatFormatHandling.String,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>The very record that <see cref="Write"/> wrote; unlike a load, this merges nothing.</summary>
    public static T Copy<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Exactly) ?? throw new JsonSerializationException("The text is empty.");

    public static JToken Parse(string json) =>
        JsonConvert.DeserializeObject<JToken>(json, Settings) ?? throw new JsonSerializationException("The text is empty.");

    /// <summary>Throws if the value is of a kind that does not convert, or is a number that no amount can be.</summary>
    public static T? Convert<T>(JToken value) => value.ToObject<T>(Serializer) switch
    {
        double number when !double.IsFinite(number) => throw NotFinite(value),
        float number when !float.IsFinite(number) => throw NotFinite(value),
        IEnumerable<double> numbers when numbers.Any(number => !double.IsFinite(number)) => throw NotFinite(value),
        var converted => converted,
    };

    /// <summary>How the writer sees a record's type: which members it writes, and of what kind.</summary>
    internal static JsonContract ContractOf(Type type) => Serializer.ContractResolver.ResolveContract(type);

    static JsonSerializationException NotFinite(JToken value) => new($"'{value.Path}' is no finite number.");
}
