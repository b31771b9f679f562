using Newtonsoft.Json;

namespace Curbside.Game.Platform;

/// <summary>Addresses and keys. They are never logged, and where one is empty nothing is sent or opened.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "Services.json";

    public string AdKey { get; init; } = "";
    public string AdUnitID { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AttributionStoreID { get; init; } = "";
    public string SecondAttributionKey { get; init; } = "";

    /// <summary>The address of the table service that takes the purchase stream, without the table's name.</summary>
    public string PurchaseStreamAddress { get; init; } = "";

    /// <summary>The query string that grants access to that table.</summary>
    public string PurchaseStreamAccess { get; init; } = "";

    /// <summary>Where the game can be rated.</summary>
    public string StorePage { get; init; } = "";

    public string InstaLink { get; init; } = "";
    public string FBLink { get; init; } = "";
    public string PrivacyLink { get; init; } = "";

    // Whole mail addresses, by topic.
    public string IdeasMailbox { get; init; } = "";
    public string BugsMailbox { get; init; } = "";
    public string HelpMailbox { get; init; } = "";
    public string FeedbackMailbox { get; init; } = "";
    public string GeneralMailbox { get; init; } = "";

    /// <summary>The feedback form's address, up to where the player's id goes.</summary>
    public string FeedbackForm { get; init; } = "";

    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (SafeFile.ReadText(path) is not { } text)
                return new();

            var nullIsEmpty = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
            return JsonConvert.DeserializeObject<ServiceSettings>(text, nullIsEmpty) ?? new();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException
            or InvalidDataException)
        {
            Log.Warning($"{FileName} could not be read and is ignored."); // The parser's own message may quote a key.
            return new();
        }
    }
}
