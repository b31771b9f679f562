/*
 * Shows battle rewards by turning each one into a currency tile or a card tile, chosen by its
 * saved type string. Init can be called again on the same row, as it clears the old tiles first.
 * Tile picks the kind, and CurrencyTile and CardTile fill the element; a card's points are cut to
 * a whole number, so 12.7 shows as 12.
 */
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Overview;

/// <summary>A battle's rewards as a row of tiles.</summary>
public sealed class BattleLootPrefab() : Stack(isRow: true)
{
    /// <param name="endOfBattle">Whether a card that has the points for it says that it can be upgraded.</param>
    public BattleLootPrefab Init(IEnumerable<BattleRewardModel> rewards, bool endOfBattle)
    {
        // Without this, a second Init would add its tiles to those of the battle before.
        DestroyChildren();
        Spaced(Theme.Gap);
        // A reward of unknown type, or whose card is not found, yields a null node here rather
        // than an exception.
        return this.Holding(rewards.Select(reward => Tile(reward, endOfBattle)?.Node));
    }

    /// <summary>
    /// The player's own card comes first, so that the tile shows their progress. OwnedProduct reads
    /// the inventory by id, which is why ProductUnlocked is asked before it.
    /// </summary>
    static CollectibleElement? Tile(BattleRewardModel reward, bool endOfBattle) => reward.RewardType switch
    {
        BattleRewardTypes.CoinReward => CurrencyTile(CollectibleElement.Type.coins, reward.Amount),
        BattleRewardTypes.UpgradeCurrency => CurrencyTile(CollectibleElement.Type.upgrade_c, reward.Amount),
        BattleRewardTypes.Gems => CurrencyTile(CollectibleElement.Type.gems, reward.Amount),
        BattleRewardTypes.ManagerPoints or BattleRewardTypes.InfluencerPoints => CardTile(
            InfluencerCatalog.Owned(reward.IDopt) ?? InfluencerCatalog.catalog.GetValueOrDefault(reward.IDopt),
            reward.Amount, endOfBattle),
        BattleRewardTypes.ProductPoints => CardTile(
            ProductCatalog.ProductUnlocked(reward.IDopt)
                ? BattleHandler.OwnedProduct(reward.IDopt)
                : ProductCatalog.ReturnCompleteProduct(reward.IDopt),
            reward.Amount, endOfBattle),
        _ => null,
    };

    static CollectibleElement CurrencyTile(CollectibleElement.Type type, double amount) =>
        new CollectibleElement().SetContent(type, amount, introAnimation: true);

    /// <param name="card">The player's, or the catalog's row for one that they do not own, which shows as undiscovered.</param>
    static CollectibleElement? CardTile(CardModel? card, double points, bool endOfBattle) => card is null
        ? null
        : new CollectibleElement().SetContent(card, introAnimation: true, amountChanged: (int)points, simplified: !endOfBattle);
}
