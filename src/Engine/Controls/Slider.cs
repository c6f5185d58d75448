/*
 * Maps a pointer's place along the groove to a number between Min and Max, and back again to draw
 * the knob. Pressing and dragging take the same path into Value, which raises Changed, while
 * SetQuietly stores a number without telling anyone.
 */
namespace Sprillholm.Engine;

/// <summary>A knob on a horizontal groove; the knob is as high as the rectangle.</summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    public Colour Fill { get; set; } = Skin.Accent;
    public Signal<float> Changed { get; } = new();

    /// <summary>Setting it raises <see cref="Changed"/> only if it differs.</summary>
    public float Value
    {
        // The stored number is clamped only when read, so the bounds may be set after it: 5 reads
        // as 1 while Max is 1, and as 5 once Max is 10.
        get => Math.Clamp(value, Min, Max);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before)
                Changed.Raise(Value);
        }
    }

    /// <summary>
    /// Half the height is kept free at each end, so that the knob stays inside the rectangle even
    /// at Min and Max.
    /// </summary>
    Box Travel => new Insets(Rect.Height / 2, Rect.Height * 0.27f).Inside(Rect.Local);

    public void SetQuietly(float newValue) => value = WholeNumbers ? MathF.Round(newValue) : newValue;

    public void OnPressed(PointerEvent pointer) => OnDragged(pointer);

    public void OnDragged(PointerEvent pointer)
    {
        if (IsUsable)
            Value = float.Lerp(Min, Max, Maths.Share(Travel.Min.X, Travel.Max.X, pointer.LocalIn(Object).X));
    }

    internal static void DrawKnob(Painter painter, Vector2 centre, float radius)
    {
        painter.Circle(centre, radius, Colour.White);
        painter.Circle(centre, radius, Skin.Ink, Skin.OutlineWidth);
    }

    protected internal override void Draw(Painter painter)
    {
        var (groove, knob) = (
            new Insets(-Travel.Height / 2, 0).Inside(Travel),
            Travel.PointAt(new(Maths.Share(Min, Max, Value), 0.5f))
        );
        painter.Box(groove, Skin.Groove, groove.Height);
        painter.Box(groove with { Max = new(knob.X, groove.Max.Y) }, Fill, groove.Height);
        painter.Box(groove, Skin.Ink, groove.Height, Skin.OutlineWidth);
        DrawKnob(painter, knob, (Rect.Height - Skin.OutlineWidth) / 2);
    }
}
