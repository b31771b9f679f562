using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>The JSON form of the saved records, which the cloud save shares.</summary>
public static class SaveJson
{
    /// <summary>The order that puts a member before all those without one.</summary>
    internal const int First = -2;

    static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.None,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        FloatFormatHandling = FloatFormatHandling.String,
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Settings);
}
