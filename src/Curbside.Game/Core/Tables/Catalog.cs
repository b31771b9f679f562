namespace Curbside.Game.Core.Tables;

public static class Catalog
{
    /// <summary>
    /// Turns a station's level into the stage that picks its pictures. Stages begin at 10 and at every multiple of 25;
    /// the 3-split groups them in threes, the 4-split by the hundred (so its first major stage has five).
    /// </summary>
    public static class LevelSplit
    {
        public static int CurrentMajorLevel(int level) => StagesPassed(level) / 3 + 1;

        public static int CurrentMinorLevel(int level) => StagesPassed(level) % 3 + 1;

        public static int CurrentMajorLevel_4Split(int level) => level / 100 + 1;

        public static int CurrentMinorLevel_4Split(int level) => (level < 100 ? StagesPassed(level) : level % 100 / 25) + 1;

        static int StagesPassed(int level) => level < 10 ? 0 : level / 25 + 1;
    }
}
