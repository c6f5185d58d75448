namespace Sprillholm;

/// <summary>The kit's row (axis 0) or column (axis 1): it shares its room among the children that ask for it.</summary>
public sealed class Flow : LineLayout
{
    readonly int axis;

    public Flow(int axis)
        : base(axis) => (this.axis, Spacing) = (axis, Theme.Gap);

    /// <summary>The least width it takes while it fits its children.</summary>
    public float MinWidth { get; set; }

    /// <summary>A label in a row that keeps its natural width while there is room, and otherwise gives way.</summary>
    public Label? Yielding { get; set; }

    protected override Vector2 Measure()
    {
        foreach (var item in Items)
            if (item.Find<AutoSize>()?.Fills(axis) == true && item.Find<LayoutItem>() is null)
                item.Add(new LayoutItem { Grow = 1 });
        if (Yielding is not null)
            Yielding.Rect.Width = MathF.Min(
                Yielding.Measure().X + 2,
                FitsWidth ? float.MaxValue : RoomFor(Yielding.Object)
            );
        return Vector2.Max(base.Measure(), new(MinWidth - Padding.Total.X, 0));
    }

    protected override void Arrange()
    {
        var across = 1 - axis;
        foreach (var item in Items)
            if (item.Find<AutoSize>()?.Fills(across) == true)
                item.Rect.Size = item.Rect.Size.WithElement(across, Inner.Size[across]);
        base.Arrange();
    }

    float RoomFor(SceneObject child)
    {
        var room = Inner.Width;
        foreach (var item in Items)
            room -= item == child ? 0 : item.Rect.Width + Spacing;
        return MathF.Max(0, room);
    }
}
