/*
 * Hands its points to the painter as one path, filled or stroked, and derives its bounds from the
 * same points.
 */
namespace Sprillholm.Engine;

/// <summary>A stroke through points of its object's space, or the shape they enclose.</summary>
public class Line : Drawable
{
    public List<Vector2> Points { get; } = [];
    public float Width { get; set; } = 0.04f;
    public bool Filled { get; set; }

    public override Box LocalBounds
    {
        get
        {
            // Starts at the first point, not at zero, so a line far from the origin doesn't
            // stretch its bounds back to it.
            var bounds = Points.Count == 0 ? default : new Box(Points[0], Points[0]);
            foreach (var point in Points)
                bounds = bounds.Union(new(point, point));
            return bounds.Grown(Width);
        }
    }

    protected internal override void Draw(Painter painter) =>
        painter.Path(
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Points),
            Colour.White,
            Filled ? 0 : Width
        );
}
