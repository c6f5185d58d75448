/*
 * Draws a sprite fitted into the widget's rectangle. When Filled is below 1, Draw first has
 * ClipToShare open a clip over part of the rectangle, then closes it after the sprite, so the
 * sprite is cut rather than squeezed. The share is of the rectangle, including any margin that the
 * fit leaves.
 */
namespace Sprillholm.Engine;

public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
}

/// <summary>A sprite in a rectangle, which starts at the sprite's own size. It can show only a share of itself.</summary>
public class Picture(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;
    public SpriteFit Fit { get; set; }

    /// <summary>The side that a cover fit keeps whole when it loses some of the sprite.</summary>
    public Vector2 CoverKeeps { get; set; } = Anchor.Centre;
    public float Filled { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Filled <= 0)
            return;
        var partial = Filled < 1;
        if (partial)
            ClipToShare(painter, Rect.Local);
        painter.Sprite(Sprite, Rect.Local, Fit, kept: CoverKeeps);
        if (partial)
            painter.EndClip();
    }

    private protected override void OnAttached()
    {
        // Must be asked before Rect is touched; a rectangle that was set earlier keeps its size.
        if (!Object.HasRect)
            Rect.Size = Sprite?.Size ?? Rect.Size;
    }

    void ClipToShare(Painter painter, Box area)
    {
        if (FillFrom == FillFrom.Clockwise)
        {
            // The centre and nine rim points make eight wedges, starting at the top. Filled 0.25
            // spaces them 11.25 degrees apart and ends at the right. The radius is the full
            // diagonal, so even the widest wedges reach past the corners.
            Span<Vector2> fan = stackalloc Vector2[10];
            fan[0] = area.Centre;
            for (var i = 1; i < fan.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * Filled * (i - 1) / (fan.Length - 2));
                fan[i] = area.Centre + new Vector2(sin, cos) * area.Size.Length();
            }
            painter.BeginClip(fan);
            return;
        }
        // In fractions of the rectangle: Right at 0.25 spans 0.75 to 1 across.
        var share = FillFrom switch
        {
            FillFrom.Left => new Box(0, 0, Filled, 1),
            FillFrom.Right => new(1 - Filled, 0, Filled, 1),
            FillFrom.Bottom => new(0, 0, 1, Filled),
            _ => new(0, 1 - Filled, 1, Filled),
        };
        painter.BeginClip(new Box(area.PointAt(share.Min), area.PointAt(share.Max)));
    }
}
