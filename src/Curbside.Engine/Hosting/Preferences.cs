using System.Globalization;
using System.Text;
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
            if (SafeFile.Read(path, maxBytes: 1 << 20) is not { } content)
                return;
            values = Salvage(content, out var isWhole);
            if (isWhole)
                return;
        }
        catch (Exception exception) // Whatever its bytes, the file must not keep the game from starting.
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
        }
        KeepDamagedAside();
    }

    /// <summary>
    /// Every text that the file holds up to where it is damaged, so that a broken end does not cost the device its id. Numbers
    /// and truth values count as their text; other values are left out, and so is a key or text that is no UTF-8, as after a
    /// flipped bit. Whatever the bytes, this only reads.
    /// </summary>
    /// <param name="isWhole">The file is as the game writes it: one record of texts.</param>
    static Dictionary<string, string> Salvage(ReadOnlySpan<byte> json, out bool isWhole)
    {
        var found = new Dictionary<string, string>();
        var reader = new Utf8JsonReader(json.StartsWith("\uFEFF"u8) ? json[3..] : json);
        isWhole = false;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return found;

            var allTexts = true;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = TextOf(ref reader);
                reader.Read();
                allTexts &= reader.TokenType == JsonTokenType.String && key is not null;
                var value = reader.TokenType switch
                {
                    JsonTokenType.String => TextOf(ref reader),
                    JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
                    JsonTokenType.True or JsonTokenType.False => reader.GetBoolean().ToString(),
                    _ => null,
                };
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                    reader.Skip();
                if (key is not null && value is not null)
                    found[key] = value;
                allTexts &= value is not null;
            }
            isWhole = allTexts && reader.TokenType == JsonTokenType.EndObject && !reader.Read();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
        }
        return found;
    }

    /// <summary>The text of the token that the reader stands on; null where it is no UTF-8.</summary>
    static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Sets the damaged file aside, and writes what could be read of it in its place.</summary>
    static void KeepDamagedAside()
    {
        try
        {
            if (Path.Exists(path) || SafeFile.IsLink(path!))
                Log.Warning($"The preferences were damaged: {values.Count} could be read, and the file is kept as {SafeFile.SetAside(path!, "damaged")}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences could not be set aside: {exception.Message}");
            return;
        }
        Store();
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
