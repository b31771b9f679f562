/*
 * Drives one truck slot of a market: it shows a locked plot or an open truck, dresses the truck
 * for its booth's level, and hands taps on to the handler or to a window. The constructor makes
 * the handler and the parts that call it. Start fills the view once, Enabled ties the refresh
 * methods to game events, and a timer repeats UpdateUI, the broadest of them. Update only feeds
 * the produce button with progress and the state of the automation. Which locked truck is for sale
 * is decided by the static OffersSlot from global game state, so OfferedSlot can answer without a
 * BoothUI.
 */
using Curbside.Game.Booths.Cards;
using Curbside.Game.Booths.Customers;
using Curbside.Game.Booths.Products;
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Trailers;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Rewards.Boxes.Opening;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Effects;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.ViewKit;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Booths.Trucks;

/// <summary>
/// A truck in the market, with its crew, trailer and signs. Its node also carries the <see cref="BoothHandler"/>, to which it
/// passes on every tap: the view changes no state itself.
/// </summary>
public sealed partial class BoothUI : ClickableObject
{
    /// <summary>
    /// In the first world, the second truck needs at least this many level-ups in all (7 is
    /// enough), along with the other conditions in OffersSlot. The ID is that of the influencer
    /// whose unlocking can keep the badge up in HasNewItem.
    /// </summary>
    const int LevelUpsBeforeSecondBooth = 7, FirstInfluencerID = 50;

    readonly WorldConfig world;
    /// <summary>
    /// Counts from 1. Lists such as booth_positions are read at slot - 1, but booth_orientations
    /// and GameData.Booths are keyed by the slot itself.
    /// </summary>
    readonly int slot;
    /// <summary>
    /// The level whose sprites the truck wears now. It starts at 0, so a booth of level 1 or more
    /// is dressed by the first UpdateTruckSprite.
    /// </summary>
    int currentTruckSpriteLevel;

    public BoothUI(WorldConfig world, int slot)
    {
        (this.world, this.slot) = (world, slot);
        // Only -1 turns a truck to the left; a slot missing from the table faces right. It is set
        // before the lines below, because the queue and Side read it.
        facing = world.booth_orientations.GetValueOrDefault(slot) == -1 ? Direction_h.left : Direction_h.right;
        // The handler is given this view before prodButton and trailerUI exist, so its constructor
        // must not use them. Both need the handler, which is why it comes first.
        handler = new BoothHandler(new QueueUI(queueFirstPoint, facing), this, new OrderPalletUI());
        // The button sits in an Upright node, which undoes the mirroring, so Side has to put the
        // strip on the proper side by hand: x is 0.2 for a truck facing right and -0.2 for one
        // facing left.
        prodButton = new ProduceButtonUI(handler.SellToCustomerClick, WakeManagerAutomation)
        { StripOffset = new(0.2f * Side, 0.85f) };
        trailerUI = new TrailerRevenueUI_mainWorld(handler);
    }

    public BoothHandler handler { get; }
    public Direction_h facing { get; }
    public ProduceButtonUI prodButton { get; }
    public TrailerRevenueUI_mainWorld trailerUI { get; }

    BoothModel Booth => handler.data;

    bool IsOffered => OffersSlot(slot);

    /// <summary>The truck whose unlock sign the market shows, if one does.</summary>
    public static int? OfferedSlot(int trucks) =>
        Enumerable.Range(1, trucks).Cast<int?>().FirstOrDefault(slot => GameData.Booths.GetValueOrDefault(slot!.Value) is not { Unlocked: true })
            is { } locked && OffersSlot(locked) ? locked : null;

    /// <summary>Whether a locked truck is on offer. The first world lets the player in on one thing at a time.</summary>
    static bool OffersSlot(int slot) => slot == 1 || (GameData.Booths.GetValueOrDefault(slot - 1) is { Unlocked: true } previous
        && (GameData.CurrentWorldID > 1 || slot switch
        {
            2 => GameData.Main.Statistics.TotalLevelUp >= LevelUpsBeforeSecondBooth
                && GameData.CoinCollect.ManagerBought
                && (GameData.Bank.ManagerBought || TutorialManager.SupplyTurnedOn),
            3 => previous.Managed,
            _ => slot <= 5,
        }));

