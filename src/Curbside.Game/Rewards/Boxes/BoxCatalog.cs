using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;

namespace Curbside.Game.Rewards.Boxes;

/// <summary>What each type of box holds, and the draw of one box. It reads the state and never changes it.</summary>
public static partial class BoxCatalog
{
    public const float chanceNewProduct = 0.08f;

    const int FirstBoxQuestID = 2, FirstInfluencerWorld = 3, MaxStackAttempts = 16;
    const float ChanceOfNoGems = 0.4f, WorldBoxWithoutProduct = 0.65f;

    public static readonly RarityDistribution RarityDistribution_exist = new(60, 30, 8, 2);
    public static readonly RarityDistribution RarityDistribution_new = new(75, 20, 4, 1);

    static int World => GameData.CurrentWorldID;
    static bool HasChangedAProduct => GameData.Main.Statistics.ProductChangeCounter > 0;

    /// <summary>Until the player knows what product cards are for, all points go to common managers.</summary>
    static bool CollectsProducts => World >= 2 && HasChangedAProduct;

    static bool InfluencerIsDue => World >= FirstInfluencerWorld && InfluencerCatalog.ReturnNotUnlockedInfluencers.Any();

    /// <summary>A box's row before it is scaled to the world. A key that is no box gives the tutorial's.</summary>
    public static (string Key, LootDistributionComponent Properties) Catalog(string? boxType) => boxType switch
    {
        // Common, rare, epic, legendary and other cards; a new influencer; the coin share; star tokens; gems.
        BoxTypes.SmallBox => (boxType, new(11, 0, 0, 0, 8, false, 0, 3, 6, 0, 4)),
        BoxTypes.BigBox => (boxType, new(27, 0, 0, 0, 24, false, 0, 7, 17, 2, 5)),
        BoxTypes.MegaBox => (boxType, new(50, 10, 0, 0, 48, false, 0, 26, 44, 3, 6)),
        BoxTypes.NewWorldBox => (boxType, new(16, 5, 0, 0, 30, InfluencerIsDue, 0, 40, 52, 0, 0)),
        _ => (BoxTypes.TutorialBox, new(0, 0, 0, 0, 0, false, 0.2f, 3, 8, 0, 0)),
    };

    /// <summary>What a box holds in the current world.</summary>
    public static LootDistributionComponent GetBoxProperties(string? boxType) => GetBoxProperties(boxType, GameData.TotalCoinsWorld);

    /// <param name="worldCoins">The world's coin total of which the coins are a share.</param>
    static LootDistributionComponent GetBoxProperties(string? boxType, double worldCoins)
    {
        boxType ??= BoxTypes.SmallBox;
        var row = Catalog(boxType).Properties;
        if (!BoxTypes.IsBoxType(boxType))
            return row;

        var commonOnly = World <= 2 && !HasChangedAProduct;
        return row with
        {
            minCommonCards = (int)(MathF.Pow(World, 0.35f) * row.minCommonCards),
            minRareCards = commonOnly ? 0 : Cards(row.minRareCards),
            minEpicCards = commonOnly ? 0 : Cards(row.minEpicCards),
            minLegendaryCards = Cards(row.minLegendaryCards),
            otherCards = Cards(row.otherCards),
            upgradeCurrency_From = Stars(row.upgradeCurrency_From),
            upgradeCurrency_To = Stars(row.upgradeCurrency_To),
            gems_From = Gems(row.gems_From),
            gems_To = Gems(row.gems_To),
            coins_From = worldCoins * (row.coinPercentage * 0.8),
            coins_To = worldCoins * (row.coinPercentage * 1.2),
        };

        static int Cards(int amount) => amount + (int)(MathF.Pow(World, 0.35f) * amount);
        static int Stars(int amount) => amount + (int)(MathF.Pow(World, 0.3f) * amount);
        static int Gems(int amount) => amount >= 1 ? amount + (int)MathF.Pow(World, 0.4f) : amount;
    }

    /// <summary>Just what the first card upgrade takes.</summary>
    public static List<LootReturnElement> FirstCollectiblesStaticContent() =>
        [new(LootTypes.UpgradeCurrency, 30), new(LootTypes.ManagerPoints, 25, InfluencerCatalog.BankManagerID)];

