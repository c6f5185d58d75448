/*
 * Computes easing curves as pure functions of progress t, where 0 is the start and 1 the end. A
 * family such as Quad supplies its ease-in formula, and the Out and InOut helpers build the other
 * two from it, so changing the ease-in alters all three. Bounce goes the other way and derives its
 * ease-in from its ease-out. Linear and Spring clamp t; the other curves use it as given, so
 * callers keep it in range.
 */
namespace Vorn_Framework;

/// <summary>The curves behind both easing tables: each maps progress to the share of the way travelled.</summary>
public abstract class EasingFormulas
{
    const float Overshoot = 1.70158f;
    const float Period = 0.3f;

    /// <summary>
    /// A static class could not be a base class, so the type is abstract, and only subclasses in
    /// this assembly can reach the constructor.
    /// </summary>
    private protected EasingFormulas() { }

    public static float ComputeLinear(float t) => Maths.Clamp01(t);

    /// <summary>
    /// Goes there and back: 0 at t = 0, 1 at t = 0.5 and 0 again at t = 1.
    /// </summary>
    public static float ComputeQuadratic(float t) => 4 * t - 4 * t * t;

    public static float ComputeClerp(float t) => t;

    public static float ComputeSpring(float t)
    {
        t = Maths.Clamp01(t);
        return (t + MathF.Pow(1 - t, 2.2f) * MathF.Sin(MathF.PI * t * (0.2f + 2.5f * t * t * t)))
            * (1 + 1.2f * (1 - t));
    }

    public static float ComputeEaseInQuad(float t) => MathF.Pow(t, 2);

    public static float ComputeEaseOutQuad(float t) => Out(ComputeEaseInQuad, t);

    public static float ComputeEaseInOutQuad(float t) => InOut(ComputeEaseInQuad, t);

    public static float ComputeEaseInCubic(float t) => MathF.Pow(t, 3);

    public static float ComputeEaseOutCubic(float t) => Out(ComputeEaseInCubic, t);

    public static float ComputeEaseInOutCubic(float t) => InOut(ComputeEaseInCubic, t);

    public static float ComputeEaseInQuart(float t) => MathF.Pow(t, 4);

    public static float ComputeEaseOutQuart(float t) => Out(ComputeEaseInQuart, t);

    public static float ComputeEaseInOutQuart(float t) => InOut(ComputeEaseInQuart, t);

    public static float ComputeEaseInQuint(float t) => MathF.Pow(t, 5);

    public static float ComputeEaseOutQuint(float t) => Out(ComputeEaseInQuint, t);

    public static float ComputeEaseInOutQuint(float t) => InOut(ComputeEaseInQuint, t);

    public static float ComputeEaseInSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float ComputeEaseOutSine(float t) => Out(ComputeEaseInSine, t);

    public static float ComputeEaseInOutSine(float t) => InOut(ComputeEaseInSine, t);

    /// <summary>
    /// Starts at 2^-10, about 0.001, rather than exactly 0; it reaches exactly 1 at t = 1.
    /// </summary>
    public static float ComputeEaseInExpo(float t) => MathF.Pow(2, 10 * (t - 1));

    public static float ComputeEaseOutExpo(float t) => Out(ComputeEaseInExpo, t);

    public static float ComputeEaseInOutExpo(float t) => InOut(ComputeEaseInExpo, t);

    /// <summary>
    /// Beyond t = 1 the root is of a negative number and the result is NaN.
    /// </summary>
    public static float ComputeEaseInCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float ComputeEaseOutCirc(float t) => Out(ComputeEaseInCirc, t);

    public static float ComputeEaseInOutCirc(float t) => InOut(ComputeEaseInCirc, t);

    public static float ComputeEaseInBounce(float t) => 1 - ComputeEaseOutBounce(1 - t);

    /// <summary>
    /// Four arcs of one parabola. As 7.5625 is 2.75 squared, they meet at 1: at t = 2 / 2.75 the
    /// second gives 0.25 + 0.75.
    /// </summary>
    public static float ComputeEaseOutBounce(float t) =>
        t switch
        {
            < 1 / 2.75f => Hop(t, 0),
            < 2 / 2.75f => Hop(t - 1.5f / 2.75f, 0.75f),
            < 2.5f / 2.75f => Hop(t - 2.25f / 2.75f, 0.9375f),
            _ => Hop(t - 2.625f / 2.75f, 0.984375f),
        };

    public static float ComputeEaseInOutBounce(float t) => InOut(ComputeEaseInBounce, t);

    public static float ComputeEaseInBack(float t) => Back(t, Overshoot);

    public static float ComputeEaseOutBack(float t) => Out(ComputeEaseInBack, t);

    /// <summary>
    /// InOut halves the curve, so a larger overshoot is needed to keep the backward dip at about a
    /// tenth of the way.
    /// </summary>
    public static float ComputeEaseInOutBack(float t) => InOut(static t => Back(t, Overshoot * 1.525f), t);

    /// <summary>
    /// The ends bypass the wave, so the curve starts and lands on exactly 0 and 1.
    /// </summary>
    public static float ComputeEaseInElastic(float t) =>
        t is 0 or 1 ? t : -MathF.Pow(2, 10 * (t - 1)) * Maths.Wave((t - 1 - Period / 4) / Period);

    public static float ComputeEaseOutElastic(float t) => Out(ComputeEaseInElastic, t);

    public static float ComputeEaseInOutElastic(float t) => InOut(ComputeEaseInElastic, t);

    /// <summary>
    /// A swing about 0 that fades as t grows: halfway through, the power of two has shrunk it to
    /// 1/32 of the amplitude.
    /// </summary>
    public static float ComputePunch(float amplitude, float t) =>
        t is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * t) * Maths.Wave(t / Period);

    // Easing out is easing in, turned half round; easing in and out is one after the other at double speed.
    static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// The halves join at 0.5 because each easeIn gives 1 at 1. With Quad, t = 0.25 gives 0.125 and
    /// t = 0.75 gives 0.875.
    /// </summary>
    static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    static float Hop(float fromPeak, float peak) => 7.5625f * fromPeak * fromPeak + peak;
}
