/*
 * Shows one outfit as a card with its look, boosts, level and wearer, and lets the player put it
 * on. Ownership decides whether the card is locked; ShowState makes it plain, shaded or
 * highlighted. The showroom's static signals keep the cards in step, while a tap reports back to
 * the showroom that the card was given. Init reads everything afresh on enabling and after an
 * unlock, and ReInitForTruck points the card at one truck. Selecting writes the wearer to the
 * booth or the wardrobe, or passes the outfit to the assign window.
 */
using Curbside.Game.Booths.Trucks;
using Curbside.Game.Characters.Outfits.Windows;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Cards;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Shop;
using static Curbside.Game.Characters.Looks.CharactersSpriteOutfitCatalog;
using static Curbside.Game.Characters.Outfits.OutfitBoostCatalog;

namespace Curbside.Game.Characters.Outfits.Showroom;

/// <summary>An outfit's card. A tap highlights and previews it, and brings up the button that puts it on.</summary>
public sealed class CharacterInventoryOutfitElementPrefab(string outfitKey, OutfitShowroomPrefab showroom) : Component
{
    const float Height = 234, IconSize = 46;

    readonly CharacterCanvasPrefab character = new();
    readonly Label outfitName = Kit.Outlined(size: TextSize.Tiny);
    readonly Badge levelDisplayPanel = Kit.Badge(color: CardColors.Level);
    readonly Image shadedOverlay = Shade();

    /// <summary>The truck that is being dressed; 0 in the shop.</summary>
    int optTruckID;

    public string outfitType { get; } = OutfitLooks.TypeOf(outfitKey);
    public bool IsOwned => OutfitBoostHandler.Owned(outfitKey) is not null;

    public Button mainOnClick { get; private set; } = null!;
    public Button selectOnClick { get; private set; } = null!;
    public Button lockImage { get; private set; } = null!;

    /// <summary>The truck or station where the outfit is worn.</summary>
    public SmallTruckElementPrefab smallTruck { get; } = new(72);

    static InventoryOutfitModel Wardrobe => GameData.Main.Inventory.InventoryOutfits;

    BoothModel? Truck => GameData.Booths.GetValueOrDefault(optTruckID);

    /// <summary>
    /// The id must be set first, as Dress and the check after it both read it through Truck. The
    /// card of the outfit that the truck already wears then takes the path of a tap, which
    /// highlights it unless it is highlighted already.
    /// </summary>
    public void ReInitForTruck(int truckID)
    {
        optTruckID = truckID;
        Dress();
        if (Truck?.AssignedOutfitID == outfitKey)
            MainPanelOnClick();
    }

    protected override Node Build()
    {
        var color = Rarity.GetColorByRarity(RarityForOutfit(outfitKey));
        var stage = Kit.Panel(Theme.Pale(color),
            character.Covering(new Insets(0, -10, 0, 0)),
            Kit.Column(
                ActiveBoostCatalog.ContainsKey(outfitKey) ? Mark(GetMiniIconForActiveBoost(outfitKey)) : null,
                PassiveBoostCatalog.ContainsKey(outfitKey) ? Mark(GetMiniIconForPassiveBoost(outfitKey)) : null)
                .Spaced(4).Docked(Anchor.TopRight, -4, -6),
            smallTruck.Docked(Anchor.BottomLeft, -4, 2),
            levelDisplayPanel.Docked(Anchor.TopLeft, -6, 6));
        var card = Kit.Card(color, Kit.Column(stage.Growing(), outfitName.Tall(38)).Spaced(2)).Padded(12);
        var padlock = Kit.Icon("icon_lock", 72).Docked(Anchor.TopLeft, 12, -14);
        var select = Kit.Outlined(ScriptLocalization.Buttons.Select, TextSize.Small);

        return new Widget(
            mainOnClick = Kit.Tappable(MainPanelOnClick, card.Covering()).Covering(),
            lockImage = new Button(LockedPanelClick, Shade(), padlock).Covering(),
            shadedOverlay,
            selectOnClick = Kit.Button(Tone.Green, SelectButtonOnClick, select)
                .Padded(12, 8).Tall(80).Spanning(Anchor.BottomLeft, Anchor.BottomRight).PoppingIn()).Tall(Height);
    }

    protected override void Enabled()
    {
        Listen(OutfitShowroomPrefab.OnOutfitHighlighted, ShadeUI);
        Listen(OutfitShowroomPrefab.OnOutfitUnlighted, ResetUI);
        Listen(OutfitShowroomPrefab.OnOutfitUpgraded, UpdateLevelDisplay);
        Listen(WindowShopUI.OnOutfitUnlockedEvent, Init);
        Init();
    }

