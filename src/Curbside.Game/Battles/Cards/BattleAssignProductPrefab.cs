using Curbside.Game.Battles.Ladder;
using Curbside.Game.Battles.Rules;
using Curbside.Game.Booths.Products;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;

namespace Curbside.Game.Battles.Cards;

/// <summary>A product in a battle: its price, times its manager's factor, is what one customer pays.</summary>
/// <param name="isSmall">A small card goes without the name, and shows only the tags that an influencer boosts.</param>
public sealed class BattleAssignProductPrefab(bool isSmall = false) : BattleCard(isSmall ? SmallWidth : LargeWidth)
{
    readonly Label productNameText = Kit.Outlined(size: TextSize.Tiny), totalPriceText = Kit.Outlined(size: TextSize.Normal);
    readonly Label productPriceText = Kit.Heading(size: TextSize.Tiny), managerFactorText = Kit.Heading(size: TextSize.Tiny);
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
        var pictures = new Widget(
            productImage.Covering(new Insets(0, 0, 24, 0)), managerImage.Sized(62).Docked(Anchor.BottomRight));
        var sum = Kit.Pill(Theme.Cream, Kit.Row(productPriceText, managerFactorText).Spaced(6)).Padded(8, 0).Tall(38);
        return isSmall
            ? Kit.Column(pictures.Growing(), tagPanel, sum, totalPriceText.Tall(50)).Spaced(2).Padded(new Insets(0, 0, 0, 8))
            : Kit.Column(
                productNameText.Tall(34),
                Kit.Row(pictures.Wide(146), Kit.Column(sum, totalPriceText.Tall(48)).Spaced(0).Growing()).Spaced(6).Growing(),
                tagPanel).Spaced(2).Padded(new Insets(0, 0, 0, 6));
    }

    void Fill(
        BoothProductModel product, int level, string managerIcon, float factor, IEnumerable<ProductCatalog.ProductTags> boosted)
    {
        var price = ProductCatalog.ReturnMultipliedPrice(product.ExchangePrice, level);
        productNameText.Text = ProductCatalog.GetProductName(product.ID);
        (productPriceText.Text, managerFactorText.Text) = ($"{price:0.#}$", $"x{factor:0.#}");
        totalPriceText.Text = $"{price * factor:0.#}$";
        (productImage.Sprite, managerImage.Sprite) = (Kit.Sprite(product.IconName), Kit.Sprite(managerIcon));
        tagPanel.TagInstantiationHelper(isSmall ? product.Tags.Intersect(boosted) : product.Tags, boosted);
    }
}
