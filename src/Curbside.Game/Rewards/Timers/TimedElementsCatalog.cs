/*
 * Fixes how long each timer runs and under which text it is saved. TimedElementsHandler looks a
 * key up in the catalog before it starts a timer and refuses one that has no row. The list of
 * offers serves the other end: CheckSpecialOfferTermination walks it to take finished offers out
 * of the shop. A new offer therefore needs a key, a row and a place in that list; without the last
 * it would start but not be ended there.
 */
using Curbside.Game.Core.State;
using static Curbside.Game.Rewards.Timers.TimedElementsCatalog.TimedElementsKeys;

namespace Curbside.Game.Rewards.Timers;

/// <summary>Every timer that the game knows, and how long it runs.</summary>
public static class TimedElementsCatalog
{
    /// <summary>
    /// In seconds, like TotalTimeSeconds, so 12 * Hour is 43200.
    /// </summary>
    const float Hour = 3600;

    /// <summary>The timers of the special offers. Each key is also the store's key of the offer.</summary>
    public static readonly IReadOnlyList<string> TimedIAPOffers =
    [
        WelcomeOfferSmall, BoxOfferSmall, ContinentCompletedOffer1, ContinentCompletedOffer2,
        HalloweenOfferS, HalloweenOfferL, DecemberOfferS, DecemberOfferL, SpringOfferS, SpringOfferL,
        SummerOfferS, SummerOfferL, ChristmasOfferS, ChristmasOfferL, NewYearOfferS, NewYearOfferL,
    ];

    /// <summary>
    /// Keys must be unique, since ToDictionary throws on a duplicate and the whole class would then
    /// fail to initialize. The lab slots need their rows in spite of the zero: TryStart checks that
    /// the key exists, while the length comes from its caller.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TimedElementsModel> catalog = new[]
    {
        Row(BeginnerRetentionPresent, 20 * Hour),
        Row(WelcomeOfferSmall, 12 * Hour),
        Row(BoxOfferSmall, 8 * Hour),
        Row(ContinentCompletedOffer1, 24 * Hour),
        Row(ContinentCompletedOffer2, 24 * Hour),
        Row(UnlockLab, 60),
        Row(LabSlot1, 0), // The length of a lab slot's timer depends on the upgrade.
        Row(LabSlot2, 0),
        Row(UnlockCardExchange, 10 * Hour),
        Row(UnlockInfluencerMissions, 48 * Hour),
        Row(HalloweenOfferS, Hour),
        Row(HalloweenOfferL, Hour),
        Row(DecemberOfferS, Hour),
        Row(DecemberOfferL, Hour),
        Row(ChristmasOfferS, Hour),
        Row(ChristmasOfferL, Hour),
        Row(SpringOfferS, Hour),
        Row(SpringOfferL, Hour),
        Row(SummerOfferS, Hour),
        Row(SummerOfferL, Hour),
        Row(NewYearOfferS, Hour),
        Row(NewYearOfferL, Hour),
    }.ToDictionary(row => row.Key);

    /// <summary>
    /// A row is only a template without an end date; TryStart makes a new model for each timer it
    /// starts.
    /// </summary>
    static TimedElementsModel Row(string key, float seconds) => new() { Key = key, TotalTimeSeconds = seconds };

    /// <summary>Saves hold these texts, so their spelling is fixed.</summary>
    public static class TimedElementsKeys
    {
        public const string BeginnerRetentionPresent = "BeginnerRetentionPresent";
        /// <summary>
        /// The offers' texts differ from the names of their constants, and the catalog's lookup is
        /// case-sensitive: "WelcomeOfferSmall" finds no row. Callers should pass the constant.
        /// </summary>
        public const string WelcomeOfferSmall = "welcomeoffersmall";
        public const string BoxOfferSmall = "boxoffersmall";
        public const string ContinentCompletedOffer1 = "continentcompletedoffer1";
        public const string ContinentCompletedOffer2 = "continentcompletedoffer2";
        public const string UnlockLab = "UnlockLab";
        public const string LabSlot1 = "LabSlot1";
        public const string LabSlot2 = "LabSlot2";
        public const string UnlockCardExchange = "UnlockCardExchange";
        public const string UnlockInfluencerMissions = "UnlockInfluencerMissions";
        public const string HalloweenOfferS = "halloweenoffersmall";
        public const string HalloweenOfferL = "halloweenofferlarge";
        public const string DecemberOfferS = "decemberoffersmall";
        public const string DecemberOfferL = "decemberofferlarge";
        public const string ChristmasOfferS = "christmasoffersmall";
        public const string ChristmasOfferL = "christmasofferlarge";
        public const string SpringOfferS = "springoffersmall";
        public const string SpringOfferL = "springofferlarge";
        public const string SummerOfferS = "summergoffersmall";
        public const string SummerOfferL = "summerofferlarge";
        public const string NewYearOfferS = "newyearoffersmall";
        public const string NewYearOfferL = "newyearofferlarge";
    }
}
