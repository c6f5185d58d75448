namespace Sprillholm.Engine;

/// <summary>Listeners that run in the order added. They may add or remove listeners, and one's exception stops no other.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private protected TListener[] Listeners { get; private set; } = [];

    public bool HasListeners => Listeners.Length > 0;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes every copy of a listener.</summary>
    public void Remove(TListener listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];

    public void Clear() => Listeners = [];
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
            Log.Guard(listener);
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
            Log.Guard(listener, value);
    }
}
