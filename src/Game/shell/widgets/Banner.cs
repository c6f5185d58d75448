/*
 * Draws a mirrored pair of sprigs, then the ribbon over their inner ends, then the label's text on
 * top, all placed from a ribbon box worked out afresh from the text's width.
 */
namespace Sprillholm;

/// <summary>A title on a leafy ribbon that is as long as its text.</summary>
public sealed class Banner() : Label("", Theme.TitleSize)
{
    public const float Height = 96;
    static readonly Vector2 SprigSize = new(96, 56);

    readonly Sprite sprig = Sprite.Get("ui/sprig");

    public Colour Fill { get; set; } = Theme.Teal;

    public override Box LocalBounds => Ribbon.Grown(SprigSize.X);

    /// <summary>
    /// A text 300 wide gives a ribbon of 410; below 170 the least length of 280 holds.
    /// </summary>
    Box Ribbon => Box.Centred(Rect.Local.Centre, new(MathF.Max(280, TextBounds.Width + 110), Height));

    protected override void Draw(Painter painter)
    {
        if (Text == "")
            return;
        var (ribbon, radius) = (Ribbon, Height / 2);
        var leaves = Box.Centred(ribbon.PointAt(Anchor.Left) + new Vector2(-34, 16), SprigSize);
        painter.Sprite(sprig, leaves, SpriteFit.Contain);
        // Flipping about the ribbon's centre lets the same box place the right sprig; the reset
        // afterwards keeps the text unmirrored.
        painter.Transform(Matrix3x2.CreateScale(-1, 1, ribbon.Centre));
        painter.Sprite(sprig, leaves, SpriteFit.Contain);
        painter.Transform(Matrix3x2.Identity);

        painter.Box(ribbon with { Min = ribbon.Min - new Vector2(0, 8) }, Theme.Ink, radius);
        painter.Box(ribbon.Grown(-Theme.PanelOutline), Fill, radius);
        base.Draw(painter);
    }
}
