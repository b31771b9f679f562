using Curbside.Game.Core.State;

namespace Curbside.Game.Worlds.Replay;

/// <summary>Runs timed replays of finished worlds on the state's second copy of a world.</summary>
public static partial class WorldReplayHandler
{
    /// <summary>Clears the replay's market. Results and the counters of the cycle stay.</summary>
    public static void DataInit(GameDataModel gameData)
    {
        var replay = gameData.WorldReplay;
        replay.Booths = [];
        replay.CoinCollect = new CoinCollectModel { Level = 1 };
        replay.CoinBalloon = new CoinBalloonModel { Level = 1 };
        replay.ActiveQuests = [];
    }
}
