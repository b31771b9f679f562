using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;

namespace Curbside.Game.Rewards.Cards;

/// <summary>
/// A card as a tile: a dish, a person or an amount of a currency. It is <see cref="Width"/> by <see cref="Height"/> unless its
/// <see cref="Widget"/> is sized otherwise.
/// </summary>
/// <param name="onClick">What a tap on an owned card does; without it the tile is only a picture.</param>
public sealed partial class CollectibleElement(Action<CollectibleElement>? onClick = null) : Component
{
    public const float Width = 270, Height = 370;

    /// <summary>How long a tile takes to pop in.</summary>
    public const float IntroSeconds = 0.35f;

    const int MaxLevel = 10;

    public enum Type { coins, gems, upgrade_c }

    /// <summary>Null for a currency.</summary>
    public CardModel? Card { get; private set; }

    public int ID => Card?.ID ?? 0;
    public bool isProduct => Card is BoothProductModel;
    public bool isInfluencer => Card is InfluencerModel;
    public bool IsUpgradable => upgradeArrow.Active;
    public bool loadForInventory { get; private set; }

    /// <param name="card">Merged with its catalog row.</param>
    /// <param name="introAnimation">Whether the tile pops in.</param>
    /// <param name="amountChanged">Points just won, shown on a badge.</param>
    /// <param name="simplified">Whether the points stay a count when they would do for an upgrade.</param>
    /// <param name="forInventory">Whether the tile follows the collection.</param>
    public CollectibleElement SetContent(CardModel card, bool introAnimation = false, int amountChanged = 0,
        bool newBadge = false, bool simplified = false, bool forInventory = false)
    {
        loadForInventory = forInventory;
        var isOwned = card is BoothProductModel
            ? ProductCatalog.ProductUnlocked(card.ID)
            : InfluencerCatalog.InfluencerUnlocked(card.ID);
        ShowFace(card, introAnimation);
        IsLocked(!isOwned, simplified);
        truckImage.Active = isOwned && ShowWorkplace(card);
        this.newBadge.Active = newBadge;
        (this.amountChanged.Active, this.amountChanged.Label.Text) = (amountChanged > 0, $"+{amountChanged}");

        if (!isOwned && card is BoothProductModel product
            && ProductCatalog.ProductTypeUnlocksAtWorldID(product.Type) is var world && world > GameData.CurrentWorldID)
        {
            unlocksAtWorldText.Text = ScriptLocalization.Shop.CollectUnlocksAt.With("AMOUNT", world);
            (unlocksAtWorldText.Active, slider.Active) = (true, false);
        }

        return this;
    }

    /// <summary>A card in full colour and without progress, whether it is owned or not: what a purchase would bring.</summary>
    public CollectibleElement SetPreview(CardModel card)
    {
        ShowFace(card, introAnimation: false);
        return this;
    }

    public CollectibleElement SetContent(Type type, double amount, bool introAnimation = false)
    {
        var (sprite, color) = type switch
        {
            Type.coins => ("coins_2", new Color(1, 0.87f, 0.31f)),
            Type.gems => ("gems_2", new Color(0.58f, 0.921f, 1)),
            _ => ("startoken_2", new Color(1, 0.788f, 1)),
        };
        Card = null;
        ShowFace("+ " + NumberFormat.Default(amount), sprite, color, introAnimation);
        return this;
    }

    public void IsLocked(bool locked, bool simplified = false)
    {
        var card = Card ?? throw new InvalidOperationException("Only a card can be locked.");
        var needed = card.Level >= MaxLevel ? 0 : UpgradeLevelThreshold.GetNextLevelAmount(card.Level);
        var offersUpgrade = !locked && !simplified && card.Level < MaxLevel && card.Amount >= needed;

        icon.Sprite = Kit.Sprite(locked ? CardColors.ShadowOf(card) : card.IconName);
        icon.Color = locked ? CardColors.Undiscovered : Color.White;
        if (locked)
            backGroundColor.Color = Color.Lerp(Rarity.GetColorByRarity(card.Rarity), Theme.Grey, 0.6f);
        (lockGO.Active, level.Active, slider.Active) = (locked, !locked, true);
        (upgradeArrow.Active, cardIcon.Active) = (offersUpgrade, !locked && !offersUpgrade);
        (Node as Button)?.Interactable = !locked;

        (level.Label.Text, cardIcon.Sprite) = ($"{card.Level}", Rarity.GetCardIconByRariy(card.Rarity));
        slider.Color = offersUpgrade ? CardColors.Upgradable : CardColors.Collecting;
        (slider.Value, slider.Label.Text) = locked ? (0, "")
            : card.Level >= MaxLevel ? (1, ScriptLocalization.Buttons.Max.ToUpper())
            : offersUpgrade ? (1, ScriptLocalization.Buttons.Upgrade.ToLower())
            : (Math.Min(1, (float)card.Amount / needed), $"{card.Amount}/{needed}");
    }

    public void UpdateContentForInventory()
    {
        CardModel? card = isProduct
            ? DataAccessHelper.BoothProductByIDFromInventoryAndCatalog(ID)
            : DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(ID);
        if (card is not null)
            SetContent(card, forInventory: true);
    }

    protected override void Enabled()
    {
        if (!loadForInventory)
            return;

        UpdateContentForInventory();
        Listen(WindowShopUI.OnCollectibleRefreshEvent, UpdateContentForInventory);
    }

    void ShowFace(CardModel card, bool introAnimation)
    {
        Card = card;
        var name = isProduct ? ProductCatalog.GetProductName(card.ID) : card.Name;
        ShowFace(name, card.IconName, Rarity.GetColorByRarity(card.Rarity), introAnimation);
    }

    /// <summary>Marks where in the current world the card is of use, if anywhere.</summary>
    bool ShowWorkplace(CardModel card)
    {
        var booths = GameData.Booths.Values;
        switch (card)
        {
            case InfluencerModel { Type: InfluencerCatalog.Type.Supply }:
                truckImage.Show(TutorialManager.SupplyTurnedOn
                    ? Kit.Sprite("flat_cupboard_packet_2")
                    : CharactersSpriteCatalog.GetWheelbarrowSprite());
                return true;
            case InfluencerModel { Type: InfluencerCatalog.Type.CoinCollect }:
                truckImage.Show(Kit.Sprite("box_1"));
                return true;
        }

        var booth = card is BoothProductModel product
            ? booths.LastOrDefault(booth =>
                ProductCatalog.ProductTypeForBoothID(GameData.CurrentWorldID, booth.ID) == product.Type)
            : booths.FirstOrDefault(booth => booth.AssignedInfluencerFID == card.ID || booth.AssignedInfluencerVID == card.ID);
        if (booth is not null)
            truckImage.Init(booth.ID);
        return booth is not null;
    }
}
