/*
 * Merges the inventory section of a save into the player's state. UpdateInventory passes each
 * subsection to its own method, and these differ in what they keep: cards are merged one by one by
 * ID, while boosts and chests are replaced as whole lists. The Read methods turn one saved object
 * into a model, with a default for each missing field. Outfits also depend on State.Booths, so the
 * booths must hold their assigned outfits before this runs.
 */
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Boosts;
using Newtonsoft.Json.Linq;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog.DefaultOutfitKeys;

namespace Curbside.Game.Core.Merge;

public sealed partial class DataHelper
{
    static InventoryModel Inventory => State.Inventory;

    public void UpdateInventory(JToken? inventory)
    {
        // Without an inventory object nothing below runs, so the old world rewards are not reset
        // and the default outfits are not added.
        if (inventory?.AsObject() is not { } saved)
            return;

        UpdateProducts(saved["BoothProducts"]);
        UpdateInfluencers(saved["Influencers"]);
        UpdateOldWorldRewards();
        UpdateBoosts(saved["Boosts"]);
        UpdateChests(saved["Chests"]);
        UpdateOutfits(saved["InventoryOutfits"]);
        UpdateOutfitBoosts(saved["ActiveOutfitBoosts"]);
    }

    /// <summary>Adds or replaces the listed cards that the catalog knows; the player's other cards stay.</summary>
    public void UpdateProducts(JToken? products) =>
        UpdateCards(products, ProductCatalog.catalog, Inventory.BoothProducts, (id, _) => new BoothProductModel(id));

    /// <inheritdoc cref="UpdateProducts"/>
    public void UpdateInfluencers(JToken? influencers) =>
        UpdateCards(influencers, InfluencerCatalog.catalog, Inventory.Influencers,
            (id, saved) => new InfluencerModel(id) { Unlocked = saved.Get("Unlocked", false) });

    /// <summary>World achievements are not saved, so every merge starts them afresh.</summary>
    public void UpdateOldWorldRewards() => Inventory.OldWorldRewards = [];

    /// <summary>
    /// The old list stays when the section is absent or Records yields null.
    /// </summary>
    public void UpdateBoosts(JToken? boosts) => Inventory.Boosts = boosts?.Records(ReadOwnedBoost) ?? Inventory.Boosts;

    public void UpdateChests(JToken? chests)
    {
        // An absent section keeps the chests, but one that converts to null empties them. Null
        // entries within the list are dropped.
        if (chests is not null)
            Inventory.Chests = [.. SaveJson.Convert<string?[]>(chests)?.OfType<string>() ?? []];
    }

    public void UpdateOutfitBoosts(JToken? outfitBoosts) =>
        Inventory.ActiveOutfitBoosts = outfitBoosts?.Records(ReadOutfitBoost) ?? Inventory.ActiveOutfitBoosts;

    /// <summary>With or without a section, the player ends up owning the default outfits and all that are being worn.</summary>
    public void UpdateOutfits(JToken? outfits)
    {
        var wardrobe = Inventory.InventoryOutfits;
        if (outfits?.AsObject() is { } saved)
        {
            wardrobe.OwnedOutfits = saved.Rebuild("OwnedOutfits", wardrobe.OwnedOutfits, ReadOutfit);
            // Worn outfits are owned by ID alone, without the HasLook check that listed ones go
            // through in ReadOutfit.
            if (saved.Text("BankOutfit") is { } bank)
                Own(wardrobe.BankOutfit = bank);
            if (saved.Text("MessengerOutfit") is { } messenger)
                Own(wardrobe.MessengerOutfit = messenger);
        }

        // Done outside the section check, so that booths and defaults are covered even when no
        // outfits were saved.
        foreach (var booth in State.Booths.Values)
            Own(booth.AssignedOutfitID);
        Own(ManagerStandard);
        Own(BankStandard);
        Own(CoinStandard);

        void Own(string? id)
        {
            // Runs after OwnedOutfits is reassigned, so an outfit already in the list keeps its
            // entry and level rather than getting a second one. Null and empty IDs, as from a
            // booth with no outfit, are skipped.
            if (!string.IsNullOrEmpty(id) && !wardrobe.OwnedOutfits.Exists(outfit => outfit.ID == id))
                wardrobe.OwnedOutfits.Add(new OutfitPersistModel(id));
        }
    }

    static void UpdateCards<TCard>(
        JToken? cards, IReadOnlyDictionary<int, TCard> catalog, Dictionary<int, TCard> owned, Func<int, JObject, TCard> create)
        where TCard : CardModel
    {
        // If the player owns 1 and 2, and the save lists 2 and 9 with 9 not in the catalog, then 2
        // is replaced, 9 is skipped and 1 stays.
        foreach (var (id, saved) in cards?.ObjectsByID() ?? [])
        {
            if (!catalog.TryGetValue(id, out var row))
                continue;

            // A new card replaces the owned one outright, so a field missing from the save falls
            // back to its default, not to the old card's value.
            var card = create(id, saved);
            card.Level = saved.Get("Level", 0);
            card.Amount = saved.Get("Amount", 0);
            // Rarity comes from the catalog, so a changed catalog wins over the save.
            card.Rarity = row.Rarity;
            owned[id] = card;
        }
    }

    /// <summary>What kind of boost it is, without how far it has run.</summary>
    static BoostModel ReadBoost(JObject saved, int defaultLength) => new(
        saved.Get("BoostTarget", BoostCatalog.BoostTarget.Coins),
        saved.Get("BoostType", BoostCatalog.BoostType.Temporary),
        saved.Get("Factor", 1f),
        lengthS: saved.Get("LengthS", defaultLength));

    static BoostModel ReadOwnedBoost(JObject saved)
    {
        var boost = ReadBoost(saved, defaultLength: 100);
        boost.Active = saved.Get("Active", false);
        boost.TimeToUseS = saved.Get("TimeToUseS", 0f);
        boost.Infinite = saved.Get("Infinite", false);
        return boost;
    }

    /// <summary>
    /// Null for an entry without an ID or with one that no outfit table knows.
    /// </summary>
    static OutfitPersistModel? ReadOutfit(JObject saved) =>
        saved.Text("ID") is { } id && HasLook(id) ? new OutfitPersistModel(id) { Level = saved.Get("Level", 1) } : null;

    /// <summary>
    /// A look may be filed under the plain ID or under the ID with _0 or _1 added; one match in any
    /// table is enough.
    /// </summary>
    static bool HasLook(string outfitID) => CharactersSpriteOutfitCatalog.AllOutfitDicts.Any(looks =>
        looks.ContainsKey(outfitID) || looks.ContainsKey(outfitID + "_0") || looks.ContainsKey(outfitID + "_1"));

    /// <summary>
    /// An entry with a missing or empty ID gives null.
    /// </summary>
    static OutfitActiveBoostModel? ReadOutfitBoost(JObject saved) => saved.Text("ID") is not { Length: > 0 } id ? null : new()
    {
        ID = id,
        PlayMode = saved.Get("PlayMode", GameData.PlayMode.Normal),
        State = saved.Get("State", OutfitBoostCatalog.ActiveBoostStates.NotAvailable),
        TimeRemainingS = saved.Get("TimeRemainingS", 0f),
    };
}
