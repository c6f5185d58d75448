namespace Sprillholm.Engine;

public enum ScrollAxis
{
    Horizontal,
    Vertical,
}

/// <summary>A window on its <see cref="Content"/>, which is dragged, flung or wheeled along one axis.</summary>
public class ScrollView : Control, IDragHandler, IWheelHandler
{
    const float WheelSpeed = 1100;
    const float Friction = 6;
    readonly int axis;
    bool dragging;
    float grabbed;
    float velocity;
    float lastOffset;

    /// <param name="content">Spans the view across the axis; a layout is made to fit its children along it.</param>
    public ScrollView(ScenePart content, ScrollAxis axis = ScrollAxis.Vertical)
    {
        (this.axis, Content, GreysWhenOff) = ((int)axis, content.Object, false);
        var (rect, vertical) = (Content.Rect, axis == ScrollAxis.Vertical);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (
            vertical ? Anchor.TopLeft : Anchor.BottomLeft,
            vertical ? Anchor.TopRight : Anchor.TopLeft,
            Anchor.TopLeft
        );
        rect.SizeOffset *= vertical ? Vector2.UnitY : Vector2.UnitX;
        if (Content.Find<Layout>() is { } layout)
            (layout.FitsWidth, layout.FitsHeight) = (!vertical, vertical);
        this.With(new Mask()).Containing(Content);
    }

    public SceneObject Content { get; }
    public ScrollAxis Axis => (ScrollAxis)axis;
    public bool ShowsBar { get; set; } = true;

    /// <summary>
    /// How far it is scrolled from the top or the left, in canvas units. Set by code, it moves something else under
    /// the pointer, so for a moment no press reaches a control (<see cref="PressGuard"/>).
    /// </summary>
    public float Scrolled
    {
        get => Offset;
        set
        {
            if (value != Offset)
                PressGuard.Hold();
            Offset = value;
        }
    }

    /// <summary>0 at the top or the left, 1 at the far end.</summary>
    public float Progress
    {
        get => Maths.Share(0, Range, Scrolled);
        set => (Scrolled, velocity) = (value * Range, 0);
    }

    public float Range => MathF.Max(0, Content.Rect.Size[axis] - Rect.Size[axis]);

    // The position itself, which the player's own drag, wheel and fling move without holding presses off.
    float Offset
    {
        get => Content.Rect.Offset[axis] * Direction;
        set => Content.Rect.Offset = Content.Rect.Offset.WithElement(axis, value * Direction);
    }

    float Direction => axis == 0 ? -1 : 1;
    float Overshoot => Scrolled - Math.Clamp(Scrolled, 0, Range);

    /// <summary>Scrolls so that something in the content is as near the middle as it can be.</summary>
    public void Reveal(ScenePart item)
    {
        Layouts.RunNow();
        var distance = (Rect.Local.Centre - Object.WorldToLocal(item.Object.Rect.World.Centre))[axis] * Direction;
        (Scrolled, velocity) = (Math.Clamp(Offset + distance, 0, Range), 0);
    }

    public void OnDragStarted(PointerEvent pointer)
    {
        dragging = IsUsable;
        grabbed = Offset - pointer.LocalIn(Object)[axis] * Direction;
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!dragging)
            return;
        Offset = grabbed + pointer.LocalIn(Object)[axis] * Direction;
        Offset -= Overshoot * 0.7f;
    }

    public void OnDragEnded(PointerEvent pointer) => dragging = false;

    public void OnWheel(PointerEvent pointer, float notches)
    {
        if (IsUsable)
            velocity -= notches * WheelSpeed;
    }

    protected override void OnLateUpdate()
    {
        var delta = MathF.Max(Frame.RealDelta, 0.001f);
        if (dragging)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / delta, 0.5f);
        else if (Overshoot != 0)
            (Offset, velocity) = (
                Offset - (MathF.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * MathF.Min(1, 14 * delta)),
                0
            );
        else if (velocity != 0)
        {
            Offset = Math.Clamp(Offset + velocity * delta, 0, Range);
            velocity = MathF.Abs(velocity) < 10 || Progress is 0 or 1 ? 0 : velocity * MathF.Exp(-Friction * delta);
        }
        lastOffset = Offset;
    }

    protected internal override void Draw(Painter painter)
    {
        if (!ShowsBar || Range <= 1)
            return;
        var share = MathF.Max(0.1f, Rect.Size[axis] / Content.Rect.Size[axis]);
        var (from, area) = (Progress * (1 - share), Rect.Local.Grown(-5));
        Vector2 PointAt(float along) => area.PointAt(axis == 0 ? new(along, 0) : new(1, 1 - along));
        painter.Line(PointAt(from), PointAt(from + share), Skin.Ink.WithAlpha(0.3f), 8);
    }

    private protected override void OnLiveChanged() => (dragging, velocity) = (false, 0);
}
