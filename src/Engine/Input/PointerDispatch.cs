/*
 * Input.Process calls Deliver once a frame for each pointer, and wheel messages reach DeliverWheel
 * as they are read. Deliver updates hover, then handles a press or a drag, then a release. Press
 * picks the targets and stores them in the PointerEvent, and later frames send to those same
 * objects wherever the pointer goes. Handlers can change the click and drag targets in between.
 * All calls to handlers go through Send.
 */
namespace Sprillholm.Engine;

/// <summary>Turns one pointer's frame into press, drag, click, hover and wheel events.</summary>
public static class PointerDispatch
{
    // A still mouse looks again this often, as things move under it.
    const int HoverEveryFrames = 10;
    static CursorShape cursor;

    /// <summary>
    /// In pixels, scaled to the screen: 12 on a screen 1080 high.
    /// </summary>
    static float DragThreshold => Screen.Height / 90f;

    /// <summary>Calls every live handler of a kind on one object, for a handler that passes an event on.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : IPointerHandler
    {
        // Count is read again at each step because a handler may add or remove components. A null
        // target makes the comparison false, so nothing is called.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is { IsLive: true } and T handler)
                    call(handler, pointer);
            }
            catch (Exception exception)
            {
                // Caught per handler, so that one failure keeps neither the other handlers nor the
                // rest of the frame's input from running.
                Log.Exception(exception, target);
            }
        }
    }

    internal static bool DeliverWheel(PointerEvent pointer, float notches)
    {
        var widget = HitTest.TopWidget(pointer.Position);
        if (Input.EventsEnabled)
            Send<IWheelHandler>(
                HitTest.HandlerOf<IWheelHandler>(widget),
                pointer,
                (handler, at) => handler.OnWheel(at, notches)
            );
        // True for any widget, even one without a wheel handler or while events are off; only on
        // false does Input add the notches to Input.Wheel.
        return widget is not null;
    }

    internal static void Deliver(PointerEvent pointer)
    {
        // WentDown is asked separately because a press resets Delta to zero. While events are off
        // the hit is null, which ends any hover.
        if (pointer.WentDown || pointer.Delta != default || Frame.Number % HoverEveryFrames == 0)
            Hover(pointer, Input.EventsEnabled ? HitTest.Top(pointer.Position) : null);
        if (pointer.WentDown)
            Press(pointer);
        else if ((pointer.IsDown || pointer.WentUp) && pointer.Delta != default)
            Drag(pointer);
        // A release that also moved has just gone through Drag, so the last stretch is delivered
        // before the drag ends. Input never puts a press and a release in the same frame.
        if (pointer.WentUp)
            Release(pointer);
    }

    static void Hover(PointerEvent pointer, SceneObject? hit)
    {
        var (left, entered) = (pointer.HoverTarget, HitTest.HandlerOf<IHoverHandler>(hit));
        if (left != entered)
        {
            // Stored before the handlers run, so they already see the new target; the old one
            // hears first.
            pointer.HoverTarget = entered;
            Send<IHoverHandler>(left, pointer, static (handler, at) => handler.OnHoverChanged(at, false));
            Send<IHoverHandler>(entered, pointer, static (handler, at) => handler.OnHoverChanged(at, true));
        }
        if (pointer.Finger == InputPort.Mouse && CursorOver(hit) is var shape && shape != cursor)
            App.Options.Host.ShowCursor(cursor = shape);
    }

    static CursorShape CursorOver(SceneObject? hit) =>
        hit?.Find<TextField>() is not null ? CursorShape.Text
        : (HitTest.HandlerOf<IClickHandler>(hit) ?? HitTest.HandlerOf<IPressHandler>(hit)) is { } target
        && target.Find<Control>() is not { IsUsable: false }
            ? CursorShape.Hand
        : CursorShape.Arrow;

    static void Press(PointerEvent pointer)
    {
        var hit = Input.EventsEnabled ? HitTest.Top(pointer.Position) : null;
        (pointer.Hit, pointer.PressPosition, pointer.IsDragging, pointer.OnWidget) = (
            hit,
            pointer.Position,
            false,
            HitTest.IsOverUi(pointer.Position)
        );
        // Each kind is looked up by itself, so on a button in a scrolling list the button can get
        // the click and the list the drag.
        pointer.PressTarget = HitTest.HandlerOf<IPressHandler>(hit);
        pointer.ClickTarget = HitTest.HandlerOf<IClickHandler>(hit);
        pointer.DragTarget = HitTest.HandlerOf<IDragHandler>(hit);
        // Aimed at what was there a moment ago: it clicks nothing, though a drag can still begin from it.
        if ((pointer.ClickTarget ?? pointer.PressTarget) is { } aimedAt && PressGuard.Swallows(aimedAt))
            (pointer.ClickTarget, pointer.PressTarget) = (
                null,
                pointer.PressTarget == pointer.DragTarget ? pointer.PressTarget : null
            );
        // Done before OnPressed, so a press handler finds the field already left. A press that the
        // guard swallows also takes the focus away.
        if (TextField.Focused is { } field && hit != field.Object)
            field.Blur();
        Send<IPressHandler>(pointer.PressTarget, pointer, static (handler, at) => handler.OnPressed(at));
    }

    static void Drag(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
        {
            // Measured from where the press began, not from the last frame, so slow movement adds
            // up. Once dragging, even the smallest movement counts.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;
            // A plain button forgives a wobble. In the world the view follows the pointer, so a drag would end on what it began on.
            if (pointer.DragTarget is not null || !pointer.OnWidget)
                pointer.ClickTarget = null;
            // Another object takes over, so the pressed one is let go now. EndPress clears
            // PressTarget, which keeps Release from sending OnReleased twice.
            if (pointer.DragTarget is not null && pointer.DragTarget != pointer.PressTarget)
                EndPress(pointer);
            Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, at) => handler.OnDragStarted(at));
        }
        // Also runs in the frame that starts the drag, and reads DragTarget afresh, so a target
        // handed over in OnDragStarted gets this movement.
        Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, at) => handler.OnDragged(at));
    }

    static void Release(PointerEvent pointer)
    {
        // A press that never moved is a click even if its target has shrunk or walked away from under it.
        var onTarget =
            !pointer.IsDragging
            || HitTest.HandlerOf<IClickHandler>(HitTest.Top(pointer.Position)) == pointer.ClickTarget;
        // Recorded before any release handler can open or close something, since
        // Input.IsPointerOverUi reports it for this frame.
        pointer.OnWidget = HitTest.IsOverUi(pointer.Position);
        EndPress(pointer);
        // Handlers hear OnReleased, then OnClicked, then OnDragEnded; the targets are cleared only
        // afterwards, so all three can still read them.
        if (onTarget && Input.EventsEnabled)
            Send<IClickHandler>(pointer.ClickTarget, pointer, static (handler, at) => handler.OnClicked(at));
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.DragTarget, pointer, static (handler, at) => handler.OnDragEnded(at));
        (pointer.Hit, pointer.ClickTarget, pointer.DragTarget, pointer.IsDragging) = (null, null, null, false);
        // A lifted finger is over nothing, so whatever it hovered is told that it left.
        if (pointer.Finger != InputPort.Mouse)
            Hover(pointer, null);
    }

    static void EndPress(PointerEvent pointer)
    {
        Send<IPressHandler>(pointer.PressTarget, pointer, static (handler, at) => handler.OnReleased(at));
        pointer.PressTarget = null;
    }
}
