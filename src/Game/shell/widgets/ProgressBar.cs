/*
 * Paints groove, fill, shine and outline in that order, so that the outline covers the edges of
 * the rest.
 */
namespace Sprillholm;

/// <summary>A groove that fills from the left.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }
    public Colour Fill { get; set; } = Theme.Leaf;

    protected override void Draw(Painter painter)
    {
        var groove = Rect.Local.Grown(-Skin.OutlineWidth / 2);
        var radius = groove.Height / 2;
        painter.Box(groove, Theme.Sand, radius);
        // The length grows from the groove's height to its full width: at 0.5 a groove 200 by 20
        // is filled for 110. Zero must be skipped, or a round dot would remain.
        if (Value > 0)
        {
            // Never shorter than its own round ends.
            var filled = groove with
            {
                Max = groove.Max with { X = Maths.Lerp(groove.Min.X + groove.Height, groove.Max.X, Value) },
            };
            painter.Box(filled, Fill, radius);
            painter.Box(
                new Insets(radius * 0.8f, radius * 0.35f, radius * 0.8f, radius * 1.25f).Inside(filled),
                Colour.White.WithAlpha(0.35f),
                radius
            );
        }
        painter.Box(groove, Theme.Ink, radius, Skin.OutlineWidth);
    }
}
