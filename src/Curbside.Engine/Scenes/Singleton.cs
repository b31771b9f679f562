namespace Curbside.Engine.Scenes;

/// <summary>
/// A component of which the game has one. The first to wake is the <see cref="instance"/> for as long as it lives.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>Null before one has woken, and once it is destroyed.</summary>
    public static T? instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>The instance, for callers that cannot run without it.</summary>
    public static T Live => instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Whether a later copy destroys its own node; otherwise it only stays unregistered.</summary>
    protected virtual bool DestroysCopies => false;

    private protected sealed override void Register()
    {
        if (instance is null)
            instance = (T)this;
        else if (DestroysCopies)
            Node.Destroy();
    }
}
