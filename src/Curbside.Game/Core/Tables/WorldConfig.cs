using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Core.Tables;

/// <summary>A world's name and pictures, and where things stand in its market. Lists hold booth k at index k - 1.</summary>
public sealed class WorldConfig
{
    static readonly SpriteConfig noSprite = new("", "");

    public string name { get; init; } = "";
    public SpriteConfig levelBackgroundTile { get; init; } = noSprite;
    public SpriteConfig levelIcon { get; init; } = noSprite;

    public IReadOnlyList<Vector2> booth_positions { get; init; } = [];

    /// <summary>By booth id: 1 faces right, -1 left.</summary>
    public IReadOnlyDictionary<int, int> booth_orientations { get; init; } = new Dictionary<int, int>();

    /// <summary>The path under each booth; a sprite named "none" hides it.</summary>
    public IReadOnlyList<SpriteConfig> booth_path_sprites { get; init; } = [];

    public Vector2 piggyBank_position { get; init; }
    public Vector2 luckyWheel_position { get; init; }
    public float luckyWheelScale { get; init; }

    public SpriteConfig marketing_sprite { get; init; } = noSprite;

    /// <summary>Anchors a fan station in the old world.</summary>
    public Vector2 marketing_position { get; init; }

    /// <summary>Where the bank stands, and the coin-collect stand in the supply mode.</summary>
    public Vector2 coinCollect_position_withSupply { get; init; }

    public Vector2 coinCollect_position_withoutSupply { get; init; }

    /// <summary>The balloon of the old world's supply stall.</summary>
    public IReadOnlyList<SpriteConfig> supply_sprites { get; init; } = [];
}
