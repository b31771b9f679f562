namespace Curbside.Engine;

/// <summary>An event that a component can be handed: see <see cref="Component.Listen(Signal, Action)"/>.</summary>
public sealed class Signal
{
    Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Calls the listeners in the order they were added. One that fails does not keep the rest from hearing.</summary>
    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }
}
