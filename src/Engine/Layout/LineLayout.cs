namespace Sprillholm.Engine;

/// <summary>Left to right.</summary>
public class RowLayout() : LineLayout(along: 0);

/// <summary>Top to bottom.</summary>
public class ColumnLayout() : LineLayout(along: 1);

/// <summary>Children one after another along an axis, each at its own size unless it grows or is stretched across.</summary>
public abstract class LineLayout(int along) : Layout
{
    float length;
    float growth;

    public float Spacing { get; set; }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; set; }

    int Across => 1 - along;

    protected override Vector2 Measure()
    {
        var needed = Vector2.Zero;
        (length, growth) = (Spacing * Math.Max(0, Items.Count - 1), 0);
        foreach (var item in Items)
        {
            growth += GrowOf(item);
            length += GrowOf(item) > 0 ? 0 : item.Rect.Size[along];
            needed[Across] = MathF.Max(needed[Across], item.Rect.Size[Across]);
        }
        needed[along] = length;
        return needed;
    }

    protected override void Arrange()
    {
        var (area, spare) = (Inner, Inner.Size[along] - length);
        var done = growth > 0 ? 0 : spare * (along == 0 ? Alignment.X : 1 - Alignment.Y);
        foreach (var item in Items)
        {
            var size = item.Rect.Size;
            if (GrowOf(item) > 0)
                size[along] = MathF.Max(0, spare) * GrowOf(item) / growth;
            if (Stretches)
                size[Across] = area.Size[Across];
            var corner = area.Min + (area.Size - size) * Alignment;
            corner[along] = along == 0 ? area.Min.X + done : area.Max.Y - done - size.Y;
            Place(item, corner, size);
            done += size[along] + Spacing;
        }
    }

    static float GrowOf(SceneObject item) => item.Find<LayoutItem>()?.Grow ?? 0;
}
