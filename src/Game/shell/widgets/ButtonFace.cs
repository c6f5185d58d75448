namespace Sprillholm;

/// <summary>The coloured body of a button: a panel with a lip and a shine along its top.</summary>
public sealed class ButtonFace : Panel
{
    public ButtonFace(Colour fill, float radius = 999)
        : base(fill, radius) => Lip = 7;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var area = Rect.Local;
        var inset = MathF.Min(Radius, area.Height / 2) * 0.7f;
        var top = area.Max.Y - OutlineWidth - 4;
        var shine = new Box(
            new(area.Min.X + inset, top - MathF.Min(16, area.Height * 0.15f)),
            new(area.Max.X - inset, top)
        );
        painter.Box(shine, Colour.White.WithAlpha(0.3f), shine.Height);
    }
}
