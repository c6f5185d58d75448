namespace Sprillholm.Engine;

/// <summary>A rounded box with an outline and, below it, a lip. It stops the pointer.</summary>
public class Panel : Widget
{
    public Panel(Colour fill, float radius = 0, bool outlined = true) =>
        (Fill, Radius, OutlineWidth, TakesPointer) = (
            fill,
            radius,
            outlined && radius > 0 ? Skin.OutlineWidth : 0,
            true
        );

    public Colour Fill { get; set; }

    /// <summary>More than half the height gives a pill.</summary>
    public float Radius { get; set; }
    public Colour Outline { get; set; } = Skin.Ink;

    /// <summary>Drawn inside the rectangle. A square panel has none unless it is given one.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline's colour shows below the rectangle.</summary>
    public float Lip { get; set; }

    public override Box LocalBounds => Rect.Local with { Min = Rect.Local.Min - new Vector2(0, Lip) };

    protected internal override void Draw(Painter painter)
    {
        var (inner, radius) = (Rect.Local.Grown(-OutlineWidth / 2), MathF.Max(0, Radius - OutlineWidth / 2));
        if (Lip > 0)
        {
            // Only the band that shows: painted whole, it would darken the face of a fading panel.
            var band = MathF.Min(Radius, Rect.Height / 2) + Lip;
            painter.BeginClip(new Box(LocalBounds.Min.X - 1, LocalBounds.Min.Y - 1, Rect.Width + 2, band + 1));
            painter.Box(LocalBounds, Outline, MathF.Min(Radius, Rect.Height / 2));
            painter.EndClip();
        }
        painter.Box(inner, Fill, radius);
        if (OutlineWidth > 0)
            painter.Box(inner, Outline, radius, OutlineWidth);
    }
}
