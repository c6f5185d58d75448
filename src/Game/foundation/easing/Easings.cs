/*
 * Looks up easing functions by a single integer key that joins one mode bit with one type bit. The
 * All enum lists the valid pairs, and Functions maps each to a delegate that EasingCurves supplies
 * under the same name. Both GetValue overloads read that table; they differ in how they treat a
 * pair that is not in it.
 */
namespace Vorn_Framework;

/// <summary>Easing curves by a mode flag and a type flag, for keyed tweens.</summary>
public sealed class Easings : EasingFormulas
{
    [Flags]
    public enum Mode
    {
        Nothing = 0,
        Basic = 2,
        In = 4,
        Out = 8,
        InOut = 16,
        Everything = Basic | In | Out | InOut,
    }

    [Flags]
    public enum Type
    {
        Nothing = 0,
        Linear = 1 << 10,
        Quadratic = 1 << 11,
        Spring = 1 << 13,
        Quad = 1 << 14,
        Cubic = 1 << 15,
        Quart = 1 << 16,
        Quint = 1 << 17,
        Sine = 1 << 18,
        Expo = 1 << 19,
        Circ = 1 << 20,
        Bounce = 1 << 21,
        Back = 1 << 22,
        Elastic = 1 << 23,
        /// <summary>
        /// The sum of the type bits above, 2^24 - 2^10 - 2^12, as bit 12 is not in use. A new type
        /// must be added to it by hand.
        /// </summary>
        Everything = 16772096,
    }

    /// <summary>
    /// Mode bits end at 16 and type bits start at 1024, so no two pairs collide: EaseInQuad is 4 +
    /// 16384 = 16388. In with Linear would be 1028, which is no member, so that lookup fails.
    /// </summary>
    public enum All
    {
        Linear = Mode.Basic | Type.Linear,
        Quadratic = Mode.Basic | Type.Quadratic,
        Spring = Mode.Basic | Type.Spring,
        EaseInQuad = Mode.In | Type.Quad,
        EaseOutQuad = Mode.Out | Type.Quad,
        EaseInOutQuad = Mode.InOut | Type.Quad,
        EaseInCubic = Mode.In | Type.Cubic,
        EaseOutCubic = Mode.Out | Type.Cubic,
        EaseInOutCubic = Mode.InOut | Type.Cubic,
        EaseInQuart = Mode.In | Type.Quart,
        EaseOutQuart = Mode.Out | Type.Quart,
        EaseInOutQuart = Mode.InOut | Type.Quart,
        EaseInQuint = Mode.In | Type.Quint,
        EaseOutQuint = Mode.Out | Type.Quint,
        EaseInOutQuint = Mode.InOut | Type.Quint,
        EaseInSine = Mode.In | Type.Sine,
        EaseOutSine = Mode.Out | Type.Sine,
        EaseInOutSine = Mode.InOut | Type.Sine,
        EaseInExpo = Mode.In | Type.Expo,
        EaseOutExpo = Mode.Out | Type.Expo,
        EaseInOutExpo = Mode.InOut | Type.Expo,
        EaseInCirc = Mode.In | Type.Circ,
        EaseOutCirc = Mode.Out | Type.Circ,
        EaseInOutCirc = Mode.InOut | Type.Circ,
        EaseInBounce = Mode.In | Type.Bounce,
        EaseOutBounce = Mode.Out | Type.Bounce,
        EaseInOutBounce = Mode.InOut | Type.Bounce,
        EaseInBack = Mode.In | Type.Back,
        EaseOutBack = Mode.Out | Type.Back,
        EaseInOutBack = Mode.InOut | Type.Back,
        EaseInElastic = Mode.In | Type.Elastic,
        EaseOutElastic = Mode.Out | Type.Elastic,
        EaseInOutElastic = Mode.InOut | Type.Elastic,
    }

    /// <summary>
    /// Matched by name, not by number, so every member of All needs a namesake in
    /// EasingCurves.List. A missing one makes Enum.Parse throw while this type is being
    /// initialized, which breaks every lookup and not just that curve.
    /// </summary>
    public static IReadOnlyDictionary<All, Func<float, float>> Functions { get; } =
        Enum.GetValues<All>()
            .ToDictionary(
                ease => ease,
                ease => EasingCurves.GetEaseFunc(Enum.Parse<EasingCurves.List>(ease.ToString()))!
            );

    /// <summary>-1 when no curve has this mode and type.</summary>
    public static float GetValue(Mode mode, Type type, float time) =>
        Functions.TryGetValue((All)((int)mode | (int)type), out var ease) ? ease(time) : -1;

    /// <summary>
    /// Throws KeyNotFoundException for a value outside All, where the overload above answers -1.
    /// </summary>
    public static float GetValue(All ease, float time) => Functions[ease](time);
}
