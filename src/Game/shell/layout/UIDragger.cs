/*
 * Moves DragTarget along X with the pointer, then slides it to a multiple of DeltaLimit. A drag's
 * start records the pointer and target positions, each move is measured from them, and the end
 * picks the page with PageFor. While no drag runs, OnUpdate writes X from snapFrom, snapTo and
 * snapBegan, so code that moves the target must set those too.
 */
namespace Sprillholm;

/// <summary>Turns pages that lie side by side with a swipe, and snaps to the nearest.</summary>
public sealed class UIDragger : Component, IDragHandler
{
    const float Lean = 400;
    const float FakeSwipe = 25;
    const float SnapSeconds = 0.25f;

    public required SceneObject DragTarget;
    public float MinX = -1;
    public float MaxX = -1;

    /// <summary>The width of a page.</summary>
    public float DeltaLimit = 1000;
    public float DragResistance = 1;

    /// <summary>False keeps a drag between <see cref="MinX"/> and <see cref="MaxX"/>.</summary>
    public bool Looped = true;

    float pointerStart;
    float dragStart;
    float snapFrom;
    float snapTo;
    double snapBegan;

    public bool IsDraging { get; private set; }

    float X
    {
        get => DragTarget.LocalPosition.X;
        set => DragTarget.LocalPosition = DragTarget.LocalPosition with { X = value };
    }

    public void OnDragStarted(PointerEvent pointer) =>
        (pointerStart, dragStart, IsDraging) = (pointer.Position.X, X, true);

    public void OnDragged(PointerEvent pointer) => X = dragStart + (pointer.Position.X - pointerStart) * DragResistance;

    public void OnDragEnded(PointerEvent pointer)
    {
        (IsDraging, snapFrom, snapBegan) = (false, X, Frame.Time);
        snapTo = PageFor(X > dragStart, pointer.Delta.X);
        // Only the resting page is limited; the drag itself may pass the ends.
        if (!Looped)
            snapTo = snapTo < MinX ? MinX : MathF.Min(snapTo, MaxX);
    }

    public void FakeSwipeLeft() => Swipe(-FakeSwipe);

    public void FakeSwipeRight() => Swipe(FakeSwipe);

    public void ResetContent() => X = snapFrom = snapTo = 0;

    protected override void OnCreated() => snapFrom = snapTo = X;

    protected override void OnUpdate()
    {
        if (!IsDraging)
            X = Maths.Lerp(snapFrom, snapTo, (float)(Frame.Time - snapBegan) / SnapSeconds);
    }

    /// <summary>
    /// Starting 0.1 s in the past puts the slide 0.1 / 0.25 = 40% on its way. The shift of X only
    /// serves PageFor, since the next idle OnUpdate overwrites it.
    /// </summary>
    void Swipe(float distance)
    {
        (snapFrom, snapBegan) = (X, Frame.Time - 0.1);
        X += distance * DragResistance;
        snapTo = PageFor(distance > 0, distance);
    }

    /// <summary>
    /// The lean shortens the drag that turns a page: with pages of 1000 and no fling, dragging from
    /// 0 to -120 gives -520 / 1000 = -0.52, which rounds to -1000, while -90 returns to 0.
    /// </summary>
    float PageFor(bool rightwards, float fling) =>
        MathF.Round((X + (rightwards ? Lean : -Lean) + fling) / DeltaLimit) * DeltaLimit;
}
