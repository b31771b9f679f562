/*
 * Shows the coin stand's state and passes taps on to its handler and windows. Start lays out the
 * stand, creates the collector and then draws everything once; after that, signals call the same
 * update methods again. CheckVisualState decides which people and signs are visible,
 * UpdateAmountCoinsText sets the counter and the coins on it, and UpdateCharacterBoostAnimation
 * sets the speed effects. The collector is driven by his own class, which calls back here for
 * paths, sleep and waking.
 */
using Curbside.Game.Booths.Windows;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Characters.Looks;
using Curbside.Game.Characters.Outfits;
using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Coins.Bank;
using Curbside.Game.Coins.Stations;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Settings;
using Curbside.Game.Shell.Tapping;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Ads;
using Curbside.Game.Store.Wallet;
using Curbside.Game.Worlds.Scenery;
using static Curbside.Game.Characters.Rig.EmotionUtils;
using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Game.Coins.Collector;

/// <summary>The coin stand in the market, with its manager and the coins that wait there for the bank.</summary>
public sealed partial class CoinCollectUI : ClickableObject
{
    /// <summary>
    /// The counter looks full once four bank trips' worth of coins wait on it; without the bank it
    /// shows a fixed quarter.
    /// </summary>
    const double BankLoadsOnDisplay = 4, FillWithoutBank = 0.25;

    /// <summary>
    /// Empty until LayOut has run; the collector takes his starting place from its first point.
    /// </summary>
    Vector2[] walkingPath = [];

    public CoinCollectHandler handler { get; } = new();

    /// <summary>Null until the stand has started.</summary>
    public CoinCollectorCharacter? collector { get; private set; }

    /// <summary>The stand's manager.</summary>
    public CharacterHandler character => managerAnimaion.character;

    /// <summary>From the collector's place to the top of the main road.</summary>
    public Vector2[] GetWalkingPath() => walkingPath;

    /// <summary>
    /// Makes a new array, since reversing in place would also turn round the path he uses on the
    /// way out.
    /// </summary>
    public Vector2[] GetReverseWalkingPath() => [.. Enumerable.Reverse(walkingPath)];

    public override void OnClick() => WindowCoinCollect.Live.Open();

    public void CheckVisualState()
    {
        var managed = handler.Managed;
        collector?.UpdateVisibility();
        character.Node.Active = managed;
        // The arrow gives way to the guidance's.
        silhouette.Show(!managed && TutorialConditions.CanShowOtherSilhouette,
            TutorialConditions.BuyCoinCollectManagerBackup && !Guides);
        // The plate and the tap areas go together, so an unmanaged stand at level 1 cannot be
        // tapped open until the tutorial allows it.
        levelTile.Node.Active = tapAreas.Active =
            handler.CurrentLevel > 1 || managed || TutorialConditions.CanShowOtherSilhouette;
        levelTile.TriggerArrowCheck();
        flameParticles.Burn(AdOfferHandler.CurrentCollectDivisor * CoinCollectHandler.LabSpeedMultiplier);
    }

    public void UpdateAmountCoinsText()
    {
        // In the bank's mode the counter shows the coins waiting for the bank, none included.
        var waiting = CoinBalloonTurnedOn ? GameData.Bank.CoinBuffer : 0;
        amountPlate.Active = CoinBalloonTurnedOn;
        amountCoins.SetAmount(waiting, show_zero: CoinBalloonTurnedOn);
        if (CoinBalloonTurnedOn && handler.OutfitOutputBoostAmount is > 1 and var extra)
            boostAmountAnimation.TriggerRisingBoostedAmount(extra, showZero: false);

        // With a carrying capacity of 100 and 200 coins waiting, the fill is 200 / (4 * 100) =
        // 0.5. The developer setting overrides this.
        stand.SetFillVisualization(WindowSettings.instance is { DevFillAllTrailers: true } ? 1
            : CoinBalloonTurnedOn ? waiting / (BankLoadsOnDisplay * BankStationHandler.Live.CarryCapacity)
            : FillWithoutBank);
    }

