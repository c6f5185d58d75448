namespace Sprillholm.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>A component that must be on this object.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or a descendant.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllBelow<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The first descendant with this name, active or not.</summary>
    public SceneObject? FindNamed(string name) => Tree().Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This object and its descendants, parents before children.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].Active)
                    pending.Push(node.children[i]);
        }
    }
}
