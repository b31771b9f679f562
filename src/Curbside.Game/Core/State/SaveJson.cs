using System.Reflection;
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

    /// <summary>
    /// Writes and reads back every member that can be set, also those that the save leaves out for the tables to fill in,
    /// and replaces what a new record holds by default, never adding to it.
    /// </summary>
    static readonly JsonSerializerSettings Whole = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        FloatFormatHandling = FloatFormatHandling.String,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ContractResolver = new EveryMember(),
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>
    /// A copy of a live record that shares nothing with it, down to the members that no save holds. Unlike a load, this
    /// merges nothing and fills nothing in from the tables.
    /// </summary>
    public static T Duplicate<T>(T record) where T : class =>
        JsonConvert.DeserializeObject<T>(WriteWhole(record), Whole) ?? throw new JsonSerializationException("The record is empty.");

    /// <summary>A record as <see cref="Write"/> writes it, with the members that no save holds.</summary>
    public static string WriteWhole(object? record) => JsonConvert.SerializeObject(record, Whole);

    /// <summary>Also a member kept out of the save is copied, where it has a setter to put it back with.</summary>
    sealed class EveryMember : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Ignored &= !(property.Readable && property.Writable);
            return property;
        }
    }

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
