namespace Sprillholm;

/// <summary>Plain lines for debugging overlays, painted from inside a drawable.</summary>
public static class Drawing
{
    public static void DrawLine(this Painter painter, Box diagonal, Colour? colour = null, float width = 1) =>
        painter.DrawLine(diagonal.Min, diagonal.Max, colour, width);

    public static void DrawLine(this Painter painter, Vector2 from, Vector2 to, Colour? colour = null, float width = 1)
    {
        if (from != to)
            painter.Line(from, to, colour ?? Colour.White, width);
    }
}
