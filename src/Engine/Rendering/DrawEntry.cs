namespace Sprillholm.Engine;

/// <summary>What a drawable inherits from the objects above it.</summary>
/// <param name="Canvas">The outermost canvas that it is on, which decides its space.</param>
/// <param name="Clip">
/// In that canvas's own coordinates, so that a canvas that moves, as one that covers a panning camera's view does, keeps
/// the clips of its masks; in the world when on no canvas. <see cref="ClipNow"/> has it where the canvas now stands.
/// </param>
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

    /// <summary>The clip and its corners' radius in the coordinates of its canvas's space: the world, or the overlay's pixels.</summary>
    public (Box Area, float Radius)? ClipNow
    {
        get
        {
            if (Clip is not { } clip)
                return null;
            if (Canvas is null)
                return (clip, ClipRadius);
            var toSpace = Canvas.Object.ToWorld;
            return (clip.Transformed(toSpace), ClipRadius * new Vector2(toSpace.M21, toSpace.M22).Length());
        }
    }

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