    /// <summary>The collector is emptying his bag, which still counts as full.</summary>
    public void ShowUnloading()
    {
        // The handler has already passed the load to the bank, so the counter is read after the
        // delivery.
        UpdateAmountCoinsText();
        // An unhired manager's node is inactive, and there is nobody to look up.
        if (character.Node.Active)
            character.LookAtUser(GameConstants.coinCollectTransferTime);
    }

    public void UnlockManagerVisually()
    {
        AudioManager.Live.Play("ManagerUnlock");
        character.PlayUnlockParticles(0.15f);
    }

    public void PlayUnlockParticles() => unlockParticles.Play();

    public void WakeManagerAutomation()
    {
        AudioManager.Live.Play("Upgrade");
        // The manager must be awake before the report goes out, because the collector then checks
        // whether he is automated and would otherwise stay put.
        handler.WakeManagerAutomation();
        handler.ReportManaged();
    }

    public void SetCharactersSleeping(bool active)
    {
        wakeButton.Active = active;
        if (active)
        {
            managerAnimaion.SetSleeping();
            // Waking does not reset his face here, as StartCollecting does that itself when he
            // sets off.
            collector?.cHandler.SetEmotion(Emotion.sleepy);
        }
        else
        {
            managerAnimaion.WakeUp();
        }
    }

    /// <summary>
    /// Several of these signals can arrive while collector is still null, so the methods they call
    /// reach him through a null check.
    /// </summary>
    protected override void Enabled()
    {
        Listen(CoinCollectHandler.OnCoinCollectBoostChanged, UpdateBoostAnimation);
        Listen(CoinCollectHandler.OnCoinCollectLevelUp, UpdateBoothUI);
        Listen(PurchasingPower.OnCoinPPChanged, CheckVisualState);
        Listen(OnGuidanceChanged, CheckVisualState);
        Listen(OutfitBoostHandler.OnOutfitBoostStateChanged, UpdateCharacterBoostAnimation);
        Listen(OutfitShowroomPrefab.OnOutfitSelected, SetSprites);
    }

    protected override void Start()
    {
        // Comes first, because the collector is placed at the first point of the path that LayOut
        // fills in.
        LayOut(new MarketPlan(GameData.CurrentWorldID));
        collector = new CoinCollectorCharacter(this);
        // He belongs to the market's character panel and not to the stand, as his path is in world
        // space and leads away from it.
        GameObjectConnectLayer.Live.CharactersPanel.Add(collector.Node.At(walkingPath[0]));
        collector.cControl.Turn(-managerAnimaion.Side);

        SetSprites();
        UpdateBoothUI();
        UpdateAmountCoinsText();

        // The first coins on a trailer, which bring the collector on, do not touch the wallet.
        Every(1, collector.UpdateVisibility);
    }

    void OnSilhouetteClick() => WindowUnlockManager.Live.InitializeAndOpenForCoinCollect(
        InfluencerCatalog.CoinCollectManagerID, CoinCollectHandler.ManagerCost, handler.UnlockManagerSlot, UnlockManagerVisually);

    void SetSprites()
    {
        character.SetCharacterOutfit(CharactersSpriteCatalog.GetFixedInfluencerOutfit(InfluencerCatalog.CoinCollectManagerID));
        // Run again after a change of outfit, since the outfit's speed boost decides part of the
        // effect.
        UpdateCharacterBoostAnimation();
    }

    void UpdateBoothUI()
    {
        stand.ShowLevel(handler.CurrentLevel);
        levelTile.SetText($"{handler.CurrentLevel}");
        CheckVisualState();
    }

    void UpdateBoostAnimation()
    {
        Log.Info(handler.TickerGemBoosted ? "True" : "False");
        UpdateCharacterBoostAnimation();
    }

    void UpdateCharacterBoostAnimation()
    {
        // A gem speed-up lights the icon and the collector; an outfit boost lights the manager and
        // the collector. Either one is enough for the collector.
        var isFaster = CoinCollectHandler.OutfitSpeedBoost > 1;
        boostAnimation.Active = handler.TickerGemBoosted;
        character.SpeedBoostAnimationIsActive(isFaster);
        collector?.cHandler.SpeedBoostAnimationIsActive(isFaster || handler.TickerGemBoosted);
    }
}
