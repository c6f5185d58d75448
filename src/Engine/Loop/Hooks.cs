/*
 * Keeps a roster of live components for each per-frame hook that their type overrides, so that Run
 * visits no others. Track enters or removes a component as its liveness changes and queues it
 * until it has started. Run empties that queue first, so Started comes before a component's first
 * per-frame call. Broadcast uses no roster and goes through the scenes instead.
 */
using System.Reflection;

namespace Sprillholm.Engine;

/// <summary>Calls the per-frame hooks, visiting only the components that override them.</summary>
static class Hooks
{
    static readonly Dictionary<Hook, Roster<Component>> rosters = new()
    {
        [Hook.Update] = new(),
        [Hook.LateUpdate] = new(),
        [Hook.FixedStep] = new(),
    };
    static readonly Dictionary<Type, Hook[]> overridden = [];
    static readonly List<Component> unstarted = [];

    public static void Track(Component component)
    {
        if (component.IsLive && !component.HasStarted)
            unstarted.Add(component);
        var type = component.GetType();
        if (!overridden.TryGetValue(type, out var hooks))
            overridden[type] = hooks = OverriddenBy(type);
        foreach (var hook in hooks)
            rosters[hook].Set(component, component.IsLive);
    }

    public static void StartPending()
    {
        // Started may bring in further components; they join the emptied list and make the next
        // batch.
        while (unstarted.Count > 0)
        {
            var batch = unstarted.OrderBy(component => component.StartOrder).ToList();
            unstarted.Clear();
            // Filtered lazily, just before each call, so a component queued twice starts once, and
            // one switched off by an earlier call is passed over.
            foreach (var component in batch.Where(component => component.IsLive && !component.HasStarted))
            {
                component.HasStarted = true;
                component.Call(Hook.Started);
            }
        }
    }

    public static void Run(Hook hook)
    {
        StartPending();
        foreach (var component in rosters[hook])
            if (component.HasStarted)
                component.Call(hook);
    }

    public static void Broadcast(Hook hook)
    {
        foreach (var component in Scenes.All<Component>().Where(component => component.IsLive))
            component.Call(hook);
    }

    /// <summary>
    /// A hook whose method is still declared by Component itself was not overridden and is left
    /// out.
    /// </summary>
    static Hook[] OverriddenBy(Type type) =>
        [
            .. rosters.Keys.Where(hook =>
                type.GetMethod(
                    $"On{hook}",
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    Type.EmptyTypes
                )?.DeclaringType != typeof(Component)
            ),
        ];
}
