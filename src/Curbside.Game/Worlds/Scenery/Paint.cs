using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Worlds.Scenery;

/// <summary>The white shapes that all worlds share, tinted.</summary>
static class Paint
{
    /// <summary>What the scenery covers: more than the market, since the battle stage shows it off centre.</summary>
    public static readonly Rect Extent = Rect.Between(new(-7, -57), new(7, 18));

    public static SpriteNode Shape(string name, Color color) => new(ResourcesHelper.GetSpriteByName(name)) { Color = color };

    /// <summary>A plain stripe across the whole width.</summary>
    public static SpriteNode Stripe(float top, float bottom, Color color) =>
        new SpriteNode(Assets.Library.White) { Color = color, Width = Extent.Width, Height = top - bottom }
            .At(0, (top + bottom) / 2);

    /// <summary>Bundles nodes that run from the top of the world to its bottom, so that most bundles are never visited.</summary>
    public static Node Culled(string name, IEnumerable<SpriteNode> nodes) => new(name, nodes.Chunk(16).Select(bundle =>
    {
        const float leeway = 1.6f; // For whatever stirs.
        var bottom = bundle.Min(node => node.WorldBounds.Y) - leeway;
        var top = bundle.Max(node => node.WorldBounds.Top) + leeway;
        return new Node("", bundle) { CullingBounds = Extent with { Y = bottom, Height = top - bottom } };
    }));
}
