/*
 * Turns the elapsed share of a motion into the share of the change to show; Motion calls the shape
 * chosen through Eased only below 1 and applies exactly 1 at the end.
 */
namespace Sprillholm.Engine;

/// <summary>Shapes for a motion: each takes 0 to 0 and 1 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float OutExpo(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t);

    public static float InBack(float t) => 1 - OutBack(1 - t);

    public static float OutBack(float t) => OutBackBy(t, 1.7f);

    /// <summary>
    /// With an overshoot of 1.7 it peaks near 1.10 at t of about 0.58, then settles back to 1.
    /// </summary>
    public static float OutBackBy(float t, float overshoot) =>
        1 + (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot);

    public static float OutElastic(float t) => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);

    public static float OutBounce(float t)
    {
        // Neighbouring parabolas meet at 1: where t * 2.75 is 2, both 0.75 + 0.5² and 0.9375 +
        // 0.25² give 1.
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + MathF.Pow(t * 2.75f - centre, 2);
    }
}
