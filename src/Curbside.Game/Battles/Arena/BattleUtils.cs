namespace Curbside.Game.Battles.Arena;

public static class BattleUtils
{
    /// <summary>The arena lies far to the left of the market.</summary>
    public static class Pos
    {
        static readonly Vector2 Origin = new(-60, 0);

        public static Vector2 GlobPos(Vector2 localPos) => localPos + Origin;

        public static Vector2 GlobPos(float x, float y) => GlobPos(new(x, y));

        public static Vector2 LocPos(Vector2 worldPos) => worldPos - Origin;
    }
}
