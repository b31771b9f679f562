namespace Curbside.Engine.Scenes;

/// <summary>A tree that is built apart from the stage and then enters it whole. Destroying it unloads it.</summary>
public abstract class Scene(string name) : Node(name)
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsLoaded => IsLive;

    /// <summary>
    /// Adds the scene's nodes. Each value yielded is the progress so far, and ends that frame's share of the work.
    /// </summary>
    protected internal abstract IEnumerable<float> Build();
}
