using Curbside.Game.Core.State;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Curbside.Game.Core.Merge;

/// <summary>The merge's reading rules: an absent key keeps the current value, and a value of the wrong kind throws.</summary>
static class SavedValues
{
    extension(JObject saved)
    {
        public T Get<T>(string key, T current) where T : struct => saved[key] is { } value ? SaveJson.Convert<T>(value) : current;

        public DateTime Date(string key) => saved.Get(key, DateTime.MinValue);

        /// <summary>Reads a text that may be null.</summary>
        public string? Text(string key, string? current = null) =>
            saved[key] is { } value ? SaveJson.Convert<string>(value) : current;

        /// <summary>Reads a collection whole, into a new one. Null gives an empty one.</summary>
        public T Whole<T>(string key, T current) where T : class, new() =>
            saved[key] is { } value ? SaveJson.Convert<T>(value) ?? new T() : current;

        /// <summary>Reads an array of records into a new list, dropping those that are read as null.</summary>
        public List<T> Rebuild<T>(string key, List<T> current, Func<JObject, T?> read) where T : class =>
            saved[key]?.Records(read) ?? current;
    }

    extension(JToken section)
    {
        public JObject AsObject() => section as JObject ?? throw WrongKind(section, "an object");

        public List<JObject> Objects() => [.. (section as JArray ?? throw WrongKind(section, "an array")).Select(AsObject)];

        public List<T> Records<T>(Func<JObject, T?> read) where T : class => [.. section.Objects().Select(read).OfType<T>()];

        /// <summary>Reads a table keyed by id whole, so that a faulty entry leaves the target as it was.</summary>
        public List<(int ID, JObject Saved)> ObjectsByID() => [.. section.EachObjectByID()];

        /// <summary>Reads a table keyed by id entry by entry: a faulty entry ends it, after those before it were taken.</summary>
        public IEnumerable<(int ID, JObject Saved)> EachObjectByID() =>
            section.AsObject().Properties().Select(entry => (int.Parse(entry.Name), entry.Value.AsObject()));
    }

    static JsonSerializationException WrongKind(JToken value, string expected) =>
        new($"Expected {expected} at '{value.Path}', found {value.Type}.");
}
