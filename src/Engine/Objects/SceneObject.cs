using System.Runtime.InteropServices;

namespace Sprillholm.Engine;

/// <summary>
/// A node of the scene tree. A new object is inert, so a builder can wire it at leisure; it comes to life when it is
/// spawned or put under a live parent.
/// </summary>
public sealed partial class SceneObject : ScenePart
{
    static int lastId;
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public override SceneObject Object => this;
    public int Id { get; } = ++lastId;
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras and physics queries choose objects by a mask with the bit 1 &lt;&lt; layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);
    internal Scene? RootOf { get; set; }

    /// <summary>What its components mean to the draw list; components are only ever added.</summary>
    internal DrawRoles DrawRoles { get; private set; }

    /// <summary>The place among its siblings; in the interface, later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            var was = siblings.IndexOf(this);
            siblings.Remove(this);
            var place = Math.Clamp(value, 0, siblings.Count);
            siblings.Insert(place, this);
            if (place != was)
                DrawList.MarkStale();
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? RootOf?.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Attaches a component; on a live object its created and enabled hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        DrawRoles |= DrawRolesOf.Component(component);
        component.Create();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Puts a part's object under this one, last, keeping its local transform.</summary>
    public T AddChild<T>(T child)
        where T : ScenePart
    {
        child.Object.MoveUnder(this);
        return child;
    }

    /// <summary>Changes the parent; none makes it a root of its scene. In place, it does not move on screen.</summary>
    public void MoveUnder(SceneObject? parent, bool inPlace = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        if (inPlace)
            (Swell, Punch, Twist, Jolt) = (1, 1, 0, default);
        var (placement, size, scene) = (ToWorld, rect?.Size, Scene);
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = parent is null ? scene : null;
        Siblings?.Add(this);
        DrawList.MarkStale();
        Invalidate();
        if (inPlace)
            Restore(placement, size);
        SyncLife([this]);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerOfTree(layer);
    }

    public override string ToString() => Path;

    internal void MakeRootOf(Scene scene)
    {
        Siblings?.Remove(this);
        Parent = null;
        RootOf = scene;
        scene.RootList.Add(this);
        DrawList.MarkStale();
        Invalidate();
    }
}
