using Curbside.Game.Core.Sprites;

namespace Curbside.Game.Shell.Map;

/// <summary>A world's island: the bare ground, and the landmark that shows once it is within reach.</summary>
sealed class IslandInterface : Node
{
    public IslandInterface(int worldID)
    {
        Add(background = new(ResourcesHelper.GetSpriteByName($"island_{worldID}")));
        Add(details = new(ResourcesHelper.GetSpriteByName($"island_{worldID}_details")));
    }

    public SpriteNode background { get; }
    public SpriteNode details { get; }
}
