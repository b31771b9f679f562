using Curbside.Game.Core.Sprites;
using Curbside.Game.Worlds.Scenery.Roads;

namespace Curbside.Game.Worlds.Scenery;

/// <summary>How a world looks. Pieces are sprites of the world's own sheet, named without its prefix.</summary>
public sealed record WorldTheme(int WorldID)
{
    public required Color Sky { get; init; }

    /// <summary>What the sky fades to at the horizon.</summary>
    public required Color Haze { get; init; }

    /// <summary>A night sky has stars in place of clouds and birds.</summary>
    public bool IsNight { get; init; }

    /// <summary>The height at which the ground ends and the piece "backdrop" stands.</summary>
    public required float Horizon { get; init; }

    public required Color Ground { get; init; }

    /// <summary>The colour of the ground's patches and marks.</summary>
    public required Color GroundShade { get; init; }

    public GroundMark Marks { get; init; } = GroundMark.Grass;
    public required RoadStyle Road { get; init; }

    public required Color Water { get; init; }
    public required Color Shore { get; init; }

    /// <summary>From top to bottom.</summary>
    public IReadOnlyList<River> Rivers { get; init; } = [];

    /// <summary>Rounded waters in the land.</summary>
    public IReadOnlyList<Rect> Pools { get; init; } = [];

    /// <summary>Rounded land in the water.</summary>
    public IReadOnlyList<Rect> Islets { get; init; } = [];

    /// <summary>What is placed by hand, in world positions.</summary>
    public IReadOnlyList<Prop> Landmarks { get; init; } = [];

    /// <summary>Small scenes for the spaces opposite the trucks, from the top, each placed about a space's middle.</summary>
    public IReadOnlyList<Prop[]> Nooks { get; init; } = [];

    /// <summary>Strewn first, wherever there is room. In all these lists a piece named twice comes twice as often.</summary>
    public IReadOnlyList<string> Houses { get; init; } = [];

    public IReadOnlyList<string> Trees { get; init; } = [];

    /// <summary>From 0, bare, to 1, as many trees as fit.</summary>
    public float Woodiness { get; init; } = 0.6f;

    public IReadOnlyList<string> Shrubs { get; init; } = [];

    /// <summary>Flowers and the like, which are low enough to lie where a truck may come.</summary>
    public IReadOnlyList<string> Cover { get; init; } = [];

    /// <summary>Strewn on the water.</summary>
    public IReadOnlyList<string> Afloat { get; init; } = [];

    public Weather? Weather { get; init; }

    public Sprite Piece(string name) => ResourcesHelper.GetSpriteByName($"w{WorldID}_{name}");

    public bool IsWater(Vector2 point) =>
        (Rivers.Any(river => point.Y <= river.Top && point.Y >= river.Bottom) || Pools.Any(pool => IsInOval(pool, point)))
        && !Islets.Any(islet => IsInOval(islet, point));

    /// <summary>Whether a point is on the ground, and neither in the water nor on a beach.</summary>
    public bool IsInland(Vector2 point) =>
        point.Y < Horizon && !IsWater(point) && !Rivers.Any(river => point.Y > river.Top && point.Y < river.Top + river.Beach);

    static bool IsInOval(Rect oval, Vector2 point) => ((point - oval.Center) / oval.Size).Length() <= 0.5f;
}
