using Curbside.Game.Booths.Products;
using Curbside.Game.Characters.Influencers;
using Curbside.Game.Core.Saving;
using Curbside.Game.Core.Startup;
using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Catalog;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Scenes;
using Curbside.Game.Services.Backend;
using Curbside.Game.Worlds.Replay;
using static Curbside.Game.Quests.Tutorial.TutorialManager;

namespace Curbside.Game.Worlds.Moving;

/// <summary>Takes the player to another world, another game mode or a new game, behind the loading screen.</summary>
public sealed class PrestigeHandler : Singleton<PrestigeHandler>
{
    const string NewWorldBox = BoxCatalog.BoxTypes.NewWorldBox;

    /// <summary>A move begins; the old world is still there.</summary>
    public static readonly Signal OnLevelChangeTriggeredEvent = new();

    /// <summary>A move or a switch is running, and another would be ignored.</summary>
    public bool IsBusy { get; private set; }

    static GameDataModel Main => GameData.Main;

    /// <summary>Moves to a world, by default the next one. Only that move brings a box; any other is a jump.</summary>
    public void StartNewWorldProcess(int targetWorld = 0)
    {
        if (targetWorld == 0)
            targetWorld = Main.CurrentWorldID + 1;
        if (GameConstants.boothsPerWorld.ContainsKey(targetWorld) && !IsBusy)
            Run(ThenLoadWorld(MainProcess(targetWorld)));
    }

    public void StartGameContentSwitchProcess(GameModeSupply mode, bool reset)
    {
        if (!IsBusy)
            Run(ThenLoadWorld(AsyncDevSwitch(mode, reset)));
    }

    /// <summary>Builds the world that is on the screen again, because the records behind it have been replaced.</summary>
    public void ReloadWorld()
    {
        if (Stage.Current.Scenes.OfType<WorldScene>().Any())
            Run(ReloadWhenIdle());
    }

    public void DevReset() => StartGameContentSwitchProcess(GameModeSupply.withoutSupply, reset: true);

    /// <summary>Rewrites the main state for the arrival in a world, and saves it.</summary>
    public void AdjustSavegame(int targetWorld)
    {
        OpenMarket(targetWorld, 2 * GameConstants.coinsStartingAmount);
        Main.Gems = Maths.Filled(Main.Gems, GameConstants.gemBonusPerWorld[targetWorld]);

        InfluencerCatalog.GrantBankManager();
        InfluencerCatalog.GrantCoinCollectManager();
        DealCards();
        QuestHandler.QuestInitializer();
        PersistData.Live.ExternalSave();
    }

    /// <summary>Opens the new world's box, unless the player has already begun to build there.</summary>
    public void CheckAndGrantChest()
    {
        if (Main is { CoinCollect.Level: 1, CoinBalloon.Level: 1 } && Main.Booths.GetValueOrDefault(1) is { Level: 1 }
            && Main.Inventory.Chests.Contains(NewWorldBox))
        {
            BoxHandler.OpenBoxFromInventory(NewWorldBox);
        }
    }

    /// <summary>A routine for the caller to run: the steps that leave a world, then the loading of the next.</summary>
    public IEnumerable<Wait> ThenLoadWorld(IEnumerable<Wait> leaving)
    {
        IsBusy = true;
        try
        {
            foreach (var wait in leaving.Concat(WorldScene.Load()))
                yield return wait;
        }
        finally
        {
            IsBusy = false;
        }
    }

    protected override void Enabled() => Listen(WorldIntroAnimationHandler.OnIntroAnimationFinished, CheckAndGrantChest);

    IEnumerable<Wait> ReloadWhenIdle()
    {
        yield return Wait.Until(() => Init.Live.MainSceneLoaded && !IsBusy);
        LoadingScreenHandler.PrepareForWorldLoading(GameData.CurrentWorldID);
        WorldScene.Unload();
        Run(ThenLoadWorld([Wait.NextFrame]));
    }

    IEnumerable<Wait> MainProcess(int targetWorld)
    {
        OnLevelChangeTriggeredEvent.Raise();
        LoadingScreenHandler.PrepareForWorldLoading(targetWorld);
        yield return Wait.Seconds(0.1f);
        WorldScene.Unload();
        yield return Wait.NextFrame;

        if (targetWorld == Main.CurrentWorldID + 1)
            BoxHandler.AddBoxToInventory(NewWorldBox, prestiging: true);
        else
            Main.MaxQuestID = QuestCatalog.catalog.Keys.FirstOrDefault(quest => quest.World == targetWorld).ID;
        AdjustSavegame(targetWorld);
    }

    static IEnumerable<Wait> AsyncDevSwitch(GameModeSupply mode, bool reset)
    {
        LoadingScreenHandler.PrepareForWorldLoading(reset ? 1 : GameData.CurrentWorldID);
        WorldScene.Unload();
        yield return Wait.NextFrame;

        if (reset)
            StartOver();
        ExternalTriggers.ResetAllTriggers();
        yield return Wait.Seconds(0.2f);

        Preferences.SetInt(SupplyModeKey, mode == GameModeSupply.withSupply ? 1 : 0);
        PlayFabUserData.UpdateUserData();
        yield return Wait.Seconds(1);
    }

    static void StartOver()
    {
        // All seven booths of the first world, as any arrival there has: a booth of the scene without a record fails to start.
        OpenMarket(1, GameConstants.coinsStartingAmount);
        Main.TotalCoinsGame = GameConstants.coinsStartingAmount;
        Main.Gems = GameConstants.gemsStartingAmount;
        Main.UpgradeCurrency = Main.MaxQuestID = 0;
        Main.Inventory = new();
        Main.Statistics = new();
        Main.StorePersistence = new();
        Main.TimedElements = [];
        Main.Lab = new();
        Main.WorldReplay = new();
        WorldReplayHandler.DataInit(Main);

        DealCards();
        PersistData.Live.ExternalSave();
    }

    static void OpenMarket(int worldID, double coins)
    {
        Main.CurrentPlayMode = GameData.PlayMode.Normal; // Or the cards and quests that follow would go to a replay.
        Main.CurrentWorldID = worldID;
        Main.Coins = Main.TotalCoinsWorld = coins;
        Main.Booths = GameConstants.NewBooths(worldID);
        Main.CoinCollect = new() { Level = 1, Unlocked = true };
        Main.CoinBalloon = new() { Level = 1 };
        Main.ActiveQuests = [];
    }

    static void DealCards()
    {
        InfluencerCatalog.FixedInfluencerToStation();
        ProductCatalog.UnlockBoothProductsPerWorldPerBooth();
    }
}
