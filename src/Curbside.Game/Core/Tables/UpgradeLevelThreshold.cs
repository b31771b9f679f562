namespace Curbside.Game.Core.Tables;

/// <summary>What it takes to raise a card (paid in star tokens) or an outfit (paid in tickets) by one level.</summary>
public static class UpgradeLevelThreshold
{
    const int FinalLevel = 10;
    const int OutOfReach = 1_000_000_000;

    /// <summary>By level: the cards used up and the price paid to reach it.</summary>
    public static readonly IReadOnlyDictionary<int, (int Cards, int Cost)> amountPerStage = new Dictionary<int, (int, int)>
    {
        [1] = (1, 0),
        [2] = (25, 30),
        [3] = (40, 50),
        [4] = (90, 120),
        [5] = (200, 250),
        [6] = (310, 420),
        [7] = (480, 700),
        [8] = (730, 1150),
        [9] = (850, 1500),
        [10] = (1000, 2000),
    };

    public static readonly IReadOnlyDictionary<int, (int Cards, int Cost)> outfitAmountPerStage =
        new[] { 0, 60, 110, 150, 210, 280, 350, 400, 450, 500, 600, 700, 800, 900, 1000 }
            .Index().ToDictionary(stage => stage.Index + 1, stage => (1, stage.Item));

    public static int GetNextLevelAmount(int level, bool isOutfit = false) =>
        level >= FinalLevel ? OutOfReach : Stages(isOutfit).GetValueOrDefault(level + 1).Cards;

    public static int ReturnCostForNextLevel(int level, bool isOutfit = false)
    {
        var stages = Stages(isOutfit);
        return (stages.TryGetValue(level + 1, out var next) ? next : stages[stages.Count]).Cost;
    }

    /// <summary>The cards that all the levels below this one took together.</summary>
    public static int ReturnTotalUntilLevel(int level, bool isOutfit = false)
    {
        var total = 0;
        while (Stages(isOutfit).TryGetValue(--level, out var stage))
            total += stage.Cards;
        return total;
    }

    static IReadOnlyDictionary<int, (int Cards, int Cost)> Stages(bool isOutfit) =>
        isOutfit ? outfitAmountPerStage : amountPerStage;
}
