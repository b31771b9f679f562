using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Core.State;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Services.Backend;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Hud;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;

namespace Curbside.Game.Store.Shop;

/// <summary>
/// The full-screen shop. It listens to nothing: whoever changes what a pane shows calls that pane's loader, open or not.
/// This file: the ways in and out, and the tabs.
/// </summary>
public sealed partial class WindowShopUI : WindowObject<WindowShopUI>
{
    const int LastQuestWithoutShop = 2, LastQuestWithoutCardShortcut = 3, MostOutfitsOfABeginner = 4;
    const float CollectionInfoDelay = 0.2f;

    ViewHandler.Mode lastMode;

    public static bool IsUnlocked => GameData.Main.MaxQuestID > LastQuestWithoutShop || PlayFabUserData.EarlyStoreByVersion;

    public static bool CanEnterFromBooth => GameData.Main.MaxQuestID > LastQuestWithoutCardShortcut;

    static InventoryModel Inventory => GameData.Main.Inventory;
    static StatisticsModel Statistics => GameData.Main.Statistics;

    public void EnterStoreClick()
    {
        if (!IsUnlocked)
            return;

        Enter(shopToggle);
        if (Statistics.CardUpgradeCounter <= 0)
            Run(ExplainCollectionOnceShown());
    }

    public void EnterFromBoothManager()
    {
        if (CanEnterFromBooth)
            Enter(collectibleToggle);
    }

    public void LeadToPermanentBoostPurchase()
    {
        shopToggle.IsOn = true;
        ShopScrollRect.ScrollTo(PermanentsContent);
    }

    public override void Open()
    {
        if (!isOpen)
            lastMode = ViewHandler.Live.currentMode;
        ViewHandler.Live.SetMode(ViewHandler.Mode.FullScreenWindow);
        base.Open();
        ShowHudParts(false);
        TitleBarUI.instance?.UpdateUI();
    }

    public override void Close()
    {
        ViewHandler.Live.SetMode(lastMode);
        base.Close();
        ShowHudParts(true);
        if (WindowBoothUI.instance is { HasBoothHandler: true } booth)
            booth.UpdateCollectiblesUI();
        TitleBarUI.instance?.UpdateUI();
    }

    /// <summary>Builds everything, once, when the world has loaded.</summary>
    public void InstantiateInitialInventory()
    {
        GeneralUIInstantiation();
        collectiblesInstantiated = true;
    }

    /// <summary>The card offers were checked against the server's clock.</summary>
    public void ExternallyReportReady(bool renewedTrigger)
    {
        if (ShopLoadingPane.Active || renewedTrigger)
            LoadShop();
    }

    /// <summary>
    /// Leads a new player to the bank manager's card, which the first box filled, and keeps it from scrolling away. While the
    /// outfits offer a free one, their page asks for that alone: the arrow at the collection would stand over its button.
    /// </summary>
    public void HandleTutorialArrows()
    {
        var guides = Statistics.CardUpgradeCounter <= 0 && !PlayFabUserData.EarlyStoreByVersion;
        var offersFreeOutfit = outfitToggle.IsOn && OutfitBoostHandler.FreeOutfitAtStore;
        tabTutorialArrow.Active = guides && !collectionTab.Active && !offersFreeOutfit;
        if (pages.Placement?.Margin != PagesRoom(tabTutorialArrow.Active))
            pages.Covering(PagesRoom(tabTutorialArrow.Active)); // The arrow stands over no offer, which it would hide.
        cardTutorialArrow.Active = guides && collectionTab.Active && WindowCollectibleDetails.instance is { isOpen: false };
        collectiblesScrollRect.IsLocked = cardTutorialArrow.Active;
        if (cardTutorialArrow.Active)
            collectiblesScrollRect.Progress = 0;
        outfitFreeIcon.Active = OutfitBoostHandler.FreeOutfitAtStore;
    }

    protected override void Start()
    {
        var hub = GameObjectConnectLayer.Live;
        collectibleToggle.Add(hub.storeCollectiblesIcon);
        boostsToggle.Add(hub.storeBoostsIcon);
    }

    static void ShowHudParts(bool shown)
    {
        var hub = GameObjectConnectLayer.Live;
        hub.SettingsButton.Active = hub.questSliderPanel.Active = shown;
    }

    void GeneralUIInstantiation()
    {
        LoadShop();
        LoadInventory();
        LoadBoosts();
        HideElementsAccordingToProgress();
    }

    void Enter(ShopToggle toggle)
    {
        GeneralUIInstantiation();
        Open();
        toggle.SetSilently(true);
        NavigatorToggleOnValueChanged();
    }

    void NavigatorToggleOnValueChanged()
    {
        AudioManager.Live.Play("Tab");
        if (outfitToggle.IsOn)
            LoadOutfits();
        if (boostsToggle.IsOn)
            LoadBoosts(); // Bundles and started boosts do not reload the items.

        foreach (var toggle in (ReadOnlySpan<ShopToggle>)[shopToggle, collectibleToggle, boostsToggle, outfitToggle])
        {
            toggle.Tab.Active = toggle.IsOn;
            if (toggle.IsOn)
                shopTitle.Text = toggle.Title;
        }

        if (Statistics.CardUpgradeCounter < 2 || Inventory.InventoryOutfits.OwnedOutfits.Count <= MostOutfitsOfABeginner)
            HandleTutorialArrows();
    }

    IEnumerable<Wait> ExplainCollectionOnceShown()
    {
        yield return Wait.Until(() => collectionTab.ActiveInTree);
        yield return Wait.Seconds(CollectionInfoDelay);
        WindowCollectibleInfo.instance?.Open();
    }
}
