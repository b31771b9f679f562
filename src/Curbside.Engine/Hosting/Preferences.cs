using System.Globalization;
using System.Text.Json;

namespace Curbside.Engine.Hosting;

/// <summary>Small settings of this device, kept apart from the save and written as soon as they change.</summary>
public static class Preferences
{
    static Dictionary<string, string> values = [];
    static string? path;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>A stored text that is no boolean counts as missing.</summary>
    public static bool GetBool(string key, bool fallback = false) =>
        bool.TryParse(GetString(key), out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static void SetString(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
            return;

        values[key] = value;
        Store();
    }

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            Store();
    }

    public static void DeleteAll()
    {
        values.Clear();
        Store();
    }

    internal static void Load(string folder)
    {
        path = Path.Combine(folder, "Preferences.json");
        values = [];
        try
        {
            if (File.Exists(path))
                values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
        }
    }

    static void Store()
    {
        try
        {
            if (path is not null)
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error("The preferences could not be written.", exception);
        }
    }
}
