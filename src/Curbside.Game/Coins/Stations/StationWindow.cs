using Curbside.Game.Characters.Outfits.Showroom;
using Curbside.Game.Characters.Rig;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Tutorial;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Shell.Stations;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Wallet;
using static Curbside.Game.Rewards.LevelUps.LevelUpRewardHandler;

namespace Curbside.Game.Coins.Stations;

/// <summary>The window of a station with a walker: its level, its load, its manager, and the button that levels it up.</summary>
public abstract partial class StationWindow<TWindow, TStation> : WindowObject<TWindow>
    where TWindow : StationWindow<TWindow, TStation>
    where TStation : StationHandler<TStation>, IStation
{
    bool playParticlesOnClose;

    protected static TStation Station => StationHandler<TStation>.Live;

    protected abstract Term Title { get; }
    protected abstract StationType Type { get; }

    /// <summary>The seconds that the window divides a load by.</summary>
    protected abstract float TripSeconds { get; }

    /// <summary>Whether the window tells how long a trip takes, in whole seconds.</summary>
    protected virtual bool ShowsTripTime => true;

    /// <summary>In the first world the stations stay shut until the first truck has its manager.</summary>
    static bool CanOpen => GameData.CurrentWorldID > 1
        || (TutorialManager.TutorialConditions.CanOpenUpgradeWindow && GameData.Booths[1].ManagerBought);

    public override void Open()
    {
        if (!CanOpen)
            return;

        base.Open();
        playParticlesOnClose = false;
        Init();
        WindowSwitchHelper.ReportOpen(Type);
    }

    public override void Close()
    {
        if (playParticlesOnClose)
            PlayUnlockParticles();
        base.Close();
    }

    public void CurrencyStartFlying(RewardType type, int amount)
    {
        playParticlesOnClose = true;
        Run(RewardFlight.Milestone(type, amount, milestone.Reward));
    }

    protected override void Enabled()
    {
        Listen(PurchasingPower.OnCoinPPChanged, () => UpdateUI(animated: true));
        Listen(OutfitShowroomPrefab.OnOutfitSelected, Init);
    }

    /// <summary>Shows the station and its walker as they look at a level.</summary>
    protected abstract void ShowLooks(int level);

    protected abstract void PlayUnlockParticles();

    /// <summary>Fills in what does not change while the window is open.</summary>
    protected virtual void Init()
    {
        var card = Station.Managed ? DataAccessHelper.InfluencerByIDFromInventoryAndCatalog(TStation.Kind.ManagerID) : null;
        managerCard.Show(card, StationHandler<TStation>.OutfitKey);
        worldAchievementsElement.Show(TStation.Kind.Achievement);
        labInfo.Init(TStation.Kind.Research);

        var cardBoost = StationHandler<TStation>.ManagerBoostFactor;
        var usesLab = StationHandler<TStation>.LabProfitMultiplier != 1 || StationHandler<TStation>.LabSpeedMultiplier != 1;
        carriedAmount.Note = cardBoost > 1 ? ScriptLocalization.Windows.StationCardBoostApplied.With("AMOUNT", cardBoost) : null;
        performance.Note = usesLab ? ScriptLocalization.Windows.StationAllLab.ToString() : null;
        tripTime.Active = ShowsTripTime;
        walkingTimeText.Text = $"{(int)TripSeconds}";

        ShowLooks(Station.CurrentLevel);
        Walker.character.SetMotion(Motion.Run, true);
        UpdateUI(animated: false);
    }

    void UpdateUI(bool animated)
    {
        if (!isOpen)
            return;

        var (levels, reachable) = levelUp.Offer(Station.Prices, Station.CurrentLevel);
        milestone.Show(Type, Station.CurrentLevel, reachable);

        var capacity = Station.CapacityAfter(0);
        var added = Station.CapacityAfter(levels) - capacity;
        carriedAmount.Show(capacity, added, animated);
        performance.Show(capacity / TripSeconds, added / TripSeconds, animated);
    }

    void LevelUpClick()
    {
        var before = Station.CurrentLevel;
        if (levelUp.IsMany)
        {
            Station.LevelUpMax();
        }
        else
        {
            AudioManager.Live.Play("Uplevel");
            Station.LevelUp();
        }

        GrantFirstReward(Type, before, Station.CurrentLevel);
        ShowLooks(Station.CurrentLevel);
        milestone.Celebrate();
    }
}