    /// <summary>Whether the tutorial still wants the player to try a new dish or influencer here.</summary>
    bool HasNewItem => slot == 1
        && ((TutorialManager.TutorialConditions.ProductChange && TutorialManager.ExternalTriggers.ProductChangeTrigger)
            || (GameData.Main is { Statistics.InfluencerChangeCounter: <= 0, MaxQuestID: > 10 }
                && InfluencerCatalog.InfluencerUnlocked(FirstInfluencerID)));

    public override void OnClick() => WindowBoothUI.Live.InitializeAndOpen(handler);

    public void OpenWindowUnlock() => WindowUnlockBooth.Live.InitializeAndOpen(handler);

    /// <summary>
    /// The window gets the purchase as a callback, so the manager is unlocked by the handler and
    /// not here.
    /// </summary>
    public void OnSilhouetteClick() =>
        WindowUnlockManager.Live.InitializeAndOpenForBooth(fID, slot, handler.ManagerCost, handler.UnlockManagerSlot);

    public void WakeManagerAutomation()
    {
        AudioManager.Live.Play("Upgrade");
        handler.WakeManagerAutomation();
    }

    /// <summary>
    /// The points are laid out for a truck that faces right. The node's place and its mirroring by
    /// Side are applied on the way to the world, so a truck facing left gets the mirrored path.
    /// </summary>
    public Vector2[] GetCoinCollectPath() => [.. CoinCollectorPath.Select(Node.ToWorld)];

    public Vector2[] GetSupplyDeliveryPath() => [.. SupplyDeliveryPath.Select(Node.ToWorld)];

    public void UpdateUI()
    {
        UpdateTruckSprite();
        PanelUnlocked.Active = Booth.Unlocked;
        PanelLocked.Active = !Booth.Unlocked && IsOffered;
        // The panels are set first because UpdateUnlockButton does nothing while PanelLocked is
        // off. A locked truck that is not offered shows neither panel, as slot 3 of the first
        // world does until slot 2 is unlocked and managed.
        if (Booth.Unlocked)
            ShowOpenTruck();
        else
            UpdateUnlockButton();
        UpdateNewIcon();
    }

    public void PlayUnlockTruckParticles(float delay = 0)
    {
        if (delay == 0)
            cloudyParticles.Play();
        else
            After(delay, () => cloudyParticles.Play());
    }

    /// <summary>A customer has been served; <paramref name="amountBoost"/> is what the manager's outfit added.</summary>
    public void ProductionFinished(int amount, double amountBoost)
    {
        particles.Play(amount);
        trailerUI.boostAmountAnimation.TriggerRisingBoostedAmount(amountBoost);
        // Only a truck without a manager tosses coins from here.
        if (!Booth.Managed)
            Run(CoinToss.Curved(coinSpawnPoint, coinDestination, coinCurveRefPoint, amount, delay: 0.018f, blurr: 0.9f,
                speed: 1.2f));
        Cheer();
    }

