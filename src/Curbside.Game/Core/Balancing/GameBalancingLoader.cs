using static Curbside.Game.Worlds.Replay.WorldReplayCatalog;

namespace Curbside.Game.Core.Balancing;

/// <summary>The price and the output of every station at every level, from the tables that ship with the game.</summary>
public sealed class GameBalancingLoader : Singleton<GameBalancingLoader>
{
    BalancingTable boothDict = new("booth", []);
    BalancingTable supplyDict = new("supply", []);
    BalancingTable coinCollectDict = new("collector", []);

    protected override bool DestroysCopies => true;

    /// <param name="folder">Where the tables are, when they are not the shipped ones.</param>
    public void LoadBalancing(string? folder = null)
    {
        folder ??= Path.Combine(Assets.Folder, "balancing");
        boothDict = Load("booth");
        supplyDict = Load("supply");
        coinCollectDict = Load("collector");

        BalancingTable Load(string name) =>
            new(name, Assets.Library.ReadOnce(Path.Combine(folder, name + ".json"), BalancingFile.Read));
    }

    public static double GetBoothCost(int boothID, int level) => Live.boothDict[boothID, level].Cost;
    public static double GetBoothOutput(int boothID, int level) => Live.boothDict[boothID, level].Output;
    public static double GetBoothCapacityMoney(int boothID, int level) => Live.boothDict[boothID, level].MoneyCapacity;
    public static double GetBoothCapacitySupply(int boothID, int level) => Live.boothDict[boothID, level].SupplyCapacity;

    public static double GetSupplyCost(int worldID, int level) => Live.supplyDict[BalancingWorldID(worldID), level].Cost;
    public static double GetSupplyOutput(int worldID, int level) => Live.supplyDict[BalancingWorldID(worldID), level].Output;

    public static double GetCoinCollectCost(int worldID, int level) => CoinCollect(worldID, level).Cost;
    public static double GetCoinCollectOutput(int worldID, int level) => CoinCollect(worldID, level).Output;

    // The bank and the supply station never run in the same game mode, and share one table.
    public static double GetCoinBalloonCost(int worldID, int level) => GetSupplyCost(worldID, level);
    public static double GetCoinBalloonOutput(int worldID, int level) => GetSupplyOutput(worldID, level);

    static BalancingRow CoinCollect(int worldID, int level) => Live.coinCollectDict[BalancingWorldID(worldID), level];
}
