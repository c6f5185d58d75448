namespace Sprillholm;

/// <summary>The camera pose of a narrative scene, and the rectangles in which its view may move.</summary>
public class CameraSettings
{
    public enum DragAxis
    {
        Horizontal,
        Vertical,
        All,
    }

    public enum Side
    {
        Top,
        Left,
        Right,
        Bottom,
    }

    public Vector3 position = new(0, 0, -10);

    /// <summary>Degrees about each axis.</summary>
    public Vector3 rotation;
    public int cullingMask = ~0;

    public float fov = 60;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000;
    public float boundsPlaneDepth;
    public float focusTime;
    public EasingCurves.List focusTimeEaseModifier;
    public DragAxis draggableAxis;

    // Each is left, bottom, right, top.
    public Vector4 backMoveBounds;
    public Vector4 frontMoveBounds;

    public Vector3 Position => position;
    public Quaternion Rotation => PerspectiveCamera.Turn(rotation);
    public int CullingMask => cullingMask;
    public float FOV => fov;
    public float NearClipPlane => nearClipPlane;
    public float FarClipPlane => farClipPlane;
    public float BoundsPlaneDepth => boundsPlaneDepth;
    public float FocusTime => focusTime;
    public EasingCurves.List FocusTimeEaseModifier => focusTimeEaseModifier;
    public DragAxis DraggableAxis => draggableAxis;
    public Box BackMoveBounds => ToBox(backMoveBounds);
    public Box FrontMoveBounds => ToBox(frontMoveBounds);
    public bool HasSetBounds => FrontMoveBounds is { Width: not 0, Height: not 0 };

    public static Vector2 GetClampedPosition(Vector2 position, Box bounds) =>
        Vector2.Clamp(position, bounds.Min, bounds.Max);

    public void SetDefaultSettings(PerspectiveCamera camera)
    {
        (position, rotation, cullingMask) = (
            camera.Object.Place,
            PerspectiveCamera.AnglesOf(camera.Orientation),
            camera.LayerMask
        );
        (fov, nearClipPlane, farClipPlane) = (camera.FieldOfView, camera.Near, camera.Far);
    }

    /// <summary>What the camera sees now, on the near plane and on the bounds plane.</summary>
    public void ComputeBounds(Camera camera, out Box backBounds, out Box frontBounds) =>
        (backBounds, frontBounds) = (
            camera.ViewAt(nearClipPlane),
            camera.ViewAt(boundsPlaneDepth - camera.Object.Place.Z)
        );

    /// <summary>Where the camera's centre may go without its view leaving the move rectangle.</summary>
    public Box GetBoundsForCamera(Camera camera)
    {
        ComputeBounds(camera, out _, out var view);
        return new(FrontMoveBounds.Min + view.Size / 2, FrontMoveBounds.Max - view.Size / 2);
    }

    /// <summary>Moves one edge of the move rectangles to where the camera's view now ends.</summary>
    public void SetSideOfBounds(Camera camera, Side side)
    {
        ComputeBounds(camera, out var back, out var front);
        if (!HasSetBounds)
            (backMoveBounds, frontMoveBounds) = (ToEdges(back), ToEdges(front));
        var edge = side switch
        {
            Side.Left => 0,
            Side.Bottom => 1,
            Side.Right => 2,
            _ => 3,
        };
        backMoveBounds[edge] = ToEdges(back)[edge];
        frontMoveBounds[edge] = ToEdges(front)[edge];
    }

    static Box ToBox(Vector4 edges) => new(new(edges.X, edges.Y), new(edges.Z, edges.W));

    static Vector4 ToEdges(Box box) => new(box.Min, box.Max.X, box.Max.Y);
}
