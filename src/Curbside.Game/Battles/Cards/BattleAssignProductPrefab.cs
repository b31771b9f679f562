using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Cards;

/// <summary>A product in a battle: its price, times its manager's factor, is what one customer pays.</summary>
/// <param name="isSmall">A small card writes at the least size, and breaks its name after a syllable where need be.</param>
public sealed class BattleAssignProductPrefab(bool isSmall = false)
    : BattleCard(isSmall ? SmallWidth : LargeWidth, isSmall ? SmallHeight : Height)
{
    readonly Label productNameText = Kit.Outlined(size: isSmall ? TextSize.Least : TextSize.Tiny);
    readonly Label totalPriceText = Kit.Outlined(size: isSmall ? TextSize.Least : TextSize.Normal);
    readonly Label productPriceText = Figure(isSmall), managerFactorText = Figure(isSmall);
    readonly Image productImage = Kit.Picture(), managerImage = Kit.Picture();

    protected override Term EmptyCaption => ScriptLocalization.Battle.SlotProduct;

    static ExtendedBattleModel Battle => BattleHandler.CurrentBattle;

    /// <summary>One of the player's slots, or with <paramref name="windowAssignLoading"/> a candidate for one.</summary>
    /// <param name="positionIndex">The slot, from 1.</param>
    public void Init(int productID, int positionIndex, bool windowAssignLoading)
    {
        var slot = positionIndex - 1;
        var customer = Battle.userSelectedCustomers.ElementAtOrDefault(slot);
        mainOnClick.SetListener(() => CardClick(productID, positionIndex));
        if (!ProductCatalog.catalog.ContainsKey(productID))
        {
            ShowEmpty(customer is null ? [] : [customer.tag]);
            return;
        }

        // A slot shows what will be scored, even if the card has been upgraded since it was put there.
        var product = windowAssignLoading ? BattleHandler.OwnedProduct(productID) : Battle.ownProducts[slot];
        var manager = windowAssignLoading ? BattleHandler.ManagerFor(product) : Battle.ownManagers[slot];
        Fill(product, product.Level, manager.IconName, manager.MultipliedFactor, Battle.OwnBoosts.Select(boost => boost.Tag));
        ShowContent(product.Rarity, inUse: windowAssignLoading && Battle.ownProducts.Exists(placed => placed.ID == productID));
    }

    /// <summary>A rival's card.</summary>
    public void Init(int productID, int productLevel, EnemyInfluencerModel manager)
    {
        var product = ProductCatalog.catalog[productID];
        Fill(product, productLevel, manager.iconName, manager.MultipliedFactor, Battle.EnemyBoosts.Select(boost => boost.Tag));
        ShowContent(product.Rarity);
        Cover();
    }

    public void CardClick(int productID, int positionIndex) =>
        CardClick(list => list.Init(positionIndex), () => BattleHandler.AddProductToBattle(productID, positionIndex - 1));

    protected override Widget Content()
    {
        // Beside the dish there is room for the price and the factor of a card at its highest level; the total goes below.
        if (isSmall)
            return Kit.Column(
                productNameText,
                Kit.Row(
                    new Widget(productImage.Covering(new Insets(0, 0, 8, 4)), managerImage.Sized(44).Docked(Anchor.BottomRight))
                        .Growing(),
                    Kit.Column(productPriceText, managerFactorText).Spaced(0)).Spaced(4).Growing(),
                totalPriceText.Tall(27),
                tagPanel).Spaced(2);

        var pictures = new Widget(
            productImage.Covering(new Insets(0, 0, 24, 0)), managerImage.Sized(62).Docked(Anchor.BottomRight));
        var sum = Kit.Pill(Theme.Cream, Kit.Row(productPriceText, managerFactorText).Spaced(6)).Padded(8, 0).Tall(38);
        return Kit.Column(
                productNameText.Tall(34),
                Kit.Row(pictures.Wide(146), Kit.Column(sum, totalPriceText.Tall(48)).Spaced(0).Growing()).Spaced(6).Growing(),
                tagPanel).Spaced(2).Padded(new Insets(0, 0, 0, 6));
    }

    void Fill(
        BoothProductModel product, int level, string managerIcon, float factor, IEnumerable<ProductCatalog.ProductTags> boosted)
    {
        var price = ProductCatalog.ReturnMultipliedPrice(product.ExchangePrice, level);
        var name = ProductCatalog.GetProductName(product.ID);
        productNameText.Text = isSmall ? Syllables.Wrap(name, WidthOf, ContentWidth, LanguageManager.IsWord) : name;
        (productPriceText.Text, managerFactorText.Text) = ($"{price:0.#}$", $"x{factor:0.#}");
        totalPriceText.Text = $"{price * factor:0.#}$";
        (productImage.Sprite, managerImage.Sprite) = (Kit.Sprite(product.IconName), Kit.Sprite(managerIcon));
        tagPanel.TagInstantiationHelper(product.Tags, boosted);
    }

    /// <summary>A price or a factor: on the card's colour where it is small, else on a cream strip.</summary>
    static Label Figure(bool isSmall) => isSmall ? Kit.Outlined(size: TextSize.Least) : Kit.Heading(size: TextSize.Tiny);

    float WidthOf(string line) => new Label(productNameText.Style, line).PreferredWidth;
}
