using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Rewards.LuckyWheel;
using Curbside.Game.Rewards.Timers;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Viewing;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Shell.World;
using Curbside.Game.Store.Ads;
using Curbside.Game.Worlds.Moving;

namespace Curbside.Game.Coins.Away;

/// <summary>Offers the away earnings, and pays them on closing. Short absences and beginners are paid without it.</summary>
public sealed partial class WindowWelcomeBack : WindowObject<WindowWelcomeBack>
{
    const int FirstQuestWithWindow = 3;
    const double CoinsEarnedForWindow = 2.5 * GameConstants.coinsStartingAmount;
    const float SliderStep = 0.007f;

    bool wbRanThisSession;

    /// <summary>It is ready to hear <see cref="PersistData.OnReadyToOpenWelcomeBackWindow"/>.</summary>
    public bool StartFinished { get; private set; }

    /// <summary>
    /// Closing, which collects, waits a moment, so that a tap meant for the market does not throw the offer away unseen.
    /// </summary>
    public bool closeAvailable
    {
        get;
        private set => field = closeButton!.Active = value;
    }

    static bool WasAway => IdleCashHandler.IdleTime.TotalSeconds > GameConstants.minIdleTimeS;
    static bool StationsAreNew => GameData.CoinCollect.Level == 1 && GameData.Bank.Level == 1;

    /// <summary>A market whose trucks earned nothing while the player was away has nothing to greet them with.</summary>
    static bool IsWorthShowing => WasAway && !PersistData.Live.NewPlayer && IdleCashHandler.ICWindowBuffer > 0
        && GameData.TotalCoinsWorld > CoinsEarnedForWindow && GameData.Main.MaxQuestID >= FirstQuestWithWindow;

    public override void Open()
    {
        PanHandler.instance?.ResetPan();
        base.Open();
    }

    public override void Close()
    {
        if (!closeAvailable || !isOpen)
            return;

        GameObjectConnectLayer.Live.coinCollectAnimation.InitAndPlayFromScreenCenter();
        base.Close();
        IdleCashHandler.AddIdleCash();
        BoostHandler.Live.IdleHadDiscountedBoost = false;
    }

    public void StartWBProcess()
    {
        if (!IdleCashHandler.WelcomeBackAvailable || !IdleCashHandler.IsPayoutDue)
            return;

        IdleCashHandler.WelcomeBackAvailable = false;
        Begin();
        if (WindowLuckyWheel.instance is { isOpen: true } wheel)
            wheel.Close();
        ViewHandler.instance?.SetMode(ViewHandler.Mode.MainWorld);
    }

    public void TriggerWindowExternally()
    {
        if (!wbRanThisSession)
            Begin();
    }

    /// <summary>Books and offers the time since the replay was last active, once the back end's clock is known.</summary>
    public void TriggerIdleForWorldReplay() => Run(WelcomeToReplay());

    /// <summary>The offer has grown, by the ad or by another absence.</summary>
    public void UpdateOffer()
    {
        if (isOpen)
            ShowOffer();
    }

    protected override void Enabled()
    {
        Listen(PersistData.OnReadyToOpenWelcomeBackWindow, StartWBProcess);
        After(0.1f, IntroduceUntouchedWorld);
    }

    protected override void Start() => StartFinished = true;

    protected override void PauseChanged(bool paused) => wbRanThisSession &= !paused;

    static void DoubleIdleClick() => AppLovinManager.Live.ShowWelcomeBackAd();

    static void IntroduceUntouchedWorld()
    {
        if (StationsAreNew && GameData.Booths.GetValueOrDefault(1) is { Level: 1 })
            WorldIntroAnimationHandler.Live.InitAndPlay(GameData.CurrentWorldID);
    }

    void Begin()
    {
        closeAvailable = false;
        Run(MakeCloseAvailable());
        After(0.2f, Init);
    }

    void Init()
    {
        if (!IdleCashHandler.IsPayoutDue)
            return;

        var isSession = WasAway || PersistData.Live.NewPlayer || (GameData.Quests.Count == 0 && StationsAreNew);
        if (isSession && GameData.CurrentPlayMode == GameData.PlayMode.Normal)
            GameData.Main.Statistics.SessionCount = Maths.Filled(GameData.Main.Statistics.SessionCount, 1);

        wbRanThisSession = IsWorthShowing;
        if (!wbRanThisSession)
        {
            IdleCashHandler.ProcessIdleWithoutWindow();
            return;
        }

        Open();
        DressCrew();
        cashTextAmount.Reset(0);
        ShowOffer();
        Run(ShowShift());
    }

    void ShowOffer()
    {
        var (away, cap) = (IdleCashHandler.IdleTime, IdleCashHandler.PlayerMaxIdleTime);
        timeText.Text = ScriptLocalization.Ads.WelcomeTimeAway.With("TIME", NumberFormat.SimpleTimeStringFromTimeSpan(away));
        if (away.TotalHours > cap)
            timeText.Text += $"    {ScriptLocalization.Buttons.Max.ToLower()}: {cap} {ScriptLocalization.General.HoursS}";

        var isDoubled = IdleCashHandler.PaysDouble; // A VIP is paid double already, so the ad would add nothing.
        boostsIncludedBanner.Active = BoostHandler.Live.TotalCoinBoosts > 1.01f || BoostHandler.Live.IdleHadDiscountedBoost;
        (adButton.Active, doubledText.Active) = (!isDoubled, isDoubled);
        cashTextAmount.SetAmount(isDoubled ? IdleCashHandler.DoubledOffer : IdleCashHandler.ICWindowBuffer, with_animator: true);
    }

    IEnumerable<Wait> MakeCloseAvailable()
    {
        yield return Wait.Until(() => !LoadingScreenUI.IsShown);
        yield return Wait.Seconds(GameConstants.closeWelcomeBackAvailable);
        closeAvailable = true;
    }

    /// <summary>Runs the bar down from the longest shift that there is to the one that the player's managers work.</summary>
    IEnumerable<Wait> ShowShift()
    {
        var hours = IdleCashHandler.PlayerMaxIdleTime;
        timeAwayText.Text = (hours == GameConstants.maxIdleTimePlusH
            ? ScriptLocalization.Ads.WelcomeFullShift
            : ScriptLocalization.Ads.WelcomeShortShift).With("HOURS", hours);

        for (var share = 1f; ; share -= SliderStep)
        {
            slider.Value = share;
            timeAwayMarker.Pinned(new(share, 0.5f));
            if (share <= (float)hours / GameConstants.maxIdleTimePlusH)
                yield break;
            yield return Wait.Seconds(0.01f);
        }
    }

    IEnumerable<Wait> WelcomeToReplay()
    {
        if (!IdleCashHandler.WelcomeBackAvailable)
            yield break;

        while (TimedElementsHandler.instance is not { CanShowTimedElements: true })
            yield return Wait.Seconds(0.5f);

        IdleCashHandler.CalculateIdleCash(GameData.WorldReplay.LastActiveTime, server: true);
        StartWBProcess();
    }
}
