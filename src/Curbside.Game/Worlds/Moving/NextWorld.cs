using Curbside.Game.Core.State;
using Curbside.Game.Core.Tables;
using Curbside.Game.Quests.Progress;

namespace Curbside.Game.Worlds.Moving;

/// <summary>The world after the main game's, and the quests that open it.</summary>
public static class NextWorld
{
    public static int ID => GameData.Main.CurrentWorldID + 1;

    public static bool Exists => GameConstants.WorldsConfig.ContainsKey(ID);

    /// <summary>Never during a replay, whose own quests would be counted and do not open the main game's next world.</summary>
    public static bool IsGoalMet => !GameData.InReplay
        && GameConstants.worldQuestUnlockThreshold.TryGetValue(ID, out var goal) && goal <= QuestsDone;

    /// <summary>From 0 to 1.</summary>
    public static float Progress => Maths.Clamp01((float)(QuestsDone / QuestsNeeded));

    public static string ProgressText => $"{QuestsDone}/{QuestsNeeded}";

    static int QuestsDone => QuestHandler.NumCompletedQuests;
    static double QuestsNeeded => GameConstants.worldQuestUnlockThreshold[ID];
}
