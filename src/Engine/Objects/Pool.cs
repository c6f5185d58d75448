namespace Sprillholm.Engine;

/// <summary>Keeps things that are costly to make for another use.</summary>
public sealed class Pool<T>(Func<T> create)
    where T : class
{
    readonly Stack<T> spare = [];

    public Action<T>? Taken { get; init; }
    public Action<T>? Returned { get; init; }

    /// <summary>Disposes of a thing that comes back to a full pool.</summary>
    public Action<T>? Dropped { get; init; }
    public int MaxSpare { get; init; } = int.MaxValue;

    public T Take()
    {
        var item = spare.TryPop(out var kept) ? kept : create();
        Taken?.Invoke(item);
        return item;
    }

    public void Return(T item)
    {
        if (spare.Contains(item))
            throw new InvalidOperationException($"{item} was returned to its pool twice.");
        Returned?.Invoke(item);
        if (spare.Count < MaxSpare)
            spare.Push(item);
        else
            Dropped?.Invoke(item);
    }
}
