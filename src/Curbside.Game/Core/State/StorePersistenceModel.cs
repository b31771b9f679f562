using Curbside.Game.Core.Sprites;
using Curbside.Game.Rewards.Boosts;
using Newtonsoft.Json;

namespace Curbside.Game.Core.State;

/// <summary>What the shop and the reward features remember between runs. Its moments are mostly the server's.</summary>
public sealed class StorePersistenceModel
{
    static readonly DateTime LongAgo = new(2021, 1, 1);

    /// <summary>Special offers bought with real money.</summary>
    public List<(string Key, DateTime UtcBought)> SpecialOfferPurchases { get; set; } = [];

    public List<CollectibleOffer> CurrentOfferedCollectibles { get; set; } = [];
    public List<BoostOffer> CurrentOfferedBoosts { get; set; } = [];
    public List<SpecialOffer> CurrentSpecialOffers { get; set; } = [];
    public List<FreeChest> CurrentFreeChests { get; set; } = [];
    public LuckyWheelModel LuckyWheel { get; set; } = new();
    public DailyRewardModel DailyReward { get; set; } = new();
    public List<RemoteGiftModel> RemoteGifts { get; set; } = [];

    /// <summary>The player has used the follow button of the photo-sharing page.</summary>
    public bool InstaVisit { get; set; }

    /// <summary>The player has used the follow button of the social-network page.</summary>
    public bool FBVisit { get; set; }

    /// <summary>Card points on sale for gems.</summary>
    public sealed class CollectibleOffer
    {
        /// <summary>The start of the half day in which the offer was made.</summary>
        public DateTime UtcDateCreate { get; set; }

        /// <summary>"product" or "influencer", followed by "_new" for a card that the player does not own yet.</summary>
        public string Type { get; set; } = "";

        public int CollectibleID { get; set; }
        public bool Purchased { get; set; }
        public int Amount { get; set; }

        /// <summary>In gems; 0 for a free offer.</summary>
        public int Price { get; set; }
    }

    /// <summary>A boost on sale for gems.</summary>
    public sealed class BoostOffer
    {
        /// <summary>The start of the half day in which the offer was made.</summary>
        public DateTime UtcDateCreate { get; set; }

        public required BoostModel Boost { get; set; }
        public int Price { get; set; }
        public bool Purchased { get; set; }

        [JsonIgnore]
        public Sprite Icon => ResourcesHelper.GetSpriteByName(
            BoostCatalog.GetBoostIconNameByProperties(Boost.BoostType, Boost.Factor, Boost.LengthS));

        [JsonIgnore]
        public string Description => BoostCatalog.GetBoostDescriptionByProperties(Boost.BoostType, Boost.Factor, Boost.LengthS);
    }

    public sealed class SpecialOffer
    {
        public DateTime UtcDateCreate { get; set; }

        /// <summary>The key of the offer and of its timer, and the store's id of the product.</summary>
        public (string Key, string ProductID) ID { get; set; }

        /// <summary>The player has opened the offer's window.</summary>
        public bool Clicked { get; set; }
    }

    public sealed class FreeChest
    {
        public DateTime UtcDateReady { get; set; }
        public string Type { get; set; } = "";

        /// <summary>Whether the chest was ready at the last check.</summary>
        public bool ReadyToCollect { get; set; }
    }

    public sealed class LuckyWheelModel
    {
        public DateTime UtcLastAdReset { get; set; } = LongAgo;
        public int SpinsAvailable { get; set; } = 1;

        /// <summary>Ads that may still be watched for a spin before the next refill.</summary>
        public int AdsAvailable { get; set; } = 3;

        public int TotalSpins { get; set; }

        /// <summary>Rewards taken from the spin-bonus track.</summary>
        public int CollectedRewards { get; set; }
    }

    public sealed class DailyRewardModel
    {
        public DateTime UtcNextRewardClaim { get; set; } = LongAgo;
        public int HighestDayClaimed { get; set; }
    }

    /// <summary>A gift sent by the back end.</summary>
    public sealed class RemoteGiftModel
    {
        public DateTime GrantDate { get; set; }
        public string Origin { get; set; } = "";
        public bool PickedUp { get; set; }

        /// <summary>"gems" or "stars".</summary>
        public string Type { get; set; } = "";

        public string? Message { get; set; }
        public int Amount { get; set; }

        /// <summary>Whether <paramref name="other"/> is this gift sent again on the same day, whatever its message.</summary>
        public bool Equals(RemoteGiftModel? other) =>
            other is not null
            && (GrantDate.Date, Amount, Type, Origin) == (other.GrantDate.Date, other.Amount, other.Type, other.Origin);
    }
}
