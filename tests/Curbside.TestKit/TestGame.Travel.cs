using Curbside.Game.Core.State;
using Curbside.Game.Quests.Progress;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>Sets the quests of the current world to so many collected (at least) and none open.</summary>
    public TestGame WithQuestsDone(int count)
    {
        GameData.Quests.Clear();
        GameData.MaxQuestID = 0;
        while (QuestHandler.NumCompletedQuests < count)
            GameData.MaxQuestID++;
        return this;
    }
}
