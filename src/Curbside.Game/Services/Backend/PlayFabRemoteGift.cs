/*
 * Takes gifts from the answer to an upload into the saved state, announces them on the HUD and
 * credits them once the player has opened them. InvokeRemoteGiftGranting adds what the list lacks,
 * CheckRewardGiftAvailable shows the HUD message, RemoteGiftOnClick opens the window, and
 * RemoteGiftGrantReward is that window's callback. These last three hand no gift to one another:
 * each looks up NextGift anew, the first in the shared list that is not picked up, so the list's
 * order decides which gift is meant.
 */
using System.Globalization;
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.Sprites;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Notifications;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Wallet;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Gift = Curbside.Game.Core.State.StorePersistenceModel.RemoteGiftModel;

namespace Curbside.Game.Services.Backend;

/// <summary>Gems and star tokens that the back end gives away. Gifts stay listed for good, so that none is given twice.</summary>
public static class PlayFabRemoteGift
{
    public static bool RemoteGiftAvailable => NextGift is not null;
    public static Gift? NextGift => Gifts.Find(gift => !gift.PickedUp);

    /// <summary>
    /// Kept in the main state even during a replay, and uploaded with the StorePersistence record.
    /// </summary>
    static List<Gift> Gifts => GameData.Main.StorePersistence.RemoteGifts;

    /// <summary>Announces the next gift on the HUD, if one waits.</summary>
    public static void CheckRewardGiftAvailable()
    {
        if (NextGift is not { } gift)
            return;

        NotificationUI.instance?.ActivateRewardMessage(gift.Origin switch
        {
            GiftOrigins.instagram => NotificationUI.RewardMessageType.instagram,
            GiftOrigins.facebook => NotificationUI.RewardMessageType.facebook,
            _ => NotificationUI.RewardMessageType.generic,
        });
    }

    /// <summary>Shows the next gift, which is credited when its window closes.</summary>
    public static void RemoteGiftOnClick()
    {
        if (NextGift is not { } gift)
            return;

        var (picture, title, subtitle, isAmount) = TupleForRewardDisplay(gift);
        // A type without a picture opens no window, so its gift is neither credited nor marked.
        if (picture is not null)
            WindowGrantAnimation.instance?.InitAndOpen(picture, RemoteGiftGrantReward, title, subtitle, isAmount);
    }

    /// <param name="remoteGift">A text that holds a JSON array.</param>
    internal static void InvokeRemoteGiftGranting(JToken remoteGift)
    {
        // Anything but an array throws before a gift is added; PlayFabUserData.OnUploaded catches
        // and logs that.
        var sent = SaveJson.Parse((string?)remoteGift ?? "") as JArray
            ?? throw new JsonSerializationException("Expected an array.");
        foreach (var element in sent)
        {
            // Each gift is added before the next is compared, so a repeat within one answer is
            // dropped as well.
            if (Read(element) is { } gift && !Gifts.Exists(gift.Equals))
                Gifts.Add(gift);
        }
        // Runs even if nothing was added, so a gift left waiting from earlier is announced again.
        CheckRewardGiftAvailable();
    }

    static void RemoteGiftGrantReward()
    {
        // New gifts go to the end of the list, so one that arrives while the window is open does
        // not displace the gift on show.
        if (NextGift is { } gift)
        {
            if (gift.Type == GiftTypes.gems)
                PurchasingPower.AddGems(gift.Amount);
            else if (gift.Type == GiftTypes.stars)
                PurchasingPower.AddUpgradeCurrency(gift.Amount);
            // Marked only after the credit, and not removed: the entry is what a resent gift is
            // compared with.
            gift.PickedUp = true;
        }
        NotificationUI.instance?.DeactivateRewardMessage();
    }

    static (Sprite? Picture, string Title, string Subtitle, bool IsAmount) TupleForRewardDisplay(Gift gift)
    {
        var (picture, title) = gift.Type switch
        {
            GiftTypes.gems => (Large("gem"), ScriptLocalization.Shop.ShopGems.ToString()),
            GiftTypes.stars => (Large("star_coin"), ScriptLocalization.Box.StarTokens.ToString()),
            _ => (null, ""),
        };
        // Five gems with a message show the amount in the title, as "x5" after the name, and the
        // message below; without one, "x5" is the subtitle and counts as an amount. A single gem
        // without a message shows no number.
        return !string.IsNullOrEmpty(gift.Message) ? (picture, $"{title} x{gift.Amount}", gift.Message, false)
            : gift.Amount > 1 ? (picture, title, $"x{gift.Amount}", true)
            : (picture, title, "", false);

        static Sprite? Large(string name) => ResourcesHelper.GetSpriteByName(name, ResourcesHelper.Size.large);
    }

    /// <summary>Null for what is no gift; that never costs the player the gifts after it.</summary>
    static Gift? Read(JToken element)
    {
        try
        {
            var sent = element.AsObject();
            var type = sent.Text("Type")?.ToLowerInvariant() ?? "";
            // A missing date or unknown type is skipped silently, while an unreadable date throws
            // and is logged below.
            if (sent.Text("GrantDate") is not { } date || !GiftTypes.IsGiftType(type))
                return null;

            return new Gift
            {
                GrantDate = ReadDate(date),
                Type = type,
                Amount = sent.Get("Amount", 1),
                Message = sent.Text("Message"),
                Origin = ReadOrigin(sent.Text("Origin")?.ToLowerInvariant() ?? ""),
            };
        }
        catch (Exception failure)
        {
            Log.Warning($"A malformed gift was skipped: {failure.Message}");
            return null;
        }
    }

    static DateTime ReadDate(string text)
    {
        // The first three parts are year, month and day, and later ones are ignored. Fewer than
        // three, or a month such as 13, throws, and Read then drops the gift.
        return text.Split('-', ':', '/', '.', ',') is [var year, var month, var day, ..]
            ? new DateTime(Number(year), Number(Unpadded(month)), Number(Unpadded(day)))
            : throw new FormatException($"\"{text}\" is no date.");

        static string Unpadded(string part) => part is ['0', var digit, ..] ? digit.ToString() : part;
        static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Expects lower case, which Read provides. "insta" is tested first and wins if both names
    /// occur; a text with neither, or none at all, is generic.
    /// </summary>
    static string ReadOrigin(string text) =>
        text.Contains("insta") ? GiftOrigins.instagram
        : text.Contains("face") || text.Contains("fb") ? GiftOrigins.facebook
        : GiftOrigins.generic;

    public static class GiftTypes
    {
        /// <summary>
        /// Saved gifts hold these strings, so changing one would leave gifts already stored without
        /// a match. They must stay lower case, as Read lowers what it compares.
        /// </summary>
        public const string gems = "gems", stars = "stars";

        public static bool IsGiftType(string type) => type is gems or stars;
    }

    public static class GiftOrigins
    {
        public const string instagram = "instagram", facebook = "facebook", generic = "generic";
    }
}
