/*
 * Moves the camera to an activity or a point and back again, at once through Move or over time
 * through a tween. A focus first passes through BeginFocus, which stores the position that a reset
 * returns to and works out the target. Both kinds of move stop the running tween before they
 * start, so two moves do not write the camera at once.
 */
using Vorn_Framework.Tweening;

namespace Quorvath.Cameras.Drag;

public sealed partial class CameraDrag
{
    /// <summary>
    /// A smaller field of view counts as not set; see OrCurrent.
    /// </summary>
    const float LeastFov = 0.1f;

    Tween? smoothMovementTween;
    Vector2 positionBeforeFocus;
    NActivityController? lastFocusedActivity;

    public bool Moving => smoothMovementTween is not null;
    public bool Focusing { get; private set; }
    public bool ResettingFocus { get; private set; }

    /// <summary>Set by a focus that asks for it, until the camera is sent back.</summary>
    public bool ProcessingFocus
    {
        get;
        private set
        {
            // The field is assigned inside the logged text, so taking out the log call would also
            // stop the property from changing.
            if (field != value)
                Log.Error($"Processing Focus Changed to {field = value}");
        }
    }

    /// <summary>
    /// Before an activity has been focused, both axes go back. Focusing a bare point does not
    /// change the last activity, so its axes still decide.
    /// </summary>
    FocusAxis ResetAxis => lastFocusedActivity?.Data.focusSettings.positionResetAxis ?? FocusAxis.Everything;

    /// <summary>
    /// Takes the target on the flagged axes and keeps the current value on the others: with X
    /// alone, current (2, 5) and target (8, 9) give (8, 5).
    /// </summary>
    public static Vector2 ValidateTargetPosition(FocusAxis axis, Vector2 current, Vector2 target) =>
        new(axis.HasFlag(FocusAxis.X) ? target.X : current.X, axis.HasFlag(FocusAxis.Y) ? target.Y : current.Y);

    public void Focus(NActivityController activity, bool modifyProcessing = false) =>
        Focus((lastFocusedActivity = activity).Data.focusSettings, activity.Object.Position, modifyProcessing);

    public void Focus(FocusSettings focus, Vector2 target, bool modifyProcessing = false) =>
        Move(focus.fov, BeginFocus(focus, target, modifyProcessing), PerspectiveCamera.Turn(focus.Rotation));

    public void FocusSmoothly(NActivityController activity, bool modifyProcessing = false, Action? onFinish = null)
    {
        var focus = (lastFocusedActivity = activity).Data.focusSettings;
        GlideTo(focus, activity.Object.Position, focus.fov, modifyProcessing, onFinish);
    }

    /// <summary>Here the focus's field of view is taken off the current one.</summary>
    public void FocusSmoothly(
        Vector2 target,
        FocusSettings focus,
        bool modifyProcessing = false,
        Action? onFinish = null
    ) => GlideTo(focus, target, FOV - focus.fov, modifyProcessing, onFinish);

    /// <summary>Goes back to where it stood, with the scene's own field of view and rotation.</summary>
    public void ResetToStateBeforeFocus(FocusAxis? axis = null)
    {
        ProcessingFocus = false;
        Move(Settings.FOV, ValidateTargetPosition(axis ?? ResetAxis, Position, positionBeforeFocus), Settings.Rotation);
    }

    public void ResetToStateBeforeFocusSmoothly(FocusAxis? axis = null, Action? onFinish = null)
    {
        var target = ValidateTargetPosition(axis ?? ResetAxis, Position, positionBeforeFocus);
        // The fresh settings leave time and ease to the camera's own. ProcessingFocus is lowered
        // on arrival, just before the caller's onFinish runs.
        MoveSmoothly(new(), Settings.FOV, target, Settings.Rotation, ResetStateWithoutMove + onFinish);
        // Has to follow the call, because MoveSmoothly clears this flag when it stops the previous
        // move.
        ResettingFocus = true;
    }

    public void ResetStateWithoutMove() => ProcessingFocus = false;

    public void UpdateStateToCurrentState() => positionBeforeFocus = Position;

    public void Move(float fov, Vector2 position, Quaternion rotation)
    {
        StopMoving();
        (FOV, Position, Rotation) = (OrCurrent(fov), position, rotation);
    }

    /// <summary>The rotation that looks at a point along some axes, turned further by an offset in degrees.</summary>
    public Quaternion ComputeLookRotation(Vector3 target, FocusAxis axis, Vector3 offset)
    {
        if ((axis & (FocusAxis.X | FocusAxis.Y)) == 0)
            return Quaternion.Identity;
        // An axis that is left out keeps the camera's own coordinate, so the look does not turn
        // along it.
        var ahead = new Vector3(ValidateTargetPosition(axis, Position, target.AsVector2()), target.Z) - Object.Place;
        // For a point straight ahead at (0, 0, 10) this gives (0, 10, 0). A direction along X
        // gives a zero vector, from which no rotation can be built.
        var up = Vector3.Cross(ahead, Vector3.UnitX);
        var look =
            up.Length() > 1e-5f
                ? Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -ahead, up))
                : Quaternion.Identity;
        return PerspectiveCamera.Turn(PerspectiveCamera.AnglesOf(look) + offset);
    }

    /// <summary>
    /// A value of 0 keeps the current field of view, while 0.1 is already taken.
    /// </summary>
    float OrCurrent(float fov) => MathF.Abs(fov) < LeastFov ? FOV : fov;

    Vector2 BeginFocus(FocusSettings focus, Vector2 target, bool modifyProcessing)
    {
        // Each focus overwrites the stored position, so after two in a row a reset leads to where
        // the second one began.
        UpdateStateToCurrentState();
        // A focus that does not ask for the flag leaves it raised if an earlier one did.
        ProcessingFocus |= modifyProcessing;
        return ValidateTargetPosition(focus.positionAxis, Position, target + focus.PositionOffset);
    }

    void GlideTo(FocusSettings focus, Vector2 target, float fov, bool modifyProcessing, Action? onFinish)
    {
        MoveSmoothly(
            focus,
            fov,
            BeginFocus(focus, target, modifyProcessing),
            PerspectiveCamera.Turn(focus.Rotation),
            onFinish
        );
        Focusing = true;
    }

    void MoveSmoothly(FocusSettings timing, float fov, Vector2 position, Quaternion rotation, Action? onFinish)
    {
        StopMoving();
        // The start is captured once, so each update is reckoned between fixed ends: a quarter of
        // the way from 60 to 40 is 55. The tween itself is linear, and the pace alone shapes the
        // movement.
        var (from, toFov, pace) = ((FOV, Position, Rotation), OrCurrent(fov), timing.Pace(Settings));
        smoothMovementTween = TweenManager.Create(
            new(Object, nameof(MoveSmoothly), 0, 1, timing.Time(Settings)),
            EasingCurves.Linear,
            tween =>
            {
                var way = pace(tween.Value);
                FOV = float.Lerp(from.FOV, toFov, way);
                // The setter clamps to the movement bounds while they are in force, so a target
                // outside them is not reached.
                Position = Vector2.Lerp(from.Position, position, way);
                Rotation = Quaternion.Slerp(from.Rotation, rotation, way);
            },
            _ =>
            {
                (smoothMovementTween, Focusing, ResettingFocus) = (null, false, false);
                // Runs after the state is cleared, so a callback may start another move without
                // losing that move's flags.
                onFinish?.Invoke();
            }
        );
    }

    void StopMoving()
    {
        smoothMovementTween?.Stop(Tween.StopAction.DoNothing);
        (smoothMovementTween, Focusing, ResettingFocus) = (null, false, false);
    }
}
