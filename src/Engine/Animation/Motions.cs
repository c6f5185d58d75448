/*
 * Builds Motion objects for scene parts, in two main families. Towards carries a property from its
 * value at the start to a goal, while Spring writes a displacement that dies away to rest; JumpTo
 * builds its own path. Each Motion enlists itself when constructed and is then driven by
 * Motion.Tick, so a caller needs the result only to chain or stop it. A starting spring completes
 * an older one of its kind on the same object, but motions from Towards do not replace each other:
 * two on one property both write.
 */
namespace Sprillholm.Engine;

/// <summary>The usual motions. They slow towards their end unless given another <see cref="Ease"/>.</summary>
public static class Motions
{
    /// <summary>To a position in the world.</summary>
    public static Motion MoveTo(this ScenePart part, Vector2 to, float seconds) =>
        Towards(part.Object, seconds, node => node.Position, (node, value) => node.Position = value, to);

    /// <summary>To a position as <see cref="Building.At{T}(T, Vector2)"/> gives it: from the parent, or from the anchor.</summary>
    public static Motion SlideTo(this ScenePart part, Vector2 to, float seconds) =>
        Towards(part.Object, seconds, node => node.Offset, (node, value) => node.Offset = value, to);

    public static Motion ScaleTo(this ScenePart part, Vector2 to, float seconds) =>
        Towards(part.Object, seconds, node => node.Scale, (node, value) => node.Scale = value, to);

    public static Motion ScaleTo(this ScenePart part, float to, float seconds) =>
        part.ScaleTo(new Vector2(to), seconds);

    /// <summary>
    /// Interpolates the plain number, not the shorter way round: from 350 to 10 it turns back
    /// through 180.
    /// </summary>
    public static Motion RotateTo(this ScenePart part, float degrees, float seconds) =>
        Towards(
            part.Object,
            seconds,
            node => new(node.Rotation),
            (node, value) => node.Rotation = value.X,
            new(degrees)
        );

    public static Motion FadeTo(this Drawable drawable, float alpha, float seconds) =>
        Towards(drawable, seconds, part => new(part.Alpha), (part, value) => part.Alpha = value.X, new(alpha));

    public static Motion FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Towards(group, seconds, part => new(part.Alpha), (part, value) => part.Alpha = value.X, new(alpha));

    /// <summary>Hops to a position in the world.</summary>
    public static Motion JumpTo(this ScenePart part, Vector2 to, float height, float seconds, int hops = 1) =>
        new Motion(
            part,
            seconds,
            () =>
            {
                var from = part.Object.Position;
                // Each hop is the parabola 4x(1 - x), with x the fraction of the current hop. With
                // 2 hops, t = 0.25 gives x = 0.5 and the full height; at t = 1 x is 0, so it lands
                // exactly on the goal.
                return t =>
                    part.Object.Position =
                        Vector2.Lerp(from, to, t) + new Vector2(0, height * 4 * (t * hops % 1) * (1 - t * hops % 1));
            }
        ).Eased(Ease.Linear);

    /// <summary>Swells by a share of its size and wobbles back.</summary>
    /// <param name="rebound">How far it swings to the other side, from 0 to 1.</param>
    public static Motion PunchScale(
        this ScenePart part,
        float amount,
        float seconds,
        int swings = 3,
        float rebound = 0.5f
    ) =>
        Spring(
            part.Object,
            seconds,
            "scale",
            (node, value) => node.Punch = 1 + value.X,
            t => new(amount * Wobble(t, swings, rebound))
        );

    public static Motion PunchPosition(
        this ScenePart part,
        Vector2 amount,
        float seconds,
        int swings = 3,
        float rebound = 0.5f
    ) =>
        Spring(
            part.Object,
            seconds,
            "position",
            (node, value) => node.Jolt = value,
            t => amount * Wobble(t, swings, rebound)
        );

    public static Motion PunchRotation(this ScenePart part, float degrees, float seconds, int swings = 4) =>
        Spring(
            part.Object,
            seconds,
            "rotation",
            (node, value) => node.Twist = value.X,
            t => new(degrees * Wobble(t, swings, 1))
        );

    /// <summary>
    /// Since t * seconds is the time elapsed, a longer shake lasts longer without trembling more
    /// slowly. It shares the "position" kind with PunchPosition because both write Jolt.
    /// </summary>
    public static Motion Shake(this ScenePart part, float strength, float seconds) =>
        Spring(
            part.Object,
            seconds,
            "position",
            (node, value) => node.Jolt = value,
            t => strength * (1 - t) * new Vector2(Maths.Wave(t * seconds * 17), Maths.Wave(t * seconds * 23))
        );

    /// <summary>
    /// The factor 1 - t brings the result to 0 at the end, and rebound shrinks only the negative
    /// side: a wave of -1 at t = 0.5 with rebound 0.5 gives -0.25.
    /// </summary>
    static float Wobble(float t, int swings, float rebound) =>
        Maths.Wave(t * swings / 2) is var wave && wave < 0 ? wave * (1 - t) * rebound : wave * (1 - t);

    static Motion Towards<T>(T part, float seconds, Func<T, Vector2> read, Action<T, Vector2> write, Vector2 to)
        where T : ScenePart =>
        new(
            part,
            seconds,
            () =>
            {
                // Read when the delay is over, not when the motion is made, so a delayed motion
                // starts from wherever the part is by then.
                var from = read(part);
                return t => write(part, Vector2.Lerp(from, to, t));
            }
        );

    /// <summary>
    /// The target is the object rather than the calling part, so springs started from different
    /// parts of it still find each other by kind. Linear replaces the default slowing shape, which
    /// would bunch the swings at the start.
    /// </summary>
    static Motion Spring(
        SceneObject node,
        float seconds,
        string kind,
        Action<SceneObject, Vector2> write,
        Func<float, Vector2> displacement
    ) => new Motion(node, seconds, () => t => write(node, displacement(t))) { SpringKind = kind }.Eased(Ease.Linear);
}
