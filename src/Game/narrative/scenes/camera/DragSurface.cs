/*
 * Forwards drags to the camera and re-aims a press at the second hit under the pointer. The press
 * handler found there is remembered, so the release reaches the same object even if the pointer
 * has moved on.
 */
namespace Quorvath.Cameras.Drag;

/// <summary>Gives drags to the camera, and passes presses and clicks on to whatever lies behind it.</summary>
sealed class DragSurface(CameraDrag camera) : Component, IPressHandler, IDragHandler
{
    SceneObject? pressedBehind;

    public void OnPressed(PointerEvent pointer)
    {
        // The first hit is taken to be this surface, so the next one is what lies behind it.
        pointer.Hit = HitTest.All(pointer.Position).ElementAtOrDefault(1);
        pointer.ClickTarget = HitTest.HandlerOf<IClickHandler>(pointer.Hit);
        pressedBehind = HitTest.HandlerOf<IPressHandler>(pointer.Hit);
        PointerDispatch.Send<IPressHandler>(pressedBehind, pointer, (handler, at) => handler.OnPressed(at));
    }

    public void OnReleased(PointerEvent pointer) =>
        PointerDispatch.Send<IPressHandler>(pressedBehind, pointer, (handler, at) => handler.OnReleased(at));

    public void OnDragStarted(PointerEvent pointer) => camera.BeginDrag();

    public void OnDragged(PointerEvent pointer) => camera.Drag(pointer.Delta);

    public void OnDragEnded(PointerEvent pointer) => camera.EndDrag();
}
