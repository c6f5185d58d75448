namespace Sprillholm.Engine;

/// <summary>
/// Places its object's active children in sibling order; disabled, it leaves them frozen where they are. A child that is
/// stretched over its parent is a background and is left alone.
/// </summary>
public abstract class Layout : Component, ILayoutStep
{
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes its own rectangle as wide as its children need.</summary>
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    protected List<SceneObject> Items { get; } = [];
    protected Box Inner => Padding.Inside(Object.Rect.Local);

    void ILayoutStep.Measure()
    {
        Items.Clear();
        foreach (var child in Object.ChildSpan)
            if (
                child.Active
                && child.Rect.AnchorMin == child.Rect.AnchorMax
                && child.Find<LayoutItem>() is not { Ignored: true }
            )
                Items.Add(child);
        var needed = Measure() + Padding.Total;
        if (FitsWidth)
            Object.Rect.Width = needed.X;
        if (FitsHeight)
            Object.Rect.Height = needed.Y;
    }

    void ILayoutStep.Arrange() => Arrange();

    /// <summary>Gives a child an area of the layout's own space.</summary>
    protected static void Place(SceneObject child, Vector2 lowerLeft, Vector2 size)
    {
        child.Rect.Size = size;
        child.LocalPosition = lowerLeft + size * child.Rect.Pivot;
    }

    /// <returns>The size that the children need together.</returns>
    protected abstract Vector2 Measure();

    protected abstract void Arrange();

    private protected override void OnAttached() => _ = Object.Rect;

    private protected override void OnLiveChanged() => Layouts.Track(this, IsLive);
}
