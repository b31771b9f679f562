using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Coins.Away;
using Curbside.Game.Core.Merge;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Services.Backend;
using Curbside.Game.Services.Notifications;
using Curbside.Game.Services.Reporting;
using Curbside.Game.Shell.Text;
using Curbside.Game.Shell.Windows;
using Curbside.Game.Store.Ads;

namespace Curbside.Game.Core.Saving;

/// <summary>Owns the live game state and its save file.</summary>
public sealed class PersistData : Singleton<PersistData>
{
    const float AutosaveSeconds = 20;
    const float WelcomeBackDelaySeconds = 3;

    /// <summary>A manager with no more than this left counts as asleep.</summary>
    const float AsleepSeconds = 1;

    static readonly TimeSpan NewVisitAfter = TimeSpan.FromHours(2);

    public static readonly Signal OnReadyToOpenWelcomeBackWindow = new();

    /// <summary>Until the file has been read, a save would write an empty state over it.</summary>
    bool hasState;

    /// <summary>No pause has been seen since the load, which has dealt with the time away already.</summary>
    bool completeLoad;

    /// <summary>Whether the window had the keyboard at the last frame; null before the first.</summary>
    bool? hadFocus;

    /// <summary>The player has been told that the game cannot save. Once a session is enough: it keeps trying.</summary>
    bool toldOfTrouble;

    /// <summary>
    /// The number of the last save written or loaded. It is the game's own, not the state's: a state that the back end sends
    /// may carry a lower one, and the next save must still count as later than those on the disk.
    /// </summary>
    long saveNumber;

    /// <summary>The one live state. The file is a snapshot of it.</summary>
    public GameDataModel gameData { get; private set; } = new();

    /// <summary>The load found no save that it could use.</summary>
    public bool NewPlayer { get; set; }

    public bool CurrentlySaving { get; private set; }

    protected override bool DestroysCopies => true;

    SaveFile SaveFile => field ??= new SaveFile(Host.Current.DataFolder, Host.Current.SaveFolder);

    public void Load()
    {
        completeLoad = true;
        Log.Info(SaveFile.Folder);
        ReadState();

        // Each step stands alone: one that fails is logged, and costs the player none of the steps after it.
        Step(InfluencerCatalog.FixedInfluencerToStation, "Fixed Influencers added");
        Step(ProductCatalog.UnlockBoothProductsPerWorldPerBooth, "World Booth Products added");
        Step(QuestHandler.QuestInitializer, "Quests initialized");
        Step(() => IdleCashHandler.CalculateIdleCash(GameData.TimeStamp, server: false, GameData.BootStamp), "Idle Cash Handled");
        Run(PlayFabLoginAsync());
        Step(PushNotificationManager.ScheduleNotify1DNotification);
        Step(PushNotificationManager.ScheduleNotify2DNotification);

        static void Step(Action step, string? done = null)
        {
            try
            {
                step();
                if (done is not null)
                    Log.Info(done);
            }
            catch (Exception failure)
            {
                Log.Error("A step of the load failed, and the load goes on without it.", failure);
            }
        }
    }

    /// <summary>On coming back from a pause: deals with the time away, without reading the file again.</summary>
    public void SoftLoad()
    {
        if (completeLoad)
            return;

        IdleCashHandler.CalculateIdleCash(GameData.TimeStamp, server: false, GameData.BootStamp);
        if (IdleCashHandler.IdleTime > NewVisitAfter)
            AttributionManager.instance?.TenjinConnect();
    }

    /// <summary>Writes the file now, and throws if it cannot.</summary>
    public void Save()
    {
        if (!hasState)
            return;

        CurrentlySaving = true;
        try
        {
            // Closed while minimised, the game has been away since the pause began, and that time is still owed.
            if (!Stage.Current.IsPaused)
                GameData.StampTime();

            gameData.SaveNumber = saveNumber = SaveCount.Next(saveNumber);
            var json = SaveJson.Write(gameData);
            Log.Trace(json); // Where a logger writes this level: the log file would fill within the hour.
            SaveFile.Write(new ParentDataModel(Clock.UtcNow, json));
            Log.Info("Saved PlayerData to File");
        }
        finally
        {
            CurrentlySaving = false;
        }
    }

    /// <summary>Saves at once, for a caller that must go on whether or not that works.</summary>
    public void ExternalSave()
    {
        if (CurrentlySaving)
            return;

        try
        {
            Save();
        }
        catch (Exception failure)
        {
            Log.Error("The game could not be saved.", failure);
            TellOfTrouble();
        }
    }

