/*
 * Shows a product or a person card by its ID and runs its upgrade. Init stores the ID and the kind
 * of card, and Redraw then looks the card up afresh and fills the widgets: rarity and progress
 * first, then the figures, description and hashtags for its kind. UpgradeClick either upgrades or
 * opens the gem purchase window, and redraws after both. The counting flag runs through these
 * calls to tell a fresh card, whose figure appears at once, from one whose figure should count up.
 */
using System.Globalization;
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Shop;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Rewards.Cards;

/// <summary>One card in full, and the place where it is levelled up.</summary>
public sealed partial class WindowCollectibleDetails : WindowObject<WindowCollectibleDetails>
{
    const int MaxLevel = 10, FirstWorldWithInfluencers = 3, UpgradesWithArrows = 4;

    int ID;
    bool isProduct;

    /// <summary>
    /// Looked up again on each read, so a redraw after an upgrade gets the current model. The ID
    /// must be known for the chosen kind.
    /// </summary>
    CardModel Card => isProduct
        ? DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(ID)!
        : DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(ID)!;

    bool isLocked => !(isProduct ? ProductCatalog.ProductUnlocked(ID) : InfluencerCatalog.InfluencerUnlocked(ID));
    bool CanUpgrade => isProduct ? AssignAndUpgrade.CanUpgradeProduct(ID) : AssignAndUpgrade.CanUpgradeInfluencer(ID);
    static int UpgradesSoFar => GameData.Main.Statistics.CardUpgradeCounter;

    /// <param name="isProduct">Otherwise the card is a manager or an influencer.</param>
    public void Init(int ID, bool isProduct)
    {
        (this.ID, this.isProduct) = (ID, isProduct);
        Redraw(counting: false);
        // A window that is already open is just refilled with the new card.
        if (!isOpen)
            Open();
        RefreshShopArrows();
    }

    public override void Close()
    {
        base.Close();
        RefreshShopArrows();
    }

    /// <summary>
    /// Also handed to the gem purchase window as its callback, so the price is worked out and
    /// checked again when that calls back.
    /// </summary>
    public void UpgradeClick()
    {
        var price = UpgradeLevelThreshold.ReturnCostForNextLevel(Card.Level);
        // With a price of 50 and 30 in hand, the purchase window is asked for the missing 20.
        if (PurchasingPower.CanBuyWithUpgradeCurrency(price))
            Upgrade();
        else
            WindowConfirmGemPurchase.Live.Init(price - GameData.Main.UpgradeCurrency, UpgradeClick);

        // Comes after Upgrade so that the new level is what gets drawn. It also runs when the
        // purchase window was opened instead, with the card still at its old level.
        Redraw(counting: true);
        TutorialManager.instance?.ShowCollectibleUpgradePossible();
        WindowShopUI.instance?.LoadInventory();
    }

    static void RefreshShopArrows()
    {
        // The limit is inclusive: the arrows are still handled at a count of 4 and left alone from
        // 5.
        if (UpgradesSoFar <= UpgradesWithArrows)
            WindowShopUI.instance?.HandleTutorialArrows();
    }

