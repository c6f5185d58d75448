namespace Quorvath.Cameras.Drag;

[Flags]
public enum FocusAxis
{
    X = 1,
    Y = 2,
    Z = 4,
    Everything = 7,
}

/// <summary>How the drag camera frames an activity, and how it gets there.</summary>
public sealed class FocusSettings
{
    public bool useTimeFromCameraData = true;
    public float time;
    public bool useTimeCurveModifierFromCameraData = true;

    /// <summary>The points of a curve; without any, the ease is used.</summary>
    public List<Vector2> timeCurveModifier = [];
    public EasingCurves.List timeEaseModifier;

    /// <summary>Degrees; 0 keeps the camera's.</summary>
    public float fov;
    public FocusAxis positionAxis = FocusAxis.X;
    public Vector2 positionOffset;
    public FocusAxis positionResetAxis = FocusAxis.Everything;
    public FocusAxis rotationAxis;
    public Vector3 rotation;

    public Vector2 PositionOffset => positionOffset * Along(positionAxis).AsVector2();
    public Vector3 Rotation => rotation * Along(rotationAxis);

    public float Time(CameraSettings camera) => useTimeFromCameraData ? camera.FocusTime : time;

    /// <summary>Turns the share of the time into the share of the way.</summary>
    public Func<float, float> Pace(CameraSettings camera) =>
        !useTimeCurveModifierFromCameraData && timeCurveModifier.Count > 0
            ? new Curve([.. timeCurveModifier.Select(point => (point.X, point.Y))]).At
            : share =>
                EasingCurves.GetEaseValue(
                    useTimeCurveModifierFromCameraData ? camera.FocusTimeEaseModifier : timeEaseModifier,
                    share
                );

    static Vector3 Along(FocusAxis axes) =>
        new(axes.HasFlag(FocusAxis.X) ? 1 : 0, axes.HasFlag(FocusAxis.Y) ? 1 : 0, axes.HasFlag(FocusAxis.Z) ? 1 : 0);
}
