/*
 * Drives the showroom: which tab is on, which outfit is tried on, and what the preview, texts,
 * boosts and upgrade panel show for it. A choice goes through TryOnOutfit, which stores the key in
 * shownOutfit and redraws from it; tab changes, upgrades and ticket refunds end there too. The
 * dressing window calls one of the LoadOutfitsFor methods, which keep to a single tab, and on
 * closing the matching reset, which brings the tabs back. Static signals tell listeners about
 * highlights, upgrades and changed clothes.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;
using static Curbside.Game.Characters.Rig.EmotionUtils;

namespace Curbside.Game.Characters.Outfits.Showroom;

/// <summary>Where outfits are browsed, tried on, upgraded and reset: a preview and its details over tabs of cards.</summary>
public sealed partial class OutfitShowroomPrefab : Component
{
    const float CheerSeconds = 1.2f;

    public static readonly Signal OnOutfitHighlighted = new(), OnOutfitUnlighted = new(), OnOutfitUpgraded = new();

    /// <summary>Somebody may have changed clothes.</summary>
    public static readonly Signal OnOutfitSelected = new();

    /// <summary>The truck that the showroom was last opened for. Its manager stays the model afterwards.</summary>
    int optTruckID;

    string shownOutfit = "";

    /// <summary>The manager of a random truck, drawn anew each time; the first manager while no truck has one.</summary>
    public static int RandomExistingManagerID
    {
        get
        {
            // A truck counts only if it is unlocked and managed, and its manager only if the id is
            // not 0 and is in the inventory. With 3 and 7 left, either may be returned; with none
            // left, it is 1.
            var managers = GameData.Booths.Values.Where(booth => booth.Unlocked && booth.Managed)
                .Select(booth => booth.AssignedInfluencerFID)
                .Where(id => id != 0 && GameData.Main.Inventory.Influencers.ContainsKey(id)).ToList();
            return managers.Count > 0 ? managers.GetRandom() : 1;
        }
    }

    /// <summary>
    /// Throws if no tab is on, so one has to stay on from Build onwards.
    /// </summary>
    string ShownType => racks.First(rack => rack.Value.Toggle.IsOn).Key;

    /// <summary>
    /// Null while the id is not among the booths. TryOnOutfit then turns to the truck that wears
    /// the outfit.
    /// </summary>
    BoothModel? LastTruck => GameData.Booths.GetValueOrDefault(optTruckID);

    public void InstantiateOutfits(IEnumerable<CharacterInventoryOutfitElementPrefab> cards)
    {
        // A card goes to the grid of its own type; a type without a tab throws.
        foreach (var card in cards)
            racks[card.outfitType].Cards.Add(card);
    }

    public void LoadOutfits()
    {
        // The handler is then called by hand, so that the visible grid and the preview match the
        // tab that is on.
        outfitsSwitchToggleGroup.Active = true;
        OutfitNavigatorToggleOnValueChanged();
    }

    /// <summary>Shows the managers' outfits alone, with the truck's own highlighted. The showroom must be on screen.</summary>
    public void LoadOutfitsForTruck(int truckID)
    {
        // Stored before RestrictTo, which may redraw the preview through CurrentLook and would
        // otherwise use the truck from last time.
        optTruckID = truckID;
        RestrictTo(OutfitTypeKeys.FixedInfluencerManager);
        ReInitForTruck(truckID);
    }

    public void LoadOutfitsForBankWindow() => RestrictTo(OutfitTypeKeys.BankCollector);

    public void LoadOutfitsForCoinWindow() => RestrictTo(OutfitTypeKeys.CoinMessenger);

    public void ResetAfterTruck()
    {
        // Only the cards are given 0. optTruckID keeps its value, so LastTruck can still find the
        // truck.
        ReInitForTruck(0);
        ResetAfterOtherWindows();
    }

    public void ResetAfterOtherWindows()
    {
        // Undoes the hiding in RestrictTo. The tab, shownOutfit and the preview stay as they are.
        outfitsSwitchToggleGroup.Active = true;
        ReceiveReportOutfitUnlighted();
    }

    /// <summary>
    /// Dresses the preview and fills in the details. The empty key shows a truck's manager as they are on the managers'
    /// tab, and leaves the preview as it is on the others.
    /// </summary>
    public void TryOnOutfit(string outfitKey)
    {
        shownOutfit = outfitKey;
        // A key of another type than the tab that is on changes the texts and the upgrade panel
        // but not the preview: a bank outfit is not put on a manager.
        if (outfitKey == "" && ShownType == OutfitTypeKeys.FixedInfluencerManager)
            previewCharacter.SetCharacterOutfit(CurrentLook());
        else if (outfitKey != "" && OutfitLooks.TypeOf(outfitKey) == ShownType)
            previewCharacter.SetCharacterOutfit(OutfitLooks.TryOn(outfitKey, LastTruck ?? OutfitLooks.TruckWearing(outfitKey)));

        ShowTexts(outfitKey);
        // Null hides the boosts and the upgrade panel, as happens for default outfits.
        ShowUpgrade(DefaultOutfitKeys.IsDefaultOutfit(outfitKey) ? null : OutfitBoostHandler.Owned(outfitKey));
    }

    public void ReceiveReportOutfitHighlighted()
    {
        // The background button works only while something is highlighted, so that a tap on it can
        // undo that.
        OnOutfitHighlighted.Raise();
        (backdrop.Color, outfitCollectionContentBackground.Interactable) = (Theme.Muted, true);
    }

    public void ReceiveReportOutfitUnlighted()
    {
        OnOutfitUnlighted.Raise();
        (backdrop.Color, outfitCollectionContentBackground.Interactable) = (Theme.Sand, false);
    }

    public void ClickOnBackground()
    {
        ReceiveReportOutfitUnlighted();
        TryOnOutfit("");
    }

    public void ReceiveOutfitSelectedReport()
    {
        // Closing the window leads back here, as its Close resets the tabs and the highlight.
        OnOutfitSelected.Raise();
        if (WindowBoothOutfitAssign.instance is { isOpen: true } window)
            window.Close();
    }

    /// <summary>The preview steps aside while a window or a reveal has the player's attention.</summary>
    public void PreviewCharacterActivation(bool activate) => preview.Active = activate;

    public void ShowRecentlyUnlockedOutfitInPreview()
    {
        var (key, type) = AssignAndUpgrade.RecentlyUnlockedOutfitKey;
        if (string.IsNullOrEmpty(key))
            return;

        // The tab comes first: switching shows the empty key, which would wipe the outfit, and
        // TryOnOutfit dresses the preview only if the type matches the tab.
        SwitchTo(type);
        TryOnOutfit(key);
        Cheer();
    }

    public void UpgradeOutfitButtonClick(string key)
    {
        // Asked again at the tap, as the button's state dates from the last ShowUpgrade. The
        // outfit must be below its top level and affordable.
        if (AssignAndUpgrade.CanUpgradeOutfit(key) is not (true, true))
            return;

        AssignAndUpgrade.UpgradeOutfit(key);
        // Comes after the upgrade, so that the level, the price and the boosts are read anew.
        ShowNewLevel(key);
        Cheer();
        AudioManager.Live.Play("Upgrade");
    }

    public void ConfirmTicketsRemoved(string key) => ShowNewLevel(key);

    /// <summary>Shows the tab that is on, with its worker as they are in the preview.</summary>
    void OutfitNavigatorToggleOnValueChanged()
    {
        AudioManager.Live.Play("Tab");
        foreach (var (toggle, cards) in racks.Values)
            cards.Active = toggle.IsOn;
        ClickOnBackground();
        // ClickOnBackground shows the empty key, which dresses the preview on the managers' tab
        // alone. The other two tabs need their worker dressed here.
        if (ShownType != OutfitTypeKeys.FixedInfluencerManager)
            previewCharacter.SetCharacterOutfit(CurrentLook());
    }

    void SwitchTo(string type)
    {
        // Silent, with the handler called by hand, so that it also runs when the tab was on
        // already.
        racks[type].Toggle.SetSilently(true);
        OutfitNavigatorToggleOnValueChanged();
    }

    /// <summary>Keeps to one tab. A tab that is already on stays as it was left.</summary>
    void RestrictTo(string type)
    {
        // Has to be read before the next line turns the tab on.
        var wasOn = racks[type].Toggle.IsOn;
        racks[type].Toggle.SetSilently(true);
        if (!wasOn)
            LoadOutfits();
        // Comes after LoadOutfits, which makes the row of tabs active again.
        outfitsSwitchToggleGroup.Active = false;
    }

    void ReInitForTruck(int truckID)
    {
        // Takes for granted that each child of the managers' grid is a card, so nothing else may
        // be added to that grid.
        foreach (var card in racks[OutfitTypeKeys.FixedInfluencerManager].Cards.Children)
            card.Get<CharacterInventoryOutfitElementPrefab>()!.ReInitForTruck(truckID);
    }

    /// <summary>
    /// The last arm serves the managers' tab, the one type left of the three in racks.
    /// </summary>
    CharacterOutfitModel? CurrentLook() => ShownType switch
    {
        OutfitTypeKeys.BankCollector => CharactersSpriteCatalog.GetBankCollectCharacterOutfit(),
        OutfitTypeKeys.CoinMessenger => CharactersSpriteCatalog.GetCoinMessengerCharacterOutfit(GameData.CoinCollect.Level),
        _ => CharactersSpriteCatalog.GetFixedInfluencerOutfit(OutfitLooks.ManagerOf(LastTruck)),
    };

    void ShowTexts(string key)
    {
        var rarity = RarityForOutfit(key);
        var color = Rarity.GetColorByRarity(rarity);
        var (name, description) = OutfitNameAndDescription(key);
        outfitNameText.Text = key == "" ? ScriptLocalization.Outfits.SelectAnOutfit : name;
        descriptionText.Text = description;
        // Trim drops the stray space when either of the two names is empty.
        outfitCategoryText.Text =
            $"{Rarity.GetNameStringForRarityShort(rarity).ToUpperInvariant()} {GetNameForType(OutfitLooks.TypeOf(key))}".Trim();
        (outfitCategoryText.Color, stage.Color) = (color, key == "" ? Theme.Cream : Theme.Pale(color));
        descriptionText.Active = outfitCategoryText.Active = key != "";
    }

    void ShowUpgrade(OutfitPersistModel? outfit)
    {
        upgradeOutfitPanel.Active = boosts.Active = outfit is not null;
        if (outfit is null)
            return;

        var (belowMax, affordable) = AssignAndUpgrade.CanUpgradeOutfit(outfit.ID);
        upgradeOutfitButton.Interactable = belowMax && affordable;
        // Shows the cost of the next level while there is one, and MAX at the top, where the
        // button is disabled even if affordable is true.
        upgradeOutfitButton.Price.Set(belowMax
            ? NumberFormat.NoDecimals(UpgradeLevelThreshold.ReturnCostForNextLevel(outfit.Level, isOutfit: true))
            : "MAX", affordable);
        // Level 1 is where a reset leads, so the button appears from level 2 on.
        removeTicketsButton.Active = outfit.Level > 1;
        activeBoostArea.Show(outfit.ID, belowMax);
        passiveBoostArea.Show(outfit.ID, belowMax);
    }

    void ShowNewLevel(string key)
    {
        // Serves upgrades and ticket refunds alike. Windows that have no instance yet are skipped,
        // and TryOnOutfit comes last to redraw the details from the changed outfit.
        WindowShopUI.instance?.UpdateOutfitUnlockPanel();
        WindowBoothOutfitAssign.instance?.UpdateTicketAText();
        OnOutfitUpgraded.Raise();
        TryOnOutfit(key);
    }

    void Cheer()
    {
        // The preview may be hidden by PreviewCharacterActivation or along with its surroundings;
        // then there is nobody to cheer.
        if (preview.ActiveInTree)
            previewCharacter.SetEmotions(Emotion.excited_atUser, CheerSeconds, Emotion.happy);
    }
}
