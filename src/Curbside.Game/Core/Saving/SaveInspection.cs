using System.Globalization;
using System.Numerics;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Curbside.Game.Core.Saving;

/// <summary>
/// Tells a save as the game wrote it from one that was damaged since. The merge forgives what a save of any age may hold; a
/// file on the disk must also hold only keys that the game writes, each value of its own kind and finite, what every save
/// holds, and no impossible amount. A merge would read a damaged one as a reset of what it lost.
/// </summary>
public static class SaveInspection
{
    /// <summary>Sections of older saves, which are read no more.</summary>
    static readonly string[] Retired = ["Supply", "Marketing", "OldWorlds"];

    /// <summary>Every save holds the world, its trucks and the wallet.</summary>
    static readonly string[] Essential =
        [nameof(GameDataModel.CurrentWorldID), nameof(GameDataModel.Booths), nameof(GameDataModel.Coins)];

    /// <summary>The player's progress, which can never stand below zero.</summary>
    static readonly string[] Amounts =
    [
        "Coins", "Gems", "UpgradeCurrency", "TicketCurrencyA", "TicketCurrencyB", "TotalCoinsWorld", "TotalCoinsGame", "MaxQuestID",
        .. Stations(""), .. Stations("WorldReplay."),
        "Inventory.BoothProducts.*.Level", "Inventory.BoothProducts.*.Amount",
        "Inventory.Influencers.*.Level", "Inventory.Influencers.*.Amount",
        "Inventory.InventoryOutfits.OwnedOutfits[*].Level",
        "WorldReplay.CurrentCycleTickets", "WorldReplay.CurrentCycleTicketsB", "WorldReplay.CurrentCycleStars",
        "WorldReplay.CurrentModeTickets", "WorldReplay.CurrentModeTicketsB", "WorldReplay.CurrentModeStars",
        "Lab.UpgradeLevel1.*", "Lab.UpgradeLevel2.*",
    ];

    /// <summary>Throws <see cref="InvalidDataException"/>, saying where, if the body of a save is damaged.</summary>
    /// <param name="isSealed">
    /// The body's checksum shows it as the game wrote it: nothing on the disk changed it, so it is held only to what every
    /// save holds, and an amount below zero or not finite, which only a fault in play can have put there, is mended to 0
    /// rather than cost the player the save. A key that this version does not know is then a later version's, as the merge
    /// has it.
    /// </param>
    /// <returns>Whether an amount was mended, so that the body must be written anew.</returns>
    public static bool Check(JToken body, bool isSealed = false)
    {
        if (body is not JObject root)
            throw new InvalidDataException("The save holds no record.");

        foreach (var key in Essential.Where(key => root[key] is null or { Type: JTokenType.Null }))
            throw new InvalidDataException($"The save has no \"{key}\", which every save holds.");

        var record = (JsonObjectContract)SaveJson.ContractOf(typeof(GameDataModel));
        if (!isSealed)
        {
            foreach (var property in root.Properties().Where(property => !Retired.Contains(property.Name)))
                Walk(property.Value, MemberOf(record, property));
        }

        if (root[nameof(GameDataModel.CurrentWorldID)] is not JValue { Type: JTokenType.Integer } world
            || !GameConstants.IsPlayableWorld((int)world))
            throw new InvalidDataException($"The save is in world {root[nameof(GameDataModel.CurrentWorldID)]}, which does not exist.");

        if (!isSealed)
        {
            CheckAmounts(root);
            return false;
        }

        var impossible = ImpossibleAmounts(root).ToList();
        foreach (var amount in impossible)
        {
            Log.Warning($"The save held {amount} at '{amount.Path}', which no play can reach, and it is read as 0.");
            amount.Replace(new JValue(0));
        }
        return impossible.Count > 0;
    }

    /// <summary>Throws where a record holds progress below zero or not finite, for records that arrive from elsewhere.</summary>
    /// <param name="root">Records under the keys that a save gives them.</param>
    public static void CheckAmounts(JObject root)
    {
        if (ImpossibleAmounts(root).FirstOrDefault() is { } amount)
            throw new InvalidDataException($"'{amount.Path}' is {amount}, which no amount can be.");
    }

    /// <summary>The progress amounts below zero, or not a finite number.</summary>
    static IEnumerable<JValue> ImpossibleAmounts(JObject root) =>
        Amounts.SelectMany(path => root.SelectTokens(path)).OfType<JValue>().Where(amount => amount.Type != JTokenType.Null
            && (!IsNumber(amount) || !double.IsFinite(AsDouble(amount.Value)) || AsDouble(amount.Value) < 0));

