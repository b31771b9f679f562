using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Rewards.Boxes;

// What a box is shown to hold: the same rules as the draw, read as bounds.
public static partial class BoxCatalog
{
    static readonly Rarity.Enum[] CardRarities = [Rarity.Enum.Common, Rarity.Enum.Rare, Rarity.Enum.Epic, Rarity.Enum.Legendary];

    static bool IsFirstBox => World == 1 && GameData.Main.ActiveQuests.Exists(quest => quest.ID == FirstBoxQuestID);

    /// <summary>What a box of this type holds if it is opened now.</summary>
    public static BoxPromise Promise(string? boxType)
    {
        if (IsFirstBox)
            return FirstBoxPromise();

        var (box, worldCoins) = (GetBoxProperties(boxType), GameData.TotalCoinsWorld);
        var stars = box.upgradeCurrency_From >= 1 ? Drawn(box.upgradeCurrency_From, box.upgradeCurrency_To) : default;
        var gems = box.gems_To >= 1 ? Drawn(box.gems_From, box.gems_To) : default;
        (double, double) coins = box.coins_From > 0.1
            ? (worldCoins * (0.8f * box.coinPercentage), worldCoins * (1.2f * box.coinPercentage))
            : default;

        Dictionary<Rarity.Enum, int> sure = [];
        var guaranteed = 0;
        if (box.TotalCards >= 1)
        {
            foreach (var (rarity, amount) in GuaranteedAmounts(box))
            {
                if (amount < 1 || !CardInRarityAvailable(rarity))
                    continue; // A new product takes its place, or there is no such stack.

                guaranteed += amount;
                if (SureRarity(rarity) is { } goesTo)
                    sure[goesTo] = sure.GetValueOrDefault(goesTo) + amount;
            }
        }

        var random = box.TotalCards >= 1 && AnyCardOwned
            ? MostRandomPoints(box.otherCards, stacks: CardsForStacks - (guaranteed > 0 ? 1 : 0))
            : 0;
        var influencer = box.containsNewInfluencer && InfluencerCatalog.InfluencerForChest(Rarity.Enum.Rare) is not null;
        return new((guaranteed, guaranteed + random), stars, gems, coins, influencer, sure, worldCoins);
    }

    /// <summary>A range drawn with its upper bound left out, as the bounds of a box are.</summary>
    static (int From, int To) Drawn(int from, int to) => (from, Math.Max(from, to - 1));

    static bool AnyCardOwned => CardRarities.Any(CardInRarityAvailable);

    /// <summary>
    /// The most cards that stacks can go to, each once: every owned person, the owned products once they take points, and the
    /// fallback product where some card is full.
    /// </summary>
    static int CardsForStacks
    {
        get
        {
            List<CardModel> cards = [.. GameData.Main.Inventory.Influencers.Values];
            if (CollectsProducts)
                cards.AddRange(GameData.Main.Inventory.BoothProducts.Values);
            return cards.Count + (cards.TrueForAll(HasRoom) ? 0 : 1);
        }
    }

    static IEnumerable<(Rarity.Enum, int)> GuaranteedAmounts(LootDistributionComponent box) =>
    [
        (Rarity.Enum.Common, box.minCommonCards), (Rarity.Enum.Rare, box.minRareCards),
        (Rarity.Enum.Epic, box.minEpicCards), (Rarity.Enum.Legendary, box.minLegendaryCards),
    ];

    /// <summary>
    /// The rarity that a guaranteed stack surely lands on: it goes to a person of its rarity whenever it does not go to a
    /// product, and is drawn anew only where no such person is owned. Where every card that it could go to is full, the
    /// points go to the fallback product instead.
    /// </summary>
    static Rarity.Enum? SureRarity(Rarity.Enum rarity)
    {
        var goesTo = CollectsProducts ? rarity : Rarity.Enum.Common;
        var people = OwnedPeople(goesTo).ToList();
        var products = CollectsProducts ? OwnedProducts(goesTo).ToList() : [];
        return people.Count > 0 && people.Exists(HasRoom) && (products.Count == 0 || products.Exists(HasRoom)) ? goesTo : null;
    }

    /// <summary>
    /// The most that the random stacks can add up to: stacks are added while the points are not used up, so the last one
    /// starts below the points and may overshoot them by all it holds. A draw makes so many attempts, and a card takes one
    /// stack, so there are at most that many stacks.
    /// </summary>
    static int MostRandomPoints(int points, int stacks)
    {
        stacks = Math.Min(stacks, MaxStackAttempts);
        if (points < 1 || stacks < 1)
            return 0;

        var sizes = CardRarities.Select(rarity => RarityDistribution_exist.MaxAmountPerStack(rarity, points))
            .Where(size => size > 0).Distinct().ToArray();
        if (sizes.Length == 0)
            return 0;

        // The fewest stacks that add up to each sum below the points.
        var fewest = Enumerable.Repeat(int.MaxValue, points).ToArray();
        fewest[0] = 0;
        for (var sum = 1; sum < points; sum++)
        {
            foreach (var size in sizes.Where(size => size <= sum && fewest[sum - size] != int.MaxValue))
                fewest[sum] = Math.Min(fewest[sum], fewest[sum - size] + 1);
        }

        var before = Enumerable.Range(0, points).Last(sum => fewest[sum] < stacks);
        return before + sizes.Max();
    }

    static BoxPromise FirstBoxPromise()
    {
        var loot = FirstCollectiblesStaticContent();
        var stars = (int)loot.Where(item => item.lootType == LootTypes.UpgradeCurrency).Sum(item => item.amount);
        var points = loot.Where(item => item.lootType == LootTypes.ManagerPoints).ToList();
        var cards = (int)points.Sum(item => item.amount);
        var sure = points.GroupBy(item => InfluencerCatalog.catalog[item.affectsID].Rarity)
            .ToDictionary(group => group.Key, group => (int)group.Sum(item => item.amount));
        return new((cards, cards), (stars, stars), default, default, false, sure, GameData.TotalCoinsWorld);
    }
}