    static Image Mark(Sprite boostIcon) => new Image(boostIcon).Sized(IconSize);

    static Image Shade() => Kit.Panel(Theme.Plum.WithAlpha(0.4f)).Covering();

    void Init()
    {
        (mainOnClick.Interactable, lockImage.Active) = (IsOwned, !IsOwned);
        outfitName.Text = OutfitNameAndDescription(outfitKey).Name;
        Dress();
        UpdateLevelDisplay();
        ResetUI();
    }

    /// <summary>
    /// Prefers the truck being dressed, then the first one that wears the outfit. With neither, a
    /// manager's outfit is tried on a random existing manager; the other types ignore the truck.
    /// </summary>
    void Dress() => character.SetCharacterOutfit(OutfitLooks.TryOn(outfitKey, Truck ?? OutfitLooks.TruckWearing(outfitKey)));

    void UpdateLevelDisplay() =>
        (levelDisplayPanel.Active, levelDisplayPanel.Label.Text) = (IsOwned, $"{OutfitBoostHandler.Owned(outfitKey)?.Level}");

    /// <summary>
    /// Shows one wearer at most: bank, then messenger, then the first truck. The standard manager
    /// outfit is left out, since OutfitLooks.Dress gives it to a manager who loses an outfit, so
    /// several trucks can wear it at once.
    /// </summary>
    void HandleTruck()
    {
        smallTruck.Active = true;
        if (outfitKey == Wardrobe.BankOutfit)
            smallTruck.Show(BankCatalog.GetBankStationSprite(GameData.Bank.Level));
        else if (outfitKey == Wardrobe.MessengerOutfit)
            smallTruck.Show(CoinCollectCatalog.GetStationSprite(GameData.CoinCollect.Level));
        else if (outfitKey != DefaultOutfitKeys.ManagerStandard && OutfitLooks.TruckWearing(outfitKey) is { } truck)
            smallTruck.Init(truck.ID);
        else
            smallTruck.Active = false;
    }

    void ShadeUI() => ShowState(isShaded: true);

    void ResetUI()
    {
        ShowState();
        HandleTruck();
    }

    /// <summary>
    /// Both flags default to false, so a bare call returns the card to plain. The select button's
    /// visibility is also the record of being highlighted, which MainPanelOnClick reads to tell a
    /// second tap from a first.
    /// </summary>
    void ShowState(bool isShaded = false, bool isHighlighted = false)
    {
        (shadedOverlay.Active, selectOnClick.Active) = (isShaded, isHighlighted);
        character.LookAtUser(isHighlighted);
    }

    void MainPanelOnClick()
    {
        AudioManager.Live.Play("Select");
        if (selectOnClick.Active)
        {
            showroom.ClickOnBackground();
            return;
        }

        // Reported before ShowState, so that this card ends up highlighted even if
        // OnOutfitHighlighted shades it along with the others.
        showroom.ReceiveReportOutfitHighlighted();
        showroom.TryOnOutfit(outfitKey);
        ShowState(isHighlighted: true);
    }

    /// <summary>
    /// Without a truck id, a manager's outfit goes to the assign window; with one, it is put on
    /// that truck's manager at once. The wearer is written before the reports, so that a ResetUI
    /// they bring on finds the new one.
    /// </summary>
    void SelectButtonOnClick()
    {
        if (outfitType != OutfitTypeKeys.FixedInfluencerManager)
            DressStation();
        else if (optTruckID == 0)
            WindowShopOutfitAssign.Live.Init(outfitKey);
        else if (Truck is { } truck)
            OutfitLooks.Dress(truck, outfitKey);

        showroom.ReceiveOutfitSelectedReport();
        showroom.ReceiveReportOutfitUnlighted();
        showroom.TryOnOutfit(outfitKey);
    }

    /// <summary>
    /// Each station has a single slot, so the new outfit just replaces the old one. A type other
    /// than the bank's lands in the messenger's slot; the caller has already sorted out the
    /// managers' outfits.
    /// </summary>
    void DressStation()
    {
        if (outfitType == OutfitTypeKeys.BankCollector)
            Wardrobe.BankOutfit = outfitKey;
        else
            Wardrobe.MessengerOutfit = outfitKey;
        AudioManager.Live.Play("OutfitAssign");
    }

    /// <summary>
    /// Without a shop window to answer it, the tap only makes its sound.
    /// </summary>
    static void LockedPanelClick()
    {
        WindowShopUI.instance?.LockedOutfitClicked();
        AudioManager.Live.Play("Select");
    }
}