    static IEnumerable<string> Stations(string under) =>
    [
        $"{under}Booths.*.Level", $"{under}Booths.*.CurrentCoins", $"{under}Booths.*.CurrentSupply", $"{under}Booths.*.CurrentQueue[*]",
        $"{under}CoinCollect.Level", $"{under}CoinCollect.CoinsAmount",
        $"{under}CoinBalloon.Level", $"{under}CoinBalloon.CoinBuffer", $"{under}CoinBalloon.CoinCarryBuffer",
        $"{under}CoinBalloon.Piggy", $"{under}CoinBalloon.AwayEarnings.Coins", $"{under}CoinBalloon.AwayEarnings.Seconds",
    ];

    /// <summary>Follows a value down the writer's own description of its type.</summary>
    static void Walk(JToken value, Type type)
    {
        if (value.Type == JTokenType.Null)
        {
            if (type.IsValueType && Nullable.GetUnderlyingType(type) is null)
                throw WrongKind(value, type);
            return;
        }

        switch (SaveJson.ContractOf(type))
        {
            case JsonObjectContract record:
                foreach (var property in Expect<JObject>(value, type).Properties())
                    Walk(property.Value, MemberOf(record, property));
                break;
            case JsonDictionaryContract map:
                foreach (var property in Expect<JObject>(value, type).Properties())
                {
                    CheckKey(property, map.DictionaryKeyType ?? typeof(string));
                    Walk(property.Value, map.DictionaryValueType ?? typeof(object));
                }
                break;
            case JsonArrayContract list:
                foreach (var item in Expect<JArray>(value, type))
                    Walk(item, list.CollectionItemType ?? typeof(object));
                break;
            default:
                CheckValue(value, Nullable.GetUnderlyingType(type) ?? type);
                break;
        }
    }

    static Type MemberOf(JsonObjectContract record, JProperty property) =>
        record.Properties.FirstOrDefault(member => member.PropertyName == property.Name && !member.Ignored)?.PropertyType
            ?? throw new InvalidDataException($"The save holds '{property.Path}', which the game never writes.");

    static T Expect<T>(JToken value, Type type) where T : JToken => value as T ?? throw WrongKind(value, type);

    static void CheckKey(JProperty property, Type type)
    {
        var fits = type == typeof(string)
            || (type == typeof(int) && int.TryParse(property.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            || (type.IsEnum && Enum.TryParse(type, property.Name, out _));
        if (!fits)
            throw new InvalidDataException($"'{property.Path}' is no key of {type.Name}.");
    }

    static void CheckValue(JToken token, Type type)
    {
        var value = (token as JValue)?.Value;
        var fits = Type.GetTypeCode(type.IsEnum ? Enum.GetUnderlyingType(type) : type) switch
        {
            TypeCode.Int32 => token.Type == JTokenType.Integer && value is long and >= int.MinValue and <= int.MaxValue,
            TypeCode.Int64 => token.Type == JTokenType.Integer && value is long,
            TypeCode.Double => IsNumber(token) && double.IsFinite(AsDouble(value)),
            TypeCode.Single => IsNumber(token) && float.IsFinite((float)AsDouble(value)),
            TypeCode.Boolean => token.Type == JTokenType.Boolean,
            TypeCode.String => token.Type == JTokenType.String,
            TypeCode.DateTime => token.Type == JTokenType.String && DateTime.TryParse((string?)value, CultureInfo.InvariantCulture,
                DateTimeStyles.RoundtripKind, out _),
            _ => throw new InvalidDataException($"'{token.Path}' is of a kind, {type.Name}, that a save cannot check."),
        };
        if (!fits)
            throw WrongKind(token, type);
    }

    static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    /// <summary>A number of the save as the game reads it; a whole number too large for 64 bits is a <see cref="BigInteger"/>.</summary>
    static double AsDouble(object? number) =>
        number is BigInteger big ? (double)big : Convert.ToDouble(number, CultureInfo.InvariantCulture);

    static InvalidDataException WrongKind(JToken value, Type type) =>
        new($"'{value.Path}' holds {value.Type} \"{Shortened(value)}\" where a save has a {type.Name}.");

    static string Shortened(JToken value) => value.ToString() is { Length: > 40 } text ? text[..40] + "…" : value.ToString();
}
