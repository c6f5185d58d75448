/*
 * Lets the pointer drag the narrative camera and lets it coast afterwards. Create builds the
 * camera together with the surface that forwards the pointer to BeginDrag, Drag and EndDrag, and
 * Initialize applies a scene's settings and bounds. OnLateUpdate measures the velocity during a
 * drag and spends it after the release. Drags, coasting and focus moves all go through the
 * Position setter, which does the clamping, and while a focus tween runs, drags and coasting are
 * held off.
 */
namespace Quorvath.Cameras.Drag;

public enum DragDirection
{
    Left,
    Right,
    Up,
    Down,
    All,
    None,
}

/// <summary>The camera of the narrative scenes: it is dragged within the scene's bounds, and coasts when it is let go.</summary>
public sealed partial class CameraDrag(PerspectiveCamera cameraObject) : Component
{
    public readonly Signal onDrag = new();
    public bool inertia = true;
    public float decelerationRate = 0.135f;

    Box movementBounds = Box.Centred(default, new(float.MaxValue));
    /// <summary>
    /// Half the height of the view. It is zero until Initialize, so a drag moves nothing before
    /// that.
    /// </summary>
    float orthographicSize;
    bool dragging;
    Vector2 velocity;
    Vector2 previousPosition;

    public CameraSettings Settings { get; private set; } = new();
    public DragDirection DraggableDirection { get; private set; } = DragDirection.None;
    public bool Dragging => dragging && DraggableDirection != DragDirection.None;
    public Vector2 PositionBeforeBeginDrag { get; private set; }
    /// <summary>
    /// The sign is dropped: going from (3, 1) to (1, 2) gives (2, 1).
    /// </summary>
    public Vector2 MoveDistanceSinceBeginDrag => Vector2.Abs(PositionBeforeBeginDrag - Position);

    /// <summary>Without bounds it cannot be dragged either.</summary>
    public bool RestrictPositionInsideBounds
    {
        get;
        set
        {
            field = value;
            // Turning the bounds on again does not bring the direction back; SetDraggableDirection
            // has to do that.
            if (!value)
                DraggableDirection = DragDirection.None;
        }
    } = true;

    public Vector2 Position
    {
        get => Object.Position;
        set =>
            Object.Position = RestrictPositionInsideBounds
                ? CameraSettings.GetClampedPosition(value, movementBounds)
                : value;
    }

    public Quaternion Rotation
    {
        get => cameraObject.Orientation;
        set => cameraObject.Orientation = value;
    }

    public float FOV
    {
        get => cameraObject.FieldOfView;
        set => cameraObject.FieldOfView = value;
    }

    bool TakesDrags => !Moving && DraggableDirection != DragDirection.None;

    /// <summary>A camera, and the invisible surface behind all other interface by which it is dragged.</summary>
    public static SceneObject Create(PerspectiveCamera camera)
    {
        var drag = new CameraDrag(camera) { DraggableDirection = DragDirection.All };
        var surface = new Widget { TakesPointer = true }
            .Named("DragSurface")
            .Stretched()
            .With(new DragSurface(drag));
        return new SceneObject("DragCamera").Containing(
            camera.With(drag),
            new Canvas(CanvasSpace.Camera) { Order = short.MinValue }.Containing(surface)
        );
    }

    public void Initialize(CameraSettings settings)
    {
        Settings = settings;
        (cameraObject.LayerMask, FOV, cameraObject.Near, cameraObject.Far) = (
            settings.CullingMask,
            settings.FOV,
            settings.NearClipPlane,
            settings.FarClipPlane
        );
        (Object.Place, Rotation) = (new(Position, settings.Position.Z), settings.Rotation);
        // Asked for only after the lens, depth and rotation are set, since the camera itself is
        // passed in. Position is assigned later still, so that the new bounds clamp it.
        settings.ComputeBounds(cameraObject, out _, out var view);
        (movementBounds, orthographicSize) = (settings.GetBoundsForCamera(cameraObject), view.Height / 2);
        // A tween from the previous scene would otherwise go on writing the position, rotation and
        // field of view just set.
        StopMoving();
        ProcessingFocus = false;
        Position = new(
            NSceneManager.CurrentScene?.FocusedActivity?.Object.Position.X ?? settings.Position.X,
            settings.Position.Y
        );
    }

    public void SetDraggableDirection(DragDirection direction) => DraggableDirection = direction;

    public void BeginDrag()
    {
        if (!TakesDrags)
            return;
        (PositionBeforeBeginDrag, dragging) = (Position, true);
        onDrag.Raise();
    }

    /// <summary>Moves so that the scene on the bounds plane follows the pointer.</summary>
    public void Drag(Vector2 pixels)
    {
        pixels *= Settings.DraggableAxis switch
        {
            CameraSettings.DragAxis.Horizontal => Vector2.UnitX,
            CameraSettings.DragAxis.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };
        // A delta that points the refused way is dropped whole. The other axis is not checked:
        // with Left, (5, -3) passes and moves both axes unless DraggableAxis has already zeroed
        // one.
        if (
            !TakesDrags
            || (DraggableDirection, pixels)
                is
                    (DragDirection.Left, { X: < 0 })
                    or
                    (DragDirection.Right, { X: > 0 })
                    or
                    (DragDirection.Up, { Y: < 0 })
                    or
                    (DragDirection.Down, { Y: > 0 })
        )
            return;
        // Turns pixels into world units: a half height of 5 on a screen 1000 pixels high makes 100
        // pixels one unit. It is subtracted because the camera must go against the pointer for the
        // scene to follow it.
        Position -= pixels * (2 * orthographicSize / Screen.Height);
        onDrag.Raise();
    }

    public void EndDrag() => dragging = false;

    protected override void OnCreated() => Tarvel.CameraDrag = this;

    protected override void OnLateUpdate()
    {
        var dt = Frame.RealDelta;
        // A delta of zero would make the velocity below a division by zero.
        if (Moving || dt == 0)
            return;
        // Blends in the measured speed to even out jerks: at 0.02 seconds a frame it weighs a
        // fifth, and from 0.1 seconds on it replaces the old velocity.
        if (dragging && inertia)
            velocity = Vector2.Lerp(velocity, (Position - previousPosition) / dt, MathF.Min(dt * 10, 1));
        else if (!dragging && velocity != default)
        {
            // With the default rate 0.0135 of the speed is left after one second, so 100 falls to
            // 1.35. The frame time as exponent makes this independent of the frame rate.
            velocity *= MathF.Pow(decelerationRate / 10, dt);
            // The decay alone only creeps towards zero, so each axis is stopped once it is slower
            // than one unit a second.
            velocity = new(MathF.Abs(velocity.X) < 1 ? 0 : velocity.X, MathF.Abs(velocity.Y) < 1 ? 0 : velocity.Y);
            Position += velocity * dt;
        }
        // Kept up to date outside drags too, so that the first frame of a drag measures only its
        // own movement.
        previousPosition = Position;
    }

    protected override void OnDestroyed() => StopMoving();
}
