/*
 * Pressing or dragging the panel stops input from being written, and letting go sets the
 * permission back to isWriting, so moving an idle panel does not switch writing on.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem.UI;

/// <summary>Lets a panel be dragged about its canvas without the drag being recorded.</summary>
public sealed class DragAndDropUI : Component, IPressHandler, IDragHandler
{
    public void OnPressed(PointerEvent pointer) => WriteReplayInputs.instance.IsWriteAllowed = false;

    public void OnReleased(PointerEvent pointer) =>
        WriteReplayInputs.instance.IsWriteAllowed = WriteReplayInputs.instance.isWriting;

    public void OnDragStarted(PointerEvent pointer) => OnPressed(pointer);

    public void OnDragEnded(PointerEvent pointer) => OnReleased(pointer);

    public void OnDragged(PointerEvent pointer)
    {
        var (canvas, panel) = (Object.Parent!.Rect.Local, Object.Rect.Local);
        // Scales screen pixels to canvas units: with a canvas 1080 high on a screen of 2160, 10
        // pixels move the panel by 5.
        var moved = Object.LocalPosition + pointer.Delta * (canvas.Height / Screen.Height);
        Object.LocalPosition = Vector2.Clamp(moved, canvas.Min - panel.Min, canvas.Max - panel.Max);
    }
}
