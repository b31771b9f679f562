using Curbside.Game.Core.Saving;

namespace Curbside.Game.Core.State;

/// <summary>The live state as the current play mode sees it: during a world replay, the world's part is the replay's.</summary>
public static class GameData
{
    /// <summary>Which copy of the world is being played. Saved by number.</summary>
    public enum PlayMode
    {
        Normal = 0,
        WorldReplay = 1,
        Event = 2,
    }

    /// <summary>The main state, whatever the play mode: gems, inventory, statistics and all else that the modes share.</summary>
    public static GameDataModel Main => PersistData.Live.gameData;

    public static PlayMode CurrentPlayMode { get => Main.CurrentPlayMode; set => Main.CurrentPlayMode = value; }
    public static WorldReplayModel WorldReplay { get => Main.WorldReplay; set => Main.WorldReplay = value; }
    public static bool InReplay => CurrentPlayMode == PlayMode.WorldReplay;

    public static int CurrentWorldID { get => World.CurrentWorldID; set => World.CurrentWorldID = value; }
    public static double Coins { get => World.Coins; set => World.Coins = value; }
    public static double TotalCoinsWorld { get => World.TotalCoinsWorld; set => World.TotalCoinsWorld = value; }
    public static double TotalCoinsGame { get => World.TotalCoinsGame; set => World.TotalCoinsGame = value; }
    public static Dictionary<int, BoothModel> Booths { get => World.Booths; set => World.Booths = value; }
    public static CoinCollectModel CoinCollect { get => World.CoinCollect; set => World.CoinCollect = value; }
    public static CoinBalloonModel Bank { get => World.CoinBalloon; set => World.CoinBalloon = value; }
    public static List<QuestModel> Quests { get => World.ActiveQuests; set => World.ActiveQuests = value; }
    public static int MaxQuestID { get => World.MaxQuestID; set => World.MaxQuestID = value; }
    public static DateTime TimeStamp { get => World.TimeStamp; set => World.TimeStamp = value; }

    /// <summary>The time stamp as the clock since the machine's start read it; null where that was not known.</summary>
    public static BootTime? BootStamp => BootTime.Of(World.TimeStampBoot, World.TimeStampUptime);

    /// <summary>The time since the time stamp, which is what an absence that ends now lasted.</summary>
    public static TimeSpan SinceStamp => Clock.Since(TimeStamp, BootStamp);

    /// <summary>
    /// Moves the time stamp on to now. Where the system has a clock since the machine's start, that clock measures the next
    /// absence, and the wall clock's time is kept only for after a restart of the machine: so a wall clock turned back, or set
    /// ahead, and set right again costs and pays nothing. Without that clock, the stamp never moves back, since after the clock
    /// was turned back and set right again the time in between would be paid a second time.
    /// </summary>
    public static void StampTime()
    {
        var now = Clock.UtcNow;
        if (Clock.BootNow is { } boot)
            (TimeStamp, World.TimeStampBoot, World.TimeStampUptime) = (now, boot.Boot, boot.SinceBoot.TotalSeconds);
        else if (now > TimeStamp)
            (TimeStamp, World.TimeStampBoot) = (now, "");
    }

    static IWorldProgress World => InReplay ? Main.WorldReplay : Main;
}
