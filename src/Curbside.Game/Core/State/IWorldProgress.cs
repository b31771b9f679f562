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

    /// <summary>Which start of the machine <see cref="TimeStampUptime"/> counts from; empty where none was known.</summary>
    string TimeStampBoot { get; set; }

    /// <summary>The seconds since the machine's start at <see cref="TimeStamp"/>, by a clock that the wall clock does not move.</summary>
    double TimeStampUptime { get; set; }
}
