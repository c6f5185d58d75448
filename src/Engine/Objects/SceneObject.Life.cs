namespace Sprillholm.Engine;

public sealed partial class SceneObject
{
    static readonly Queue<SceneObject> doomed = [];

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SyncLife([this]);
        }
    } = true;

    /// <summary>In a scene, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Grows whenever any object comes to life or leaves it.</summary>
    internal static int LifeChanges { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that the life it began in is over.</summary>
    internal int Life { get; private set; }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => doomed.Enqueue(this);

    public void DestroyChildren() => children.ForEach(doomed.Enqueue);

    /// <summary>Makes this a root that no scene change unloads.</summary>
    public void KeepAcrossScenes()
    {
        MakeRootOf(Scenes.Lasting);
        SyncLife([this]);
    }

    internal static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var doomedObject))
            doomedObject.DestroyNow();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (var gone in Tree().ToList())
        {
            gone.IsDestroyed = true;
            foreach (var component in gone.components.ToArray())
                component.DestroyNow();
        }
        Siblings?.Remove(this);
        Parent = null;
        RootOf = null;
    }

    /// <summary>Marks whole trees first and runs hooks after, so that every hook finds its neighbours live.</summary>
    internal static void SyncLife(ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? changed = null;
        foreach (var root in roots)
            root.MarkLife(ref changed);
        changed?.ForEach(component => component.Create());
        changed?.ForEach(component => component.SyncEnabled());
    }

    void MarkLife(ref List<Component>? changed)
    {
        var live = Active && !IsDestroyed && (Parent?.IsLive ?? RootOf is not null);
        if (live == IsLive)
            return;
        IsLive = live;
        LifeChanges++;
        if (!live)
            Life++;
        (changed ??= []).AddRange(components);
        foreach (var child in children)
            child.MarkLife(ref changed);
    }
}
