/*
 * Fills the cards of the booth window and works out the price they make together.
 * UpdateCollectiblesUI runs UpdateCards on the current booth, which looks up manager, influencer
 * and dish, passes their factors to UpdateBoostedPrice, and ends in RevealCards, where it is
 * decided what is shown, locked or pointed at. The sum is also kept as text, so
 * InfoPopupBoostedPrice tells the state of the last UpdateCards. PickCard leads on to the window
 * where a card is changed.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Booths.Windows;

// The manager, the dish and the influencer, and the price that they make together.
public sealed partial class WindowBoothUI
{
    readonly Button collectionButton =
        Kit.IconButton("cards_icon", () => WindowShopUI.Live.EnterFromBoothManager()).Pinned(Anchor.TopLeft, 34, -22);

    string boostedPriceInfo = "";

    /// <summary>The price of one product, with the manager's and the influencer's factors.</summary>
    public float currentBoostedPrice { get; private set; }

    public void UpdateCollectiblesUI()
    {
        if (currentBooth is null)
            return;

        UpdateCards(currentBooth);
        UpdateUI();
    }

    /// <summary>
    /// Lasts only until the next RevealCards, which decides both arrows anew.
    /// </summary>
    public void HideBoothWindowTutorialArrowsExternally()
    {
        productCard.AskForATap(false);
        influencerCard.AskForATap(false);
    }

    public void InfoPopupBoostedPrice()
    {
        // Only world 2 gets the text about the manager alone; world 1 and those from 3 on get the
        // one about both.
        var intro = GameData.CurrentWorldID == 2
            ? ScriptLocalization.Infos.InfoBoostedPriceManager
            : ScriptLocalization.Infos.InfoBoostedPriceBoth;
        WindowInformations.Live.OpenCustom($"{intro} \n\n{boostedPriceInfo}");
    }

    /// <summary>
    /// Needs a current booth: with none set, this throws.
    /// </summary>
    void PickCard(bool isProduct) => WindowAssignUI.Live.EnterFromBooth(currentBooth!.data.ID, isProduct);

    void UpdateCards(BoothHandler handler)
    {
        var booth = handler.data;
        // This writes to the booth's own data and can only take the manager away, never grant one.
        // It must come before the lookup below, or a manager who is not unlocked would still count
        // in the price.
        booth.Managed &= InfluencerCatalog.InfluencerUnlocked(booth.AssignedInfluencerFID);

        var manager = booth.Managed ? InfluencerCatalog.Owned(booth.AssignedInfluencerFID) : null;
        var influencer = InfluencerCatalog.Owned(booth.AssignedInfluencerVID);
        var product = DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(booth.AssignedProductID);
        // False when either card is missing, so an influencer adds to the price only beside a dish
        // that carries his tag.
        var tagsMatch = influencer is not null && product is not null && product.Tags.Contains(influencer.ProductTag);
        ProductCatalog.ProductTags[] influencerTags = influencer is null ? [] : [influencer.ProductTag];

        managerCard.Show(manager, booth.AssignedOutfitID, withBadges: Statistics.CardUpgradeCounter > 0);
        influencerCard.Show(influencer, isIdle: product is not null && !tagsMatch);
        influencerCard.Tags.TagInstantiationHelper(influencerTags, product?.Tags);
        productCard.Show(product);
        productTagsPanel.TagInstantiationHelper(product?.Tags ?? [], influencerTags);
        productsPerServe.Icon.Sprite = Kit.Sprite(product?.IconName ?? "icon_people");

        // The factors are added up, so a missing manager counts as 1, which keeps the plain price,
        // and an influencer without a match counts as 0.
        UpdateBoostedPrice(handler.CurrentProductPrice, manager?.MultipliedFactor ?? 1,
            tagsMatch ? influencer!.MultipliedFactor : 0);
        RevealCards(isFirstTruck: booth.ID == 1);
    }

    void UpdateBoostedPrice(float price, float manager, float influencer)
    {
        // With a price of 10, a manager of 2 and an influencer of 1.5, this is 10 * (2 + 1.5) =
        // 35. With neither it is 10 * (1 + 0) = 10, and the influencer's term is left out of the
        // text.
        currentBoostedPrice = price * (manager + influencer);
        var influencerShare = influencer == 0 ? "" : $" + {influencer} * {price}$";
        boostedPriceInfo = $"{manager} * {price}${influencerShare}  = {currentBoostedPrice:0.#} $";
        // The note appears after the first card upgrade and goes with the first change of product.
        productsPerServe.Note = Statistics is { CardUpgradeCounter: > 0, ProductChangeCounter: <= 0 }
            ? ScriptLocalization.Windows.StationCardBoostApplied.With("AMOUNT", currentBoostedPrice)
            : null;
    }

    void RevealCards(bool isFirstTruck)
    {
        // The reason for a lock is given from quest 4 on; up to quest 3 the cards get null instead
        // of a text.
        var (world, showsPadlocks) = (GameData.CurrentWorldID, GameData.Main.MaxQuestID > 3);
        var (productChanged, influencerChanged) = (Statistics.ProductChangeCounter > 0, Statistics.InfluencerChangeCounter > 0);

        managerCard.Active = currentViewMode != ViewMode.simple;
        // Dishes open in world 2 and influencers in world 3, or earlier once the player has
        // changed one.
        productCard.SetAvailable(world >= 2 || productChanged,
            showsPadlocks ? ScriptLocalization.Windows.StationProductsLock : null);
        // Only while there is another card to put in: else the arrow asked for what cannot be done.
        productCard.AskForATap(isFirstTruck && !productChanged && WindowAssignUI.OffersAChange(1, isProduct: true));
        influencerCard.SetAvailable(world >= 3 || influencerChanged,
            showsPadlocks ? ScriptLocalization.Windows.StationInflLocked : null);
        influencerCard.AskForATap(isFirstTruck && !influencerChanged && WindowAssignUI.OffersAChange(1, isProduct: false));
        // These two read the states set above, so they have to stay last.
        productTagsPanel.Active = productCard.Button.Active;
        cards.Active = managerCard.Active || productCard.Active || influencerCard.Active;
    }
}
