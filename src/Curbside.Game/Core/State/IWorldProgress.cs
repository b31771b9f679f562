namespace Curbside.Game.Core.State;

/// <summary>The part of the state that the main game and a world replay each have their own of.</summary>
public interface IWorldProgress
{
    int CurrentWorldID { get; set; }
    double Coins { get; set; }
    double TotalCoinsWorld { get; set; }
    double TotalCoinsGame { get; set; }
    Dictionary<int, BoothModel> Booths { get; set; }
    CoinCollectModel CoinCollect { get; set; }
    CoinBalloonModel CoinBalloon { get; set; }
    List<QuestModel> ActiveQuests { get; set; }
    int MaxQuestID { get; set; }
    DateTime TimeStamp { get; set; }
}
