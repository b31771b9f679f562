using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Worlds.OldWorld;

public static class OldWorldFansCatalog
{
    /// <summary>The share of its output that a fan adds to a station.</summary>
    public const float boostPerFan = 0.3f;

    /// <summary>The four stations of an old world, in the order in which fans join them.</summary>
    public enum FansType
    {
        booths = 0,
        marketing = 1,
        supply = 2,
        coinCollect = 3,
    }

    /// <param name="fanID">Counted from 1.</param>
    public static FansType GetPerWorldAndID(int worldID, int fanID) => (FansType)Math.Max(0, (worldID + fanID - 2) % 4);

    public static double CostPerFanID(int fanID) => Math.Pow(fanID + 10, (fanID + 20) / 6);

    /// <summary>All worlds have the first world's stands.</summary>
    public static Sprite GetFanStationSprite(FansType type) =>
        ResourcesHelper.GetSprite(new("fanStations", $"fanStation_{type}_1"));
}
