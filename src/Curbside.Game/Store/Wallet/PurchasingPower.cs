using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;
using Curbside.Game.Rewards.Boosts;
using Curbside.Game.Shell.Audio;
using Curbside.Game.Worlds.Replay;

namespace Curbside.Game.Store.Wallet;

/// <summary>
/// The wallet: every currency is earned and spent here. Negative amounts are ignored, and earning fills a balance up to the
/// most that its number holds. Spending does not look at the balance, so a caller asks <c>CanBuyWith...</c> first. Coins
/// belong to the current play mode; the other currencies are shared.
/// </summary>
public static class PurchasingPower
{
    public static readonly Signal OnCoinsChanged = new();

    /// <summary>What the player can afford with coins may have changed.</summary>
    public static readonly Signal OnCoinPPChanged = new();

    public static readonly Signal OnCoinsAdded = new();
    public static readonly Signal OnGemsChanged = new();
    public static readonly Signal OnUpgradeCurrencyChanged = new();
    public static readonly Signal OnTicketsChanged = new();

    /// <summary>The coins of a fixed-time replay are its score, so none come in before it starts or after it ends.</summary>
    static bool IsScoreClosed =>
        GameData.InReplay && !GameData.WorldReplay.Active
        && WorldReplayCatalog.CurrentElement?.EventInstanceType == WorldReplayCatalog.EventInstanceType.FixedTime;

    public static bool CanBuyWithCoins(double price) => GameData.Coins >= price;
    public static bool CanBuyWithGems(int price) => GameData.Main.Gems >= price;
    public static bool CanBuyWithUpgradeCurrency(int price) => GameData.Main.UpgradeCurrency >= price;
    public static bool CanBuyWithTicketsA(int price) => GameData.Main.TicketCurrencyA >= price;
    public static bool CanBuyWithTicketsB(int price) => GameData.Main.TicketCurrencyB >= price;

    /// <summary>Earned coins, which the running boosts multiply.</summary>
    public static void AddCoins(double amount) => AddCoinsRaw(amount * BoostHandler.Live.TotalCoinBoosts);

    /// <summary>Coins whose amount is final: rewards, loot, offline earnings.</summary>
    public static void AddCoinsRaw(double amount)
    {
        if (amount is not >= 0 || IsScoreClosed)
            return;

        // The wallet fills up to the largest amount that a number holds: past it, it would hold no amount, which a save cannot keep.
        GameData.Coins = Filled(GameData.Coins, amount);
        GameData.TotalCoinsWorld = Filled(GameData.TotalCoinsWorld, amount);
        GameData.TotalCoinsGame = Filled(GameData.TotalCoinsGame, amount);
        QuestHandler.ReportEarnGold(amount);

        OnCoinsChanged.Raise();
        OnCoinPPChanged.Raise();
        OnCoinsAdded.Raise();
        AudioManager.Live.Play("Coin");
        if (GameData.InReplay && GameData.WorldReplay.Active)
            WorldReplayHandler.CheckFixedTimeTicketAdd();
    }

    public static void ReduceCoins(double amount)
    {
        if (amount is not >= 0)
            return;

        GameData.Coins -= amount;
        OnCoinsChanged.Raise();
        OnCoinPPChanged.Raise();
    }

    public static void AddGems(int amount) =>
        Book(amount, OnGemsChanged, state => state.Gems = Maths.Filled(state.Gems, amount));

    public static void ReduceGems(int amount) => Book(amount, OnGemsChanged, state => state.Gems -= amount);

    public static void AddTicketsA(int amount) =>
        Book(amount, OnTicketsChanged, state => state.TicketCurrencyA = Maths.Filled(state.TicketCurrencyA, amount));

    public static void ReduceTicketsA(int amount) => Book(amount, OnTicketsChanged, state => state.TicketCurrencyA -= amount);

    public static void AddTicketsB(int amount) =>
        Book(amount, OnTicketsChanged, state => state.TicketCurrencyB = Maths.Filled(state.TicketCurrencyB, amount));

    public static void ReduceTicketsB(int amount) => Book(amount, OnTicketsChanged, state => state.TicketCurrencyB -= amount);

    /// <summary>Adds star tokens. A correction by the back end is <paramref name="overriding"/>: no quest counts it.</summary>
    public static void AddUpgradeCurrency(int amount, bool overriding = false) =>
        Book(amount, OnUpgradeCurrencyChanged, state =>
        {
            state.UpgradeCurrency = Maths.Filled(state.UpgradeCurrency, amount);
            if (!overriding)
                QuestHandler.ReportUpgradeCurrencyCollected(amount);
        });

    /// <summary>Takes star tokens. A correction by the back end is <paramref name="overriding"/>: no quest counts it.</summary>
    public static void ReduceUpgradeCurrency(int amount, bool overriding = false) =>
        Book(amount, OnUpgradeCurrencyChanged, state =>
        {
            state.UpgradeCurrency -= amount;
            if (!overriding)
                QuestHandler.ReportUpgradeCurrencySpent(amount);
        });

    static void Book(int amount, Signal changed, Action<GameDataModel> change)
    {
        if (amount < 0)
            return;

        change(GameData.Main);
        changed.Raise();
    }

    /// <summary>An amount added to one held, up to the largest that a number holds.</summary>
    internal static double Filled(double held, double added) => Math.Min(held + added, double.MaxValue);
}
