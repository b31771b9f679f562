namespace Curbside.Game.Worlds.OldWorld;

/// <summary>The world achievements of one type that the player owns.</summary>
public sealed class OldWorldRewardModel(OldWorldRewardCatalog.Type type = OldWorldRewardCatalog.Type.None)
{
    public OldWorldRewardCatalog.Type Type { get; set; } = type;
    public int Amount { get; set; }
}
