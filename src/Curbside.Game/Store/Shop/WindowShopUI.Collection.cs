/*
 * Fills the collection tab with a card for each row of the influencer and product catalogs.
 * LoadInventory builds the cards while collectiblesInstantiated is false, and afterwards only
 * raises OnCollectibleRefreshEvent so that existing cards update themselves.
 * HideElementsAccordingToProgress runs after it in GeneralUIInstantiation and picks, by world and
 * statistics, between each panel and its locked counterpart.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Audio;

namespace Curbside.Game.Store.Shop;

// The collection tab. Its cards are made once a world, and keep their places from then on.
public sealed partial class WindowShopUI
{
    const int FirstWorldWithProducts = 2, FirstWorldWithInfluencers = 3;
    const float CardHeight = 350;

    /// <summary>Makes every card of the collection refresh itself.</summary>
    public static readonly Signal OnCollectibleRefreshEvent = new();

    /// <summary>
    /// InstantiateInitialInventory sets this after its first full load. Until then every
    /// LoadInventory call clears the grids and builds the cards again.
    /// </summary>
    bool collectiblesInstantiated;

    public void LoadInventory()
    {
        if (collectiblesInstantiated)
        {
            OnCollectibleRefreshEvent.Raise();
        }
        else
        {
            LoadInfluencers();
            LoadProducts();
        }

        collectibleLevelUpIcon.SetCount(AssignAndUpgrade.AmountUpgradesAvailable());
    }

    public void HideElementsAccordingToProgress()
    {
        productsPanel.Active = GameData.CurrentWorldID >= FirstWorldWithProducts;
        // Influencers can appear before world 3: in world 2, an InfluencerChangeCounter of 1 is
        // enough to show the panel and hide the locked one.
        influencerPanel.Active = GameData.CurrentWorldID >= FirstWorldWithInfluencers || Statistics.InfluencerChangeCounter > 0;
        (productsLockedPanel.Active, influencerLockedPanel.Active) = (!productsPanel.Active, !influencerPanel.Active);
        // This panel sits on the shop tab, but its visibility is decided here, since
        // LoadHypePointsPane only fills it.
        collectibleOfferMainPanel.Active = productsPanel.Active && Statistics.ProductChangeCounter > 0;
        HandleTutorialArrows();
    }

    static void CollectiblesInstatiationHelper(Grid grid, CardModel card)
    {
        var tile = new CollectibleElement(CollectibleClick).SetContent(card, forInventory: true).Widget;
        (tile.Width, tile.Height) = (null, CardHeight);
        grid.Add(tile);
    }

    static void CollectibleClick(CollectibleElement card)
    {
        WindowCollectibleDetails.Live.Init(card.ID, card.isProduct);
        AudioManager.Live.Play("Select");
    }

    /// <summary>The two station managers, then whoever is owned, then whoever is still to be found.</summary>
    void LoadInfluencers()
    {
        fInfluencerParentPanel.DestroyChildren();
        vInfluencerParentPanel.DestroyChildren();
        // OrderBy is stable, so rows of equal rank keep the catalog's order. The bank manager's
        // second place matters, because cardTutorialArrow is pinned over the second column.
        var rows = InfluencerCatalog.catalog.Values.OrderBy(row => row.ID switch
        {
            InfluencerCatalog.CoinCollectManagerID => 0,
            InfluencerCatalog.BankManagerID => 1,
            _ => InfluencerCatalog.InfluencerUnlocked(row.ID) ? 2 : 3,
        });
        foreach (var row in rows)
        {
            CollectiblesInstatiationHelper(
                row.Type == InfluencerCatalog.Type.ProductTags ? vInfluencerParentPanel : fInfluencerParentPanel,
                DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(row.ID) ?? row);
        }
    }

    /// <summary>What is owned, then what can be found in this world, then what later worlds bring.</summary>
    void LoadProducts()
    {
        productParentPanel.DestroyChildren();
        var rows = ProductCatalog.catalog.Values.OrderBy(row => ProductCatalog.ProductUnlocked(row.ID) ? 0
            : ProductCatalog.ProductTypeUnlocksAtWorldID(row.Type) <= GameData.CurrentWorldID ? 1 : 2);
        foreach (var row in rows)
        {
            // The inventory's card is preferred, and the bare catalog row stands in when the
            // lookup gives null.
            var card = DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(row.ID) ?? row;
            CollectiblesInstatiationHelper(productParentPanel, card);
        }
    }
}
