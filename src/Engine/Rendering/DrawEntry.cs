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
        IsFor(camera)
        && (camera is null || Canvas is { Space: CanvasSpace.Camera } || (camera.LayerMask & (1 << drawn.Layer)) != 0);

    /// <summary>
    /// Whether it belongs to this camera's view, or with none to the overlay, as far as what it inherits tells: in the
    /// world, its object's layer must be one that the camera draws as well.
    /// </summary>
    public bool IsFor(Camera? camera) =>
        camera is null ? IsOverlay
        : Canvas is { Space: CanvasSpace.Camera } ? Canvas.Viewer == camera
        : !IsOverlay;
}

readonly record struct DrawEntry(Drawable Drawable, DrawState State);
