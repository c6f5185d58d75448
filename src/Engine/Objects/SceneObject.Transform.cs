namespace Sprillholm.Engine;

public sealed partial class SceneObject
{
    Vector2 offset;
    Matrix3x2 toWorld;
    UiRect? rect;

    // Whenever an object is stale, so are all its descendants.
    bool stale = true;

    /// <summary>The anchored rectangle of an interface object, made on first use.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect is null)
            {
                rect = new(this);
                Invalidate();
            }
            return rect;
        }
    }

    public bool HasRect => rect is not null;

    public Vector2 LocalPosition
    {
        get => offset + AnchorPoint;
        set => Offset = value - AnchorPoint;
    }

    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Distance behind the parent. Among things of equal sorting order, the deeper is drawn first.</summary>
    public float Depth
    {
        get;
        set => DrawList.Set(ref field, value);
    }

    /// <summary>The position in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>The position in the world, with the depth in the world as z.</summary>
    public Vector3 Place
    {
        get => new(Position, WorldDepth);
        set => (Position, Depth) = (value.AsVector2(), value.Z - (Parent?.WorldDepth ?? 0));
    }

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 ToWorld
    {
        get
        {
            Refresh();
            return toWorld;
        }
    }

    internal Vector2 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>Grows whenever any object moves or changes size.</summary>
    internal static int Changes { get; private set; }

    /// <summary>Grows whenever its world transform may change.</summary>
    internal int Moves { get; private set; }

    /// <summary>Grows whenever what a drawable on it covers of its own space may change.</summary>
    internal int Shapes { get; private set; }

    // Passing displacements of a press, a punch or a shake. They lie on top of the transform, so they never fight a layout or leave a trace.
    internal float Swell
    {
        get;
        set => Change(ref field, value);
    } = 1;
    internal float Punch
    {
        get;
        set => Change(ref field, value);
    } = 1;
    internal float Twist
    {
        get;
        set => Change(ref field, value);
    }
    internal Vector2 Jolt
    {
        get;
        set => Change(ref field, value);
    }

    internal Box ParentBox => Parent?.rect?.Local ?? default;

    float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    Vector2 AnchorPoint =>
        rect is null ? default : ParentBox.PointAt(rect.AnchorMin + (rect.AnchorMax - rect.AnchorMin) * rect.Pivot);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>A world point in this object's own space; its origin while it is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : default;

    internal void Change<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Changes++;
        Invalidate();
    }

    internal void Refresh()
    {
        if (!stale)
            return;
        Parent?.Refresh();
        rect?.Measure(ParentBox.Size);
        var local = ToParent();
        toWorld = Parent is null ? local : local * Parent.toWorld;
        stale = false;
    }

    /// <summary>
    /// From its own space to that of an object above it, or to the world's with none; what moves the ancestor or
    /// anything above it leaves this as it is, to the last bit.
    /// </summary>
    internal Matrix3x2 ToSpaceOf(SceneObject? ancestor)
    {
        Refresh();
        var matrix = Matrix3x2.Identity;
        for (var node = this; node is not null && node != ancestor; node = node.Parent)
            matrix *= node.ToParent();
        return matrix;
    }

    Matrix3x2 ToParent()
    {
        var local = Matrix3x2.CreateScale(Swell * Punch, rect?.Middle ?? default) * Matrix3x2.CreateScale(Scale);
        if (Rotation + Twist != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation + Twist));
        local.Translation += LocalPosition + Jolt;
        return local;
    }

    internal void Reshape() => Shapes++;

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moves++;
        foreach (var child in children)
            child.Invalidate();
    }

    void Restore(Matrix3x2 placement, Vector2? size)
    {
        if (size is not null)
            Rect.Size = size.Value;
        if (!Matrix3x2.Invert(Parent?.ToWorld ?? Matrix3x2.Identity, out var fromWorld))
            return;
        var local = placement * fromWorld;
        // A mirrored object keeps its mirror in x, where the game looks for it.
        var mirror = local.GetDeterminant() < 0 ? -1 : 1;
        Scale = new(mirror * float.Hypot(local.M11, local.M12), float.Hypot(local.M21, local.M22));
        Rotation = float.RadiansToDegrees(MathF.Atan2(-local.M21, local.M22));
        LocalPosition = local.Translation;
    }
}