    /// <summary>
    /// The events belong to types and not to one booth, so a change at another truck can refresh
    /// this one too. That is how unlocking one slot can bring up the sign of the next. The methods
    /// must therefore bear being called again when nothing has changed here.
    /// </summary>
    protected override void Enabled()
    {
        Listen(AssignAndUpgrade.OnAssignProductEvent, SetIcons);
        Listen(AssignAndUpgrade.OnAssignInfluencerEvent, SetVariableInfluencer);
        Listen(AssignAndUpgrade.OnAssignInfluencerEvent, UpdateUI);
        Listen(WindowAssignUI.OnAssignmentChangedEvent, UpdateNewIcon); // Once the change is counted, the badge can go.
        Listen(PurchasingPower.OnCoinPPChanged, UpdatePurchaseHints);
        Listen(BoothHandler.OnLevelUpBooth, UpdateUI);
        Listen(BoothHandler.OnUnlockBooth, UpdateUI);
        Listen(BoothHandler.OnUnlockBooth, SetIcons);
        Listen(OutfitBoostHandler.OnOutfitBoostStateChanged, UpdateCharacterBoostAnimation);
        Listen(ChestHandler.OnBoxClosed, UpdateUI);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, SetFixedInfluencer);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, UpdateCharacterBoostAnimation);
    }

    protected override void Start()
    {
        UpdateUI();
        DressCrew();
        SetIcons();
        UpdatePurchaseHints();
        // IsOffered also reads tutorial progress and the managers of the coin collector and the
        // bank. The timer picks up changes that come without one of the events in Enabled, first
        // after 10 and then every 20.
        Every(20, UpdateUI, firstAfter: 10);
        // Passed as a function, so the outfit is looked up when asked for and not fixed at this
        // moment.
        outfitBoostButton.Spawn(new OutfitBoostButtonPrefab(() => handler.data.AssignedOutfitID));
    }

    protected override void Update()
    {
        // A manager whose automation has stopped shows an empty fill, even if production stands at
        // 0.4. Without a manager the real progress is shown.
        var isAsleep = Booth.Managed && !handler.AutomationRunning;
        prodButton.UpdateUIAccordingToManaged(Booth.Managed, handler.AutomationRunning);
        prodButton.SetCurrentFiller(isAsleep ? 0 : handler.CurrentProductionProgress);
    }

    void ShowOpenTruck()
    {
        AllowTapsOnceTaught();
        // The silhouette and the manager stand on the same spot, and Managed keeps them from being
        // shown together. Neither is there while the tutorial still holds the silhouette back.
        silhouette.Active = !Booth.Managed && TutorialManager.TutorialConditions.CanShowSilhouette;
        fixedInfluencer.Node.Active = Booth.Managed;
        if (Booth.Managed && !handler.AutomationRunning)
            SetCharactersEmotion(EmotionUtils.Emotion.sleepy);
    }

    /// <summary>
    /// A latch: once on, the tap areas stay on, even if the tutorial condition turns false again.
    /// </summary>
    void AllowTapsOnceTaught() =>
        tapAreas.Active = tapAreas.Active || GameData.CurrentWorldID > 1
            || TutorialManager.TutorialConditions.CanOpenUpgradeWindow;

    void UpdateTruckSprite()
    {
        // UpdateUI runs often, so an unchanged level ends here. The level is the only trigger:
        // anything else that depends on it, such as the length, must be set below.
        var level = Booth.Level;
        if (level == currentTruckSpriteLevel)
            return;

        currentTruckSpriteLevel = level;
        truck.Sprite = BoothCatalog.GetBoothSprite(handler.Cuisine, level);
        ribbon.Sprite = BoothCatalog.GetRibbonSprite(level);
        (carpet_1.Sprite, carpet_2.Sprite) = BoothCatalog.GetCarpetSprites(level);
        levelPlate.SetLevel(level);
        SetTruckLength(BoothCatalog.IsTruckLong(level));
    }

    /// <summary>The badge is put up with the market, and taken down once the tutorial no longer asks for it.</summary>
    void UpdateNewIcon() => newIcon.Active &= HasNewItem;

    void SetIcons()
    {
        // A product ID that is not in the catalog leaves the former icon in place. The icon on the
        // truck and the flying dishes share one sprite.
        if (ProductCatalog.catalog.TryGetValue(Booth.AssignedProductID, out var product))
            productIcon.Sprite = particles.Sprite = Kit.Sprite(product.IconName);
    }

    void UpdatePurchaseHints()
    {
        if (!Booth.Unlocked)
        {
            UpdateUnlockButton();
            return;
        }

        AllowTapsOnceTaught();
        levelPlate.TriggerArrowCheck();
        // The glow asks for two things: no manager yet, and enough coins for one.
        unlockableManagerParticles.Active = !Booth.Managed && PurchasingPower.CanBuyWithCoins(handler.ManagerCost);
    }

    void UpdateUnlockButton()
    {
        // Nothing is lost by leaving early: UpdateUI comes back here right after it has put the
        // sign up, and reads the price afresh.
        if (!PanelLocked.Active)
            return;

        var price = handler.UnlockCost;
        var affordable = PurchasingPower.CanBuyWithCoins(price);
        unlockPrice.Set(price, affordable);
        unlockParticles.Active = unlockButtonFiller.Active = affordable;
    }

    // The tutorial has an arrow of its own for the very first level.
    UpgradeArrow.State ArrowState() => slot == 1 && Booth.Level <= 1 && GameData.CurrentWorldID == 1
        ? UpgradeArrow.State.off
        : LevelPlate.ArrowFor(handler.Prices);
}
