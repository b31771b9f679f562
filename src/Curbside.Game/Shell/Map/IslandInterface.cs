namespace Curbside.Game.Shell.Map;

/// <summary>A world's island: the bare ground, and the landmark that shows once it is within reach.</summary>
sealed class IslandInterface : Node
{
    public IslandInterface(int worldID)
    {
        // A world whose emblem has not been drawn is a bare island.
        Add(background = new(Assets.Library.Find($"island_{worldID}") ?? Assets.Library.Find("island_1")));
        Add(details = new(Assets.Library.Find($"island_{worldID}_details")));
    }

    public SpriteNode background { get; }
    public SpriteNode details { get; }
}
