namespace Curbside.Engine;

/// <summary>A <see cref="Signal"/> that carries a value (a tuple, for several).</summary>
public sealed class Signal<T>
{
    Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(value, listener);
    }
}
