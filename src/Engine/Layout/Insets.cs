/*
 * Holds the margins of a rectangle, which Layout uses as padding around its children.
 */
namespace Sprillholm.Engine;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// Y points up: Insets(10, 4) turns (0, 0)–(100, 50) into (10, 4)–(90, 46).
    /// </summary>
    public Box Inside(Box box) => new(box.Min + new Vector2(Left, Bottom), box.Max - new Vector2(Right, Top));
}
