using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>What a drawable paints with, in its own space, y up. The drawable's tint and material are already applied.</summary>
public sealed partial class Painter
{
    // Skia's y points down, so everything is handed to it mirrored and the matrix mirrors it back.
    static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(1, -1);
    readonly SKPaint shapes = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    readonly SKRoundRect roundRect = new();
    Recolouring recolouring;
    Material? material;
    Matrix3x2 current;

    internal Painter() { }

    /// <summary>What the frame has painted so far, through any painter: see <see cref="Renderer.Repeats"/>.</summary>
    internal static PictureFingerprint Painted;

    // Each kind of call begins its part of the fingerprint, so that one call's numbers never pass for another's.
    enum Call : ulong
    {
        Box = 1,
        Circle,
        Line,
        Path,
        Text,
        Picture,
        Clip,
        ClipOutline,
        EndClip,
    }

    /// <summary>A further tint for what is painted next.</summary>
    public Colour Tint { get; set; }

    internal float Opacity => recolouring.Tint.A;
    internal SKCanvas Canvas { get; set; } = null!;

    /// <summary>From the drawable's space to the target's pixels.</summary>
    internal Matrix3x2 ToTarget { get; private set; }

    /// <summary>Paints what follows through this transform, in place of any earlier one.</summary>
    public void Transform(in Matrix3x2 local)
    {
        current = Mirror * local * ToTarget;
        Canvas.SetMatrix(
            new SKMatrix(current.M11, current.M21, current.M31, current.M12, current.M22, current.M32, 0, 0, 1)
        );
    }

    /// <param name="stroke">The width of an outline; 0 fills the box.</param>
    public void Box(Box box, Colour colour, float radius = 0, float stroke = 0)
    {
        if (colour.A <= 0 || box.Width <= 0 || box.Height <= 0)
            return;
        radius = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        Note(Call.Box);
        Painted.Add(box);
        Painted.Add(radius, 0);
        Canvas.DrawRoundRect(Mirrored(box), radius, radius, Paint(colour, stroke));
    }

    public void Circle(Vector2 centre, float radius, Colour colour, float stroke = 0)
    {
        Note(Call.Circle);
        Painted.Add(centre);
        Painted.Add(radius, 0);
        Canvas.DrawCircle(centre.X, -centre.Y, radius, Paint(colour, stroke));
    }

    public void Line(Vector2 from, Vector2 to, Colour colour, float width)
    {
        Note(Call.Line);
        Painted.Add(from);
        Painted.Add(to);
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Paint(colour, width));
    }

    /// <param name="stroke">The width of a line through the points; 0 fills the shape they enclose.</param>
    public void Path(ReadOnlySpan<Vector2> points, Colour colour, float stroke = 0)
    {
        Note(Call.Path, points);
        using var path = PathThrough(points);
        Canvas.DrawPath(path, Paint(colour, stroke));
    }

    /// <summary>Cuts what is painted next to a box, until <see cref="EndClip"/>.</summary>
    public void BeginClip(Box box, float radius = 0)
    {
        Note(Call.Clip);
        Painted.Add(box);
        Painted.Add(radius, 0);
        Canvas.Save();
        if (radius <= 0)
            Canvas.ClipRect(Mirrored(box));
        else
        {
            roundRect.SetRect(Mirrored(box), radius, radius);
            Canvas.ClipRoundRect(roundRect, antialias: true);
        }
    }

    public void BeginClip(ReadOnlySpan<Vector2> outline)
    {
        Note(Call.ClipOutline, outline);
        Canvas.Save();
        using var path = PathThrough(outline);
        Canvas.ClipPath(path, antialias: true);
    }

    public void EndClip()
    {
        Painted.Add((ulong)Call.EndClip);
        Canvas.Restore();
    }

    internal void Begin(in Matrix3x2 toTarget, in Recolouring look, Material? ownMaterial = null)
    {
        (ToTarget, recolouring, material, Tint) = (toTarget, look, ownMaterial, Colour.White);
        Transform(Matrix3x2.Identity);
    }

    internal void Text(SKTextBlob text, Vector2 origin, Colour colour, float stroke = 0)
    {
        Note(Call.Text);
        Painted.Add(text.UniqueId);
        Painted.Add(origin);
        Canvas.DrawText(text, origin.X, -origin.Y, Paint(colour, stroke));
    }

    // The call and the transform that it paints through.
    void Note(Call call)
    {
        Painted.Add((ulong)call);
        Painted.Add(current);
    }

    void Note(Call call, ReadOnlySpan<Vector2> points)
    {
        Note(call);
        Painted.Add((ulong)points.Length);
        foreach (var point in points)
            Painted.Add(point);
    }

    static SKRect Mirrored(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    static SKPath PathThrough(ReadOnlySpan<Vector2> points)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < points.Length; i++)
        {
            if (i == 0)
                path.MoveTo(points[i].X, -points[i].Y);
            else
                path.LineTo(points[i].X, -points[i].Y);
        }
        return path.Detach();
    }

    SKPaint Paint(Colour colour, float stroke)
    {
        shapes.Color = recolouring.Apply(colour * Tint);
        Painted.Add((uint)shapes.Color);
        Painted.Add(stroke, 0);
        shapes.IsStroke = stroke > 0;
        shapes.StrokeWidth = stroke;
        return shapes;
    }
}
