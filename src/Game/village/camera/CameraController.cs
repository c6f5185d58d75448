namespace Sprillholm;

/// <summary>Drives the village camera: the player pans and zooms it within bounds, and features send it to their subjects.</summary>
public sealed partial class CameraController : Component
{
    static readonly float[] RightBoundByHouses = [25, 40, 56, 70, 75];

    /// <summary>Raised with how far out the view is zoomed, from 0 to 1, whenever a zoom has changed it.</summary>
    public static event Action<float>? OnZoomProgress;

    public bool controlCamera = true;
    public bool useBounds;
    public float boundMinX = -150;
    public float boundMaxX = 150;
    public float boundMinY = -150;
    public float boundMaxY = 150;
    public float minOrthographicSize = 4;
    public float maxOrthographicSize = 7;

    Vector2 startPosition;
    bool isWideScreen;

    public Camera cam
    {
        get => field ??= Camera.Main;
        set;
    }

    // The local position leaves out a shake in progress, which must not become part of where the camera rests.
    Vector2 Position
    {
        get => cam.Object.LocalPosition;
        set => cam.Object.LocalPosition = value;
    }

    float ZoomProgress => Maths.Share(minOrthographicSize, maxOrthographicSize, cam.HalfHeight);

    public void SetBoundMaxXByHouse()
    {
        var houses = VillageSceneManagers.Town.GetAllUnlockedHouses().Count;
        if (houses >= 1 && houses <= RightBoundByHouses.Length)
            boundMaxX = RightBoundByHouses[houses - 1];
    }

    public void PercentageZoom(float percentage) =>
        cam.HalfHeight = Maths.Lerp(minOrthographicSize, maxOrthographicSize, percentage);

    public void ResetCameraToStartPosition() => Position = startPosition;

    protected override void OnCreated()
    {
        startPosition = Position;
        isWideScreen = Screen.Aspect >= 1.777f;
    }

    protected override void OnLateUpdate()
    {
        if (controlCamera && useBounds)
            Position = FitIntoBounds();
    }

    /// <summary>Shrinks the view until the bounds can hold it, and gives the nearest position at which they do.</summary>
    Vector2 FitIntoBounds()
    {
        var tallest = MathF.Min(boundMaxY - boundMinY, (boundMaxX - boundMinX) / Screen.Aspect);
        cam.HalfHeight = MathF.Min(cam.HalfHeight, tallest / 2 - 0.001f);
        return Bounded(Position, cam.HalfHeight);
    }

    /// <summary>The nearest position to a point at which a view of this zoom stays within the bounds.</summary>
    Vector2 Bounded(Vector2 centre, float halfHeight)
    {
        if (!useBounds)
            return centre;
        var half = new Vector2(Screen.Aspect, 1) * halfHeight;
        return Vector2.Clamp(
            centre,
            new Vector2(boundMinX, boundMinY) + half,
            new Vector2(boundMaxX, boundMaxY) - half
        );
    }

    float ClampZoom(float size) => Math.Clamp(size, minOrthographicSize, maxOrthographicSize);
}
