namespace Sprillholm.Engine;

/// <summary>An object's rectangle, hung on anchors: fractions of its parent's rectangle, y up.</summary>
public sealed class UiRect
{
    readonly SceneObject owner;
    Vector2 size;

    internal UiRect(SceneObject owner) => this.owner = owner;

    public Vector2 AnchorMin
    {
        get;
        set => owner.Change(ref field, value);
    } = Anchor.Centre;
    public Vector2 AnchorMax
    {
        get;
        set => owner.Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>The point of the rectangle that is the object's origin.</summary>
    public Vector2 Pivot
    {
        get;
        set => owner.Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Added to the span between the anchors; the whole size while they coincide.</summary>
    public Vector2 SizeOffset
    {
        get;
        set => owner.Change(ref field, value);
    } = new(100);

    /// <summary>The pivot's position measured from the anchors.</summary>
    public Vector2 Offset
    {
        get => owner.Offset;
        set => owner.Offset = value;
    }

    public Vector2 Size
    {
        get
        {
            owner.Refresh();
            return size;
        }
        set => SizeOffset = value - (AnchorMax - AnchorMin) * owner.ParentBox.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }
    public Box Local => new(-Size * Pivot, Size * (Vector2.One - Pivot));
    public Box World => Local.Transformed(owner.ToWorld);

    internal Vector2 Middle => size * (Anchor.Centre - Pivot);

    internal void Measure(Vector2 parentSize) => size = (AnchorMax - AnchorMin) * parentSize + SizeOffset;
}
