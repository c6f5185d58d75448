namespace Sprillholm.Engine;

/// <summary>What a drawable inherits from the objects above it.</summary>
/// <param name="Canvas">The outermost canvas that it is on, which decides its space.</param>
/// <param name="Clip">In the coordinates of that space.</param>
readonly record struct DrawState(
    Recolouring Look,
    Canvas? Canvas,
    Box? Clip,
    float ClipRadius,
    bool TakesPointer,
    float Depth
)
{
    public bool IsOverlay => Canvas is { Space: CanvasSpace.Overlay };

    /// <summary>Whether it is drawn through this camera, or with none on the overlay.</summary>
    public bool IsSeenBy(Camera? camera, SceneObject drawn) =>
        camera is null ? IsOverlay
        : Canvas is { Space: CanvasSpace.Camera } ? Canvas.Viewer == camera
        : !IsOverlay && (camera.LayerMask & (1 << drawn.Layer)) != 0;
}

readonly record struct DrawEntry(Drawable Drawable, DrawState State);
