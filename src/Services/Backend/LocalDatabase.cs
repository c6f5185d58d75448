/*
 * Stores JSON by path in one table and tells listeners of what is written through Set. Listen and
 * Set both end in Read, which queues one answer for one listener.
 */
namespace Sprillholm.Services;

/// <summary>Nodes kept in the shared store. A change made by another process is heard at the next start.</summary>
public sealed class LocalDatabase : LocalProvider, IRealtimeDatabase
{
    readonly ServiceStore store = new("CREATE TABLE IF NOT EXISTS nodes (path TEXT PRIMARY KEY, json TEXT NOT NULL)");
    readonly HashSet<(string Path, Action<ServiceResult> Changed)> listeners = [];

    public void Listen(string path, Action<ServiceResult> changed)
    {
        listeners.Add((path, changed));
        Read(path, changed);
    }

    public void StopListening(string path, Action<ServiceResult> changed) => listeners.Remove((path, changed));

    public void Set(string path, string json)
    {
        store.Execute("REPLACE INTO nodes VALUES ($1, $2)", path, json);
        foreach (var listener in listeners.Where(listener => listener.Path == path))
            Read(path, listener.Changed);
    }

    /// <summary>
    /// The store is queried when the answer is due, not when it is queued: after two quick calls of
    /// Set a listener is called twice, both times with the second value.
    /// </summary>
    void Read(string path, Action<ServiceResult> changed) =>
        Later(
            result =>
            {
                // Checked on delivery, so a listener removed while its answer was waiting hears
                // nothing.
                if (listeners.Contains((path, changed)))
                    changed(result);
            },
            () => ServiceResult.Of(store.Text("SELECT json FROM nodes WHERE path = $1", path) ?? ""),
            needsNetwork: false
        );
}
