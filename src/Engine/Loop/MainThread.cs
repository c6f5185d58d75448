using System.Collections.Concurrent;

namespace Sprillholm.Engine;

/// <summary>Hands work from any thread to the start of a later frame. Awaits in game code resume the same way.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = [];

    internal static SynchronizationContext Context { get; } = new FrameContext();

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
