namespace Sprillholm.Engine;

/// <summary>A component that takes pointer events from a widget or collider on or below its object. The nearest one gets them.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPressed(PointerEvent pointer);

    /// <summary>Follows every press, wherever it ends.</summary>
    void OnReleased(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    void OnClicked(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStarted(PointerEvent pointer) { }

    /// <summary>At most once a frame, and only when the pointer moved.</summary>
    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

public interface IHoverHandler : IPointerHandler
{
    void OnHoverChanged(PointerEvent pointer, bool inside);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer, float notches);
}