    /// <summary>Draws the contents of one box, in the order in which they are presented.</summary>
    /// <param name="worldCoins">
    /// The world's coin total of which the coins are a share: the one that the box was shown with, where it was shown, so that
    /// coins earned since do not take it beyond what the player read. By default the total now.
    /// </param>
    public static List<LootReturnElement> ReturnLoot(string? boxType, double? worldCoins = null)
    {
        if (IsFirstBox)
            return FirstCollectiblesStaticContent();

        var coins = worldCoins ?? GameData.TotalCoinsWorld;
        var box = GetBoxProperties(boxType, coins);
        List<LootReturnElement> loot = [.. DrawCurrencies(box, coins)];
        if (box.TotalCards >= 1)
        {
            loot.AddRange(DrawPromisedCards(box, boxType).OfType<LootReturnElement>());
            AddRandomStacks(loot, box.otherCards);
        }

        Log.Info(SaveJson.Write(loot));
        return loot;
    }

    static IEnumerable<LootReturnElement> DrawCurrencies(LootDistributionComponent box, double worldCoins)
    {
        if (box.upgradeCurrency_From >= 1)
            yield return new(LootTypes.UpgradeCurrency, Rng.Range(box.upgradeCurrency_From, box.upgradeCurrency_To));

        if (box.coins_From > 0.1)
            yield return new(LootTypes.Coins, worldCoins * (Rng.Range(0.8f, 1.2f) * box.coinPercentage));

        if (box.gems_To >= 1)
        {
            var gems = Rng.Range(box.gems_From, box.gems_To);
            yield return new(LootTypes.Gems, box.gems_From == 0 && Rng.Value < ChanceOfNoGems ? 0 : gems);
        }
    }

    /// <summary>The guaranteed stacks and the new cards; null for each that there is no card for.</summary>
    static IEnumerable<LootReturnElement?> DrawPromisedCards(LootDistributionComponent box, string? boxType)
    {
        yield return GuaranteedStack(Rarity.Enum.Common, box.minCommonCards);
        yield return GuaranteedStack(Rarity.Enum.Rare, box.minRareCards);
        yield return GuaranteedStack(Rarity.Enum.Epic, box.minEpicCards);
        if (CardInRarityAvailable(Rarity.Enum.Legendary))
            yield return GuaranteedStack(Rarity.Enum.Legendary, box.minLegendaryCards);

        if ((Rng.Value <= chanceNewProduct && CollectsProducts)
            || (boxType == BoxTypes.NewWorldBox && Rng.Value > WorldBoxWithoutProduct))
            yield return NewProduct(RarityDistribution_new.RarityFromRandom());

        if (box.containsNewInfluencer && InfluencerCatalog.InfluencerForChest(Rarity.Enum.Rare) is { } influencer)
            yield return new(LootTypes.NewInfluencer, 1, influencer.ID);
    }

    static LootReturnElement? GuaranteedStack(Rarity.Enum rarity, int amount) =>
        amount < 1 ? null
        : CardInRarityAvailable(rarity) ? CardPointsToGrant(rarity, amount, staticGrant: true)
        : NewProduct(rarity);

    static LootReturnElement? NewProduct(Rarity.Enum rarity) =>
        ProductCatalog.ProductForChest(rarity) is { } product ? new(LootTypes.NewProduct, 1, product.ID) : null;

    /// <summary>The last stack may overshoot the points; a second stack for one card is dropped.</summary>
    static void AddRandomStacks(List<LootReturnElement> loot, int points)
    {
        for (var (remaining, attempts) = (points, 0); remaining > 0 && attempts < MaxStackAttempts; attempts++)
        {
            var rarity = RarityDistribution_exist.RarityFromRandom();
            var amount = RarityDistribution_exist.MaxAmountPerStack(rarity, points);
            if (CardPointsToGrant(rarity, amount, staticGrant: false) is { } stack
                && !loot.Exists(other => (other.lootType, other.affectsID) == (stack.lootType, stack.affectsID)))
            {
                loot.Add(stack);
                remaining -= amount;
            }
        }
    }
}
