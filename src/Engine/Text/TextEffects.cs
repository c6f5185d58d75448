/*
 * Holds the letter animations of rich text in one static table, keyed by tag name. TextRuns gives
 * an effect a neutral pose for each animated letter, lets it change that pose by index and time,
 * and draws with the result. The built-in effects keep no state, so the same index and time give
 * the same pose.
 */
namespace Sprillholm.Engine;

/// <summary>How an animated tag displaces one letter. The offset is in font sizes and the rotation in degrees.</summary>
public record struct LetterPose(Vector2 Offset, float Rotation, float Scale, Colour Colour);

/// <summary>
/// Changes the pose in place. An outlined letter calls it once for the outline and once for the
/// face, so a result that varies between calls would pull the two apart.
/// </summary>
public delegate void TextEffect(ref LetterPose letter, int index, float seconds);

/// <summary>The animated tags of rich text, by name.</summary>
public static class TextEffects
{
    /// <summary>
    /// Taking i from the time makes later letters lag, so the motion travels along the word; swing
    /// leaves i out and turns all letters together.
    /// </summary>
    static readonly Dictionary<string, TextEffect> byTag = new()
    {
        ["wave"] = (ref l, i, t) => l.Offset += new Vector2(0, 0.09f * Maths.Wave(t - i * 0.1f)),
        ["bounce"] = (ref l, i, t) => l.Offset += new Vector2(0, 0.18f * MathF.Max(0, Maths.Wave(t - i * 0.07f))),
        ["slide"] = (ref l, i, t) => l.Offset += new Vector2(0.06f * Maths.Wave(t - i * 0.05f), 0),
        ["shake"] = (ref l, i, t) =>
            l.Offset += 0.035f * new Vector2(Maths.Wave(t * 11 + i * 0.37f), Maths.Wave(t * 13 + i * 0.61f)),
        ["wiggle"] = (ref l, i, t) =>
            l.Offset += 0.05f * new Vector2(Maths.Wave(t * 1.3f + i * 0.37f), Maths.Wave(t * 1.7f + i * 0.61f)),
        ["swing"] = (ref l, i, t) => l.Rotation += 14 * Maths.Wave(t * 0.8f),
        ["pend"] = (ref l, i, t) => l.Rotation += 18 * Maths.Wave(t * 0.6f - i * 0.05f),
        ["dangle"] = (ref l, i, t) => l.Rotation += 8 * Maths.Wave(t * 0.9f + i * 0.31f),
        ["rot"] = (ref l, i, t) => l.Rotation -= t * 180 % 360 + i * 10,
        ["incr"] = (ref l, i, t) => l.Scale *= 1.08f + 0.08f * Maths.Wave(t - i * 0.08f),
        ["fade"] = (ref l, i, t) =>
            l.Colour = l.Colour.WithAlpha(l.Colour.A * (0.6f + 0.4f * Maths.Wave(t * 0.6f - i * 0.04f))),
        ["rainb"] = (ref l, i, t) =>
            l.Colour = Colour.FromHue(t * 0.3f - i * 0.06f, 0.55f, 0.95f).WithAlpha(l.Colour.A),
    };

    /// <summary>
    /// Replaces whatever the tag had before, built-in effects included.
    /// </summary>
    public static void Register(string tag, TextEffect effect) => byTag[tag] = effect;

    /// <summary>
    /// Null for an unknown tag; case matters.
    /// </summary>
    internal static TextEffect? Find(string tag) => byTag.GetValueOrDefault(tag);
}