    /// <summary>
    /// At most one decimal, with a point in any locale: 2.5 gives "2.5" and 3 gives "3".
    /// </summary>
    static string Short(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>
    /// The last case takes the types not listed above it; its text names a hashtag and leaves the
    /// factor out.
    /// </summary>
    static string Describe(InfluencerModel person, string factor) => person.Type switch
    {
        InfluencerCatalog.Type.ThisBooth => ScriptLocalization.Shop.CollectDManagerDesc.With("NAME", person.Name,
            "SECNAME", ProductCatalog.GetProductTypeName(InfluencerCatalog.GetCuisineByManagerID(person.ID)), "FACTOR", factor),
        InfluencerCatalog.Type.Supply => ScriptLocalization.Shop.CollectDBankDesc.With("NAME", person.Name, "FACTOR", factor),
        InfluencerCatalog.Type.CoinCollect =>
            ScriptLocalization.Shop.CollectDCoinMDesc.With("NAME", person.Name, "FACTOR", factor),
        _ => ScriptLocalization.Shop.CollectDInflDesc.With("NAME", person.Name,
            "SECNAME", ProductCatalog.GetHashtagName(person.ProductTag)),
    };

    /// <summary>
    /// Relies on the button for permission: ShowProgress makes it interactable only while
    /// CanUpgrade holds.
    /// </summary>
    void Upgrade()
    {
        AudioManager.Live.Play("Upgrade");
        if (isProduct)
            AssignAndUpgrade.UpgradeProduct(ID);
        else
            AssignAndUpgrade.UpgradeInfluencer(ID);
        Celebrate();
    }

    void Redraw(bool counting)
    {
        // Read once, so that all the parts below draw the same model.
        var card = Card;
        ShowRarity(card.Rarity);
        ShowProgress(card);
        if (card is BoothProductModel product)
            ShowProduct(product, counting);
        else
            ShowPerson((InfluencerModel)card, counting);

        // The first upgrade of all is that of a station's manager.
        tutorialArrow.Active = UpgradesSoFar <= 0 && CanUpgrade
            && card is InfluencerModel { Type: InfluencerCatalog.Type.Supply or InfluencerCatalog.Type.CoinCollect };
    }

    void ShowProgress(CardModel card)
    {
        // Both methods are called at the top level too, where their results are not shown.
        var needed = UpgradeLevelThreshold.GetNextLevelAmount(card.Level);
        var price = UpgradeLevelThreshold.ReturnCostForNextLevel(card.Level);
        var isMax = card.Level >= MaxLevel;
        level.Label.Text = ScriptLocalization.Shop.CollectDLevel.With("LEVEL", card.Level);
        // With 3 cards of 12 the bar stands at 0.25 and reads "3/12". With 15 it is held at 1 but
        // still reads "15/12". At the top level it is full and shows the amount alone.
        level.Color = isLocked ? LockedLevel : CardColors.Level;
        (slider.Value, slider.Label.Text) = isMax
            ? (1, ScriptLocalization.Shop.CollectDAmountInventory.With("AMOUNT", card.Amount))
            : (Math.Min(1, (float)card.Amount / needed), $"{card.Amount}/{needed}");
        slider.Color = CanUpgrade ? CardColors.Upgradable : CardColors.Collecting;
        upgradeArrow.Color = CanUpgrade ? Color.White : IdleArrow;
        arrowJumpAnimator.SetBool("jump", CanUpgrade);

        unlockButton.Price.Set(isMax ? ScriptLocalization.Buttons.Max.ToUpper() : $"{price}");
        // At the top level there is no price to pay and no next figure, so the caption, the
        // currency icon and the next-level row all go.
        unlockButton.Label.Active = unlockButton.Price.Icon.Active = nextLevel.Active = !isMax;
        (unlockButton.Interactable, unlockButton.Active, lockedPanel.Active) = (CanUpgrade, !isLocked, isLocked);
    }

    void ShowProduct(BoothProductModel product, bool counting)
    {
        // A locked product is shown as level 1, with the price at level 2 as its next figure.
        var shownLevel = isLocked ? 1 : product.Level;
        (title.Text, icon.Sprite) = (ProductCatalog.GetProductName(ID), Kit.Sprite(product.IconName));
        boostFactorTitle.Text = ScriptLocalization.Shop.CollectDProductPrice;
        ShowFactor(Price(shownLevel), counting, suffix: "$");
        nextLevelValue.Text = Short(Price(shownLevel + 1)) + "$";
        description.Text = GameData.Main.CurrentWorldID < FirstWorldWithInfluencers
            ? ScriptLocalization.Shop.CollectDProductDescS
            : ScriptLocalization.Shop.CollectDProductDescL;
        ShowTags(product.Tags);

        float Price(int level) => ProductCatalog.ReturnMultipliedPrice(product.ExchangePrice, level);
    }

    void ShowPerson(InfluencerModel person, bool counting)
    {
        var (shownLevel, next) = isLocked ? (1, 1) : (person.Level, person.Level + 1);
        (title.Text, icon.Sprite) = (person.Name, Kit.Sprite(person.IconName_2));
        boostFactorTitle.Text = ScriptLocalization.Shop.CollectDBoostFactor;
        ShowFactor(Factor(shownLevel), counting, prefix: "x");
        nextLevelValue.Text = "x" + Short(Factor(next));
        description.Text = Describe(person, Short(Factor(shownLevel)));
        // Other types pass an empty list, which makes ShowTags hide the panel.
        ShowTags(person.Type == InfluencerCatalog.Type.ProductTags ? [person.ProductTag] : []);

        float Factor(int level) => InfluencerCatalog.ReturnMultipliedFactor(person.Factor, level);
    }

    /// <summary>Counts to the card's figure after an upgrade; a card just opened shows it at once.</summary>
    void ShowFactor(double amount, bool counting, string prefix = "", string suffix = "")
    {
        if (!counting)
            boostFactorDisplay.Reset(amount); // The next upgrade's swell is measured from this card's figure.
        boostFactorDisplay.SetAmount(amount, counting, with_animator: counting, prefix: prefix, suffix: suffix);
    }

    /// <summary>
    /// The helper returns the panel itself, which lets Active be set in the same statement. No
    /// reference tags are passed, so the chips stay in the no_match state.
    /// </summary>
    void ShowTags(IReadOnlyList<ProductCatalog.ProductTags> tags) =>
        hashTagsPanel.TagInstantiationHelper(tags).Active = tags.Count > 0;
}