    /// <summary>The autosave.</summary>
    public void ContinousSave()
    {
        if (!IdleCashHandler.WelcomeBackAvailable)
            return;

        WakeManagersBeforeSave();
        ExternalSave();
    }

    /// <summary>Gives every working manager a full shift, so that managers only run down while the player is away.</summary>
    public void WakeManagersBeforeSave()
    {
        var shift = BoostHandler.Live.AutomationSeconds;

        foreach (var booth in GameData.Booths.Values.Where(booth => booth.AutomationTime > AsleepSeconds))
            booth.AutomationTime = shift;

        // The collector's manager decides for the bank's too.
        if (GameData.CoinCollect.AutomationTime > AsleepSeconds)
        {
            Run(PushNotificationManager.ScheduleSleepyManagersNotification_Holdoff());
            GameData.CoinCollect.AutomationTime = GameData.Bank.AutomationTime = shift;
        }
    }

    /// <summary>Raises <see cref="OnReadyToOpenWelcomeBackWindow"/> once that window can hear it.</summary>
    public void TriggerWelcomeBack() => Run(AnnounceWelcomeBack());

    protected override void Awake() => LogLifecycle(nameof(Awake));

    protected override void Enabled() => LogLifecycle(nameof(Enabled));

    protected override void Start()
    {
        LogLifecycle(nameof(Start));
        Every(Host.Current.AutosaveSeconds ?? AutosaveSeconds, ContinousSave);
    }

    protected override void Disabled() => LogLifecycle(nameof(Disabled));

    /// <summary>Losing the focus pauses nothing, but the log tells of it, as of every turn of the game's life.</summary>
    protected override void Update()
    {
        var hasFocus = Host.Current.Desktop.HasFocus;
        if (hasFocus != hadFocus)
            LogLifecycle($"FocusChanged {hasFocus}");
        hadFocus = hasFocus;
    }

    protected override void PauseChanged(bool paused)
    {
        LogLifecycle($"{nameof(PauseChanged)} {paused}");
        if (paused)
            completeLoad = false;
    }

    /// <summary>Until the market is there, the next failed save tells instead.</summary>
    void TellOfTrouble()
    {
        if (toldOfTrouble || Init.instance is not { MainSceneLoaded: true } || WindowInformations.instance is not { } window)
            return;

        toldOfTrouble = true;
        window.OpenCustom(ScriptLocalization.Infos.SaveTrouble);
        Log.Warning("The player has been told that the game cannot save.");
    }

    static void LogLifecycle(string happening) => Log.Info($"STARTINGSTACK: {happening}");

    static IEnumerable<Wait> AnnounceWelcomeBack()
    {
        yield return Wait.Until(() => WindowWelcomeBack.instance is { StartFinished: true });
        yield return Wait.Seconds(WelcomeBackDelaySeconds);
        OnReadyToOpenWelcomeBackWindow.Raise();
    }

    static IEnumerable<Wait> PlayFabLoginAsync()
    {
        yield return Wait.Until(() => AppLovinManager.Live.SDKInitialized);
        PlayFabLogin.Login();
    }

    void ReadState()
    {
        // Each attempt starts from the defaults: one that fails leaves the state half merged.
        NewPlayer = !SaveFile.TryLoad(save =>
        {
            StartFromDefaults();
            DataHelper.Live.UpdateFromLoaded(save.GameDataJson);
        });
        if (NewPlayer)
            StartFromDefaults();

        hasState = true;
        // On after every save beside it on the disk, so that the next draft is told from each.
        saveNumber = SaveCount.Latest(SaveCount.Known(gameData.SaveNumber), SaveFile.LatestNumber);
        Log.Info(NewPlayer ? "New Player" : "Existing Player");
    }

    /// <summary>A copy of the live state and of whether it is a new player's, for <see cref="Restore"/> to put back.</summary>
    public (GameDataModel State, bool NewPlayer) Snapshot() => (SaveJson.Duplicate(gameData), NewPlayer);

    /// <summary>Whether the live state is still, member for member, the one that <see cref="Snapshot"/> took.</summary>
    public bool IsAsIn((GameDataModel State, bool NewPlayer) snapshot) =>
        NewPlayer == snapshot.NewPlayer && SaveJson.WriteWhole(gameData) == SaveJson.WriteWhole(snapshot.State);

    /// <summary>Puts back, exactly, a state that <see cref="Snapshot"/> took of the live one.</summary>
    public void Restore((GameDataModel State, bool NewPlayer) snapshot)
    {
        (gameData, NewPlayer) = snapshot;
        Log.Warning("The state is back as it was before.");
    }

    void StartFromDefaults()
    {
        DataHelper.Live.CreateDefaultData();
        gameData = DataHelper.Live.defaultGameData;
    }
}
