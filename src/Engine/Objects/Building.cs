using System.Diagnostics.CodeAnalysis;

namespace Sprillholm.Engine;

/// <summary>The words of a builder. Each returns the part it was given, so a layout reads in the shape it has on screen.</summary>
public static class Building
{
    /// <summary>Attaches more components to the part's own object.</summary>
    public static T With<T>(this T part, params ReadOnlySpan<Component> components)
        where T : ScenePart
    {
        foreach (var component in components)
            part.Object.Add(component);
        return part;
    }

    /// <summary>Nests parts as child objects, in order; a missing one is skipped.</summary>
    public static T Containing<T>(this T part, params IEnumerable<ScenePart?> children)
        where T : ScenePart
    {
        foreach (var child in children)
            if (child is not null)
                part.Object.AddChild(child);
        return part;
    }

    /// <summary>Brings a built tree to life, under a parent or as a root of the active scene.</summary>
    public static T Spawn<T>(this T part, ScenePart? parent = null)
        where T : ScenePart
    {
        if (parent is not null)
            return parent.Object.AddChild(part);
        part.Object.MakeRootOf(Scenes.Active);
        SceneObject.SyncLife([part.Object]);
        return part;
    }

    public static T Named<T>(this T part, string name)
        where T : ScenePart => part.Do(part.Object.Name = name);

    public static T Hidden<T>(this T part)
        where T : ScenePart => part.Do(part.Object.Active = false);

    public static T Scaled<T>(this T part, float scale)
        where T : ScenePart => part.Scaled(scale, scale);

    public static T Scaled<T>(this T part, float x, float y)
        where T : ScenePart => part.Do(part.Object.Scale = new(x, y));

    public static T Rotated<T>(this T part, float degrees)
        where T : ScenePart => part.Do(part.Object.Rotation = degrees);

    /// <summary>Puts the part and everything already nested in it on a layer.</summary>
    public static T OnLayer<T>(this T part, int layer)
        where T : ScenePart
    {
        part.Object.SetLayerOfTree(layer);
        return part;
    }

    /// <summary>Places the part relative to its parent or, in the interface, to its anchor.</summary>
    public static T At<T>(this T part, float x, float y)
        where T : ScenePart => part.At(new Vector2(x, y));

    public static T At<T>(this T part, Vector2 position)
        where T : ScenePart => part.Do(part.Object.Offset = position);

    public static T Sized<T>(this T part, float width, float height)
        where T : ScenePart => part.Do(part.Object.Rect.SizeOffset = new(width, height));

    public static T Pivoted<T>(this T part, Vector2 pivot)
        where T : ScenePart => part.Do(part.Object.Rect.Pivot = pivot);

    /// <summary>Pins a point of the part, such as <see cref="Anchor.TopLeft"/>, to the same point of its parent.</summary>
    public static T Anchored<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : ScenePart
    {
        var rect = part.Object.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        return part.At(x, y);
    }

    /// <summary>Fills the parent's rectangle, less a margin.</summary>
    public static T Stretched<T>(this T part, float margin = 0)
        where T : ScenePart => part.Stretched(margin, margin, margin, margin);

    public static T Stretched<T>(this T part, float left, float top, float right, float bottom)
        where T : ScenePart
    {
        var rect = part.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeOffset = -new Vector2(left + right, top + bottom);
        return part.At(new Vector2(left, bottom) + rect.SizeOffset * rect.Pivot);
    }

    /// <summary>Whether a kept reference still points at something that has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ScenePart? part) => part is { IsDestroyed: false };

    static T Do<T, TChange>(this T part, TChange _) => part;
}
