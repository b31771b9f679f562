using Curbside.Game.Battles.Arena;
using Curbside.Game.Battles.Ladder;
using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boxes;
using Curbside.Game.Store.Wallet;

namespace Curbside.Game.Battles.Rules;

/// <summary>
/// Runs the battles. The result is fixed by the cards when a battle starts; <see cref="BattleUI"/> only shows it. There is one
/// ladder, in the main state, whatever is being replayed.
/// </summary>
public static partial class BattleHandler
{
    public static readonly Signal OnBattleStartedEvent = new();

    static ExtendedBattleModel? currentBattle;

    public enum BattleState
    {
        PreEnter = 0,
        CustomerSelect = 1,
        Intro = 2,
        Select = 3,
        Battle = 4,
        Outro = 5,
    }

    public static BattleState CurrentBattleState { get; private set; }

    /// <summary>The saved id, within the ladder: it is 0 before the first battle, and a save may hold anything.</summary>
    public static int CurrentBattleID => Math.Clamp(Saved.CurrentBattleID, 1, BattleCatalog.catalog.Count);

    /// <summary>Set up on first use, and kept with all that the player chose until it has been fought.</summary>
    public static ExtendedBattleModel CurrentBattle =>
        currentBattle ??= BattleModelTransformer.TransformBattleModel(Saved.CurrentBattleID = CurrentBattleID)!;

    public static (double Player, double Rival) GetTotalSales => SalesOfFirst(CurrentBattleCustomerAmount);

    /// <summary>A tie is a win.</summary>
    public static bool PlayerWon => GetTotalSales is var (player, rival) && player >= rival;

    public static double maxAmountSoldAtTruck => PlayerWon ? GetTotalSales.Player : GetTotalSales.Rival;

    static PersistenceBattleModel Saved => GameData.Main.BattleDataSave;

    /// <param name="customerNumber">From 1.</param>
    public static (double Player, double Rival) GetSalesPerCustomer(int customerNumber) =>
        (CurrentBattle.OwnSales(customerNumber - 1), CurrentBattle.EnemySales(customerNumber - 1));

    /// <summary>The score once so many customers have been served.</summary>
    public static (double Player, double Rival) SalesOfFirst(int customers)
    {
        var slots = Enumerable.Range(0, customers);
        return (slots.Sum(CurrentBattle.OwnSales), slots.Sum(CurrentBattle.EnemySales));
    }

    public static void BattleInit()
    {
        Saved.CurrentBattleID = CurrentBattleID;
        if (Saved.CurrentBackgroundID == 0)
            Saved.CurrentBackgroundID = Rng.Range(1, GameData.CurrentWorldID);
        if (Saved.Rewards.Count == 0)
        {
            Saved.Rewards = BattleCatalog.CreateRewardForBattle(CurrentBattleID);
            Log.Info("Created new Battle Reward: " + SaveJson.Write(Saved.Rewards));
        }

        CreateAllAvailableCustomers();
        Enter(BattleState.PreEnter);
    }

    public static void EnterBattleMode() => Enter(BattleState.CustomerSelect);

    public static void ConfirmCustomerSelected()
    {
        if (!AllCustomersSelected)
            return;

        CreateSolutionForRandomCustomer();
        Enter(BattleState.Intro);
    }

    public static void StartBattle()
    {
        Enter(BattleState.Battle);
        OnBattleStartedEvent.Raise();
    }

    /// <summary>The show, or the result after it, has been seen.</summary>
    public static void UIReportStateDone()
    {
        switch (CurrentBattleState)
        {
            case BattleState.Battle:
                Enter(BattleState.Outro);
                break;
            case BattleState.Outro:
                BattleClose();
                BattleInit();
                break;
        }
    }

    /// <summary>Settles the battle. The last one can be won again and again.</summary>
    public static void BattleClose()
    {
        var won = PlayerWon;
        if (won)
        {
            foreach (var reward in Saved.Rewards)
            {
                Log.Info("Granting Battle Reward: " + SaveJson.Write(reward));
                GrantReward(reward);
            }

            Saved.Rewards = [];
        }

        QuestHandler.ReportBattleFinished(won);
        if (won && BattleCatalog.catalog.ContainsKey(CurrentBattleID + 1))
            Saved.CurrentBattleID = CurrentBattleID + 1;
        currentBattle = null;
    }

    public static void GrantReward(BattleRewardModel reward)
    {
        var whole = (int)reward.Amount;
        switch (reward.RewardType)
        {
            case BattleRewardTypes.CoinReward:
                PurchasingPower.AddCoinsRaw(reward.Amount);
                break;
            case BattleRewardTypes.UpgradeCurrency:
                PurchasingPower.AddUpgradeCurrency(whole);
                break;
            case BattleRewardTypes.Gems:
                PurchasingPower.AddGems(whole);
                break;
            case BattleRewardTypes.ManagerPoints or BattleRewardTypes.InfluencerPoints:
                BoxHandler.AddPointsToInfluencer(reward.IDopt, whole);
                break;
            case BattleRewardTypes.ProductPoints:
                BoxHandler.AddPointsToProduct(reward.IDopt, whole);
                break;
        }
    }

    /// <summary>Clears the stage. The battle itself stays as it is.</summary>
    public static void CleanUp() => BattleUI.instance?.CleanUp();

    /// <summary>Starts the ladder over.</summary>
    public static void Reset()
    {
        GameData.Main.BattleDataSave = new PersistenceBattleModel { CurrentBattleID = 1 };
        currentBattle = null;
        CleanUp(); // A show that is under way has no battle left to score.
    }

    static void Enter(BattleState state)
    {
        CurrentBattleState = state;
        BattleUI.instance?.ActionDependingOnState();
    }
}
