/*
 * Starts the bank and keeps its looks in step with the game. Start creates the carrier, dresses
 * the figures, chooses the first state and begins the timed refresh; after that UpdateUI runs on
 * the timer, on coin changes and at the end of each leg. UpdateSilhouette, which it calls, also
 * moves a resting carrier on when a manager is hired, falls asleep or wakes. In supply mode Start
 * switches the node off and makes no carrier.
 */
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Coins.Collector;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.State;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Utilities;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Scenery;
using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Game.Coins.Bank;

/// <summary>The bank in the market, with its safe, its manager and its carrier. The supply mode has none.</summary>
public sealed partial class BankStationUI : Singleton<BankStationUI>
{
    const float RefreshSeconds = 3, SetBack = 0.5f;

    int shownLevel;

    public BankStationHandler handler { get; } = new();

    public void UpdateUI()
    {
        // Signals may come before Start, and in supply mode there is no carrier at all.
        if (collectorCharacter is null)
            return;

        UpdateSilhouette();
        levelTile.TriggerArrowCheck();

        // The lab and the outfit are taken out again: only an ad's speed-up sets the bank on fire.
        var speedUp = AdOfferHandler.CurrentBankDivisor
            * BankStationHandler.LabSpeedMultiplier * BankStationHandler.OutfitSpeedTimeFactor;
        // One answer from Burn sets both the flames and the look of the safe, so the two agree.
        safe.SetState(flameParticles.Burn(speedUp) ? Safe.State.boosted : Safe.State.basic);
        if (shownLevel != handler.CurrentLevel)
            ShowLevel(shownLevel = handler.CurrentLevel);
    }

    public void UnlockManagerVisually()
    {
        // The refresh comes first, as it shows the hired manager's figure, on which the particles
        // then play.
        UpdateUI();
        AudioManager.Live.Play("ManagerUnlock");
        stationManagerCharacter.PlayUnlockParticles(0.15f);
    }

    public void PlayUnlockParticles() => unlockParticles.Play();

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinPPChanged, UpdateUI);
        Listen(OnGuidanceChanged, UpdateSilhouette);
        Listen(BankStationHandler.OnCoinCollectorFinishedCollecting, CoinCollectorBalanceChanged);
        Listen(OutfitBoostHandler.OnOutfitBoostStateChanged, UpdateCharacterBoostAnimation);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, UpdateOutfits);
    }

    protected override void Start()
    {
        if (SupplyTurnedOn)
        {
            Node.Active = false;
            return;
        }

        Node.Order = LayerHelper.GetLayerForPosition(Node.Position);
        // With the promenade at -2 and the waiting point at -1 the gap is 1, more than 0.5, so a
        // bank at x = 3 gets the point (3.8, -1.8). A gap of 0.5 or less leaves the driveway
        // empty.
        if (new MarketPlan(GameData.CurrentWorldID).PromenadeY is var promenade && WaitingPoint.Y - promenade > SetBack)
            driveway = [new(Node.Position.X + 0.8f, promenade + 0.2f)];

        collectorCharacter = new BankCollectorCharacter(CollectorClick);
        GameObjectConnectLayer.Live.CharactersPanel.Add(collectorCharacter.Node.At(WaitingPoint).Named("BankCollector"));
        // Set before the first UpdateUI, or UpdateSilhouette would take a manager hired in an
        // earlier session for a new one.
        stationManagerCharacter.Node.Active = handler.Managed;
        UpdateOutfits();
        RestOrSetOff(handler.CoinCollectHasCoins());
        UpdateUI();
        Every(RefreshSeconds, UpdateUI, firstAfter: 1);
    }

    /// <summary>
    /// The carrier hangs under CharactersPanel, not under this node, so he has to be destroyed
    /// separately.
    /// </summary>
    protected override void Destroyed() => collectorCharacter?.Node.Destroy();

    static void ClickOnStand() => WindowBank.Live.Open();

    void OnSilhouetteClick() => WindowUnlockManager.Live.InitializeAndOpenForBank(
        InfluencerCatalog.BankManagerID, BankStationHandler.ManagerCost, handler.UnlockManagerSlot, UnlockManagerVisually);

    void UpdateSilhouette()
    {
        var managed = handler.Managed;
        var offersManager = !managed && TutorialConditions.CanShowOtherSilhouette;
        // One arrow at a time: this one gives way to the guidance's and to the collector's stand's.
        var collectorsIsUp = CoinCollectHandler.instance?.Node.Get<CoinCollectUI>()?.silhouette.ShowsArrow == true;
        stationManagerSilhouette.Show(offersManager, TutorialConditions.BuyBankManagerBackup && !Guides && !collectorsIsUp);
        // One line sets both: the plate shows from level 2, with a manager, or while one is on
        // offer, and whenever it is hidden the building is notActive.
        building.notActive = !(levelTile.Node.Active = handler.CurrentLevel > 1 || managed || offersManager);

        // Has to be read before the next line shows him: a manager who is hired but not yet
        // visible is a new one.
        var isJustHired = managed && !stationManagerCharacter.Node.Active;
        stationManagerCharacter.Node.Active = managed;
        if (currentState == State.waiting && isJustHired)
            SetState(State.getting_coins);
        else if (currentState == State.waiting && handler.IsAsleep)
            SetState(State.sleeping);
        else if (currentState == State.sleeping && handler.IsAutomated)
            SetState(State.walking_to_CoinCollector);

        // Switching him off on his way would end the trip for good.
        Carrier.Node.Active = currentState != State.waiting || TutorialConditions.CanShowSupply;
    }

    void ShowLevel(int level)
    {
        picture.ShowLevel(level);
        levelTile.SetText($"{level}");
    }

    void UpdateOutfits()
    {
        stationManagerCharacter.SetCharacterOutfit(
            CharactersSpriteCatalog.GetFixedInfluencerOutfit(InfluencerCatalog.BankManagerID));
        Carrier.UpdateOutfit();
        UpdateCharacterBoostAnimation();
    }

    void UpdateCharacterBoostAnimation()
    {
        var isFaster = BankStationHandler.OutfitSpeedBoost > 1;
        stationManagerCharacter.SpeedBoostAnimationIsActive(isFaster);
        // The boost signal can arrive while there is no carrier.
        collectorCharacter?.cHandler.SpeedBoostAnimationIsActive(isFaster);
    }
}
