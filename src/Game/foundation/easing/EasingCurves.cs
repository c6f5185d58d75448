/*
 * Links the curve numbers stored in content to the easing functions inherited through
 * EasingFormulas. Each member of List has a public static field of the same name holding its
 * delegate, and ByNumber collects those fields by reflection, in the order of the enum's values.
 * GetEaseFunc indexes that table, and GetEaseValue applies the result to a value. Code that knows
 * its curve in advance can use the fields directly.
 */
namespace Vorn_Framework;

/// <summary>Easing curves by number, for camera settings.</summary>
public sealed class EasingCurves : EasingFormulas
{
    /// <summary>Content stores these numbers, so their order is fixed.</summary>
    public enum List
    {
        /// <summary>
        /// Values run from 0 without gaps because they double as indexes into ByNumber. A new curve
        /// belongs at the end, with a field of the same name; one put in between would shift every
        /// later number and change what stored content means.
        /// </summary>
        Linear,
        Quadratic,
        Clerp,
        Spring,
        /// <summary>
        /// From here each family takes three numbers, in the order in, out, in-out. Quad starts at
        /// 4, so Sine, four families later, starts at 4 + 4 * 3 = 16.
        /// </summary>
        EaseInQuad,
        EaseOutQuad,
        EaseInOutQuad,
        EaseInCubic,
        EaseOutCubic,
        EaseInOutCubic,
        EaseInQuart,
        EaseOutQuart,
        EaseInOutQuart,
        EaseInQuint,
        EaseOutQuint,
        EaseInOutQuint,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCirc,
        EaseOutCirc,
        EaseInOutCirc,
        EaseInBounce,
        EaseOutBounce,
        EaseInOutBounce,
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
    }

    /// <summary>
    /// These names are looked up as text when ByNumber is built, so renaming a field without its
    /// List member, or making it non-public, breaks the whole class on first use.
    /// </summary>
    public static readonly Func<float, float> Linear = ComputeLinear;
    public static readonly Func<float, float> Quadratic = ComputeQuadratic;
    public static readonly Func<float, float> Clerp = ComputeClerp;
    public static readonly Func<float, float> Spring = ComputeSpring;
    public static readonly Func<float, float> EaseInQuad = ComputeEaseInQuad;
    public static readonly Func<float, float> EaseOutQuad = ComputeEaseOutQuad;
    public static readonly Func<float, float> EaseInOutQuad = ComputeEaseInOutQuad;
    public static readonly Func<float, float> EaseInCubic = ComputeEaseInCubic;
    public static readonly Func<float, float> EaseOutCubic = ComputeEaseOutCubic;
    public static readonly Func<float, float> EaseInOutCubic = ComputeEaseInOutCubic;
    public static readonly Func<float, float> EaseInQuart = ComputeEaseInQuart;
    public static readonly Func<float, float> EaseOutQuart = ComputeEaseOutQuart;
    public static readonly Func<float, float> EaseInOutQuart = ComputeEaseInOutQuart;
    public static readonly Func<float, float> EaseInQuint = ComputeEaseInQuint;
    public static readonly Func<float, float> EaseOutQuint = ComputeEaseOutQuint;
    public static readonly Func<float, float> EaseInOutQuint = ComputeEaseInOutQuint;
    public static readonly Func<float, float> EaseInSine = ComputeEaseInSine;
    public static readonly Func<float, float> EaseOutSine = ComputeEaseOutSine;
    public static readonly Func<float, float> EaseInOutSine = ComputeEaseInOutSine;
    public static readonly Func<float, float> EaseInExpo = ComputeEaseInExpo;
    public static readonly Func<float, float> EaseOutExpo = ComputeEaseOutExpo;
    public static readonly Func<float, float> EaseInOutExpo = ComputeEaseInOutExpo;
    public static readonly Func<float, float> EaseInCirc = ComputeEaseInCirc;
    public static readonly Func<float, float> EaseOutCirc = ComputeEaseOutCirc;
    public static readonly Func<float, float> EaseInOutCirc = ComputeEaseInOutCirc;
    public static readonly Func<float, float> EaseInBounce = ComputeEaseInBounce;
    public static readonly Func<float, float> EaseOutBounce = ComputeEaseOutBounce;
    public static readonly Func<float, float> EaseInOutBounce = ComputeEaseInOutBounce;
    public static readonly Func<float, float> EaseInBack = ComputeEaseInBack;
    public static readonly Func<float, float> EaseOutBack = ComputeEaseOutBack;
    public static readonly Func<float, float> EaseInOutBack = ComputeEaseInOutBack;
    public static readonly Func<float, float> EaseInElastic = ComputeEaseInElastic;
    public static readonly Func<float, float> EaseOutElastic = ComputeEaseOutElastic;
    public static readonly Func<float, float> EaseInOutElastic = ComputeEaseInOutElastic;

    /// <summary>
    /// Must stay below the curve fields: static initializers run from top to bottom, and a field
    /// read before its turn would put null in the table.
    /// </summary>
    static readonly Func<float, float>[] ByNumber =
    [
        .. Enum.GetNames<List>()
            .Select(name => (Func<float, float>)typeof(EasingCurves).GetField(name)!.GetValue(null)!),
    ];

    /// <summary>
    /// A number outside the table, such as -1 or 34, gives null instead of an exception. Callers
    /// that must tell an unknown curve from a curve whose value is 0 need this method, since
    /// GetEaseValue returns 0 for both.
    /// </summary>
    public static Func<float, float>? GetEaseFunc(List ease) => ByNumber.ElementAtOrDefault((int)ease);

    /// <summary>0 for a number that is no curve.</summary>
    public static float GetEaseValue(List ease, float value) => GetEaseFunc(ease)?.Invoke(value) ?? 0;
}
