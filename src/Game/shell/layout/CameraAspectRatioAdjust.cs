namespace Sprillholm;

/// <summary>Pulls the camera on its object back a little on screens narrower than 16:9.</summary>
public sealed class CameraAspectRatioAdjust : Component
{
    const float targetAspectRatio = 16f / 9;
    const float targetSize = 5;

    public float maxSize = 5.5f;

    public static float screenSize { get; private set; } = targetSize;
    public static bool SmallerThan16_9 => MathF.Abs(screenSize - targetSize) > 0.1f;

    public float SizeFor(float aspect) =>
        aspect >= targetAspectRatio
            ? targetSize
            : Math.Clamp(
                HorizontalSizeToVerticalSize(VerticalSizeToHorizontalSize(targetSize, targetAspectRatio), aspect),
                targetSize,
                maxSize
            );

    /// <summary>Converts a size as if it were a field of view in degrees.</summary>
    public static float VerticalSizeToHorizontalSize(float size, float aspect) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(size) / 2) * aspect));

    public static float HorizontalSizeToVerticalSize(float size, float aspect) =>
        VerticalSizeToHorizontalSize(size, 1 / aspect);

    protected override void OnCreated() => screenSize = Object.Get<Camera>().HalfHeight = SizeFor(Screen.Aspect);
}
