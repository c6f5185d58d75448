/*
 * Keeps the flag in isOn and a separate knob position from 0 to 1, which chases the flag in
 * OnUpdate and drives both the track's colour and the knob's place in Draw.
 */
namespace Sprillholm.Engine;

/// <summary>A button that flips a flag, drawn as a switch.</summary>
public class Toggle : Button
{
    bool isOn;
    float knob;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Setting it raises <see cref="Changed"/> only if it differs.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            Changed.Raise(value);
        }
    }

    public void SetQuietly(bool on) => isOn = on;

    public override void Click()
    {
        // Flips first, so Changed is raised before the base click runs.
        IsOn = !IsOn;
        base.Click();
    }

    protected override void OnEnabled()
    {
        SetQuietly(isOn);
        // Snaps the knob, so enabling shows the current state without a slide.
        knob = isOn ? 1 : 0;
    }

    protected override void OnUpdate() => knob = Maths.Approach(knob, isOn ? 1 : 0, Frame.RealDelta * 8);

    protected internal override void Draw(Painter painter)
    {
        var (area, radius) = (Rect.Local.Grown(-Skin.OutlineWidth / 2), Rect.Height / 2);
        painter.Box(area, Colour.Lerp(Skin.Groove, Skin.Accent, knob), radius);
        painter.Box(area, Skin.Ink, radius, Skin.OutlineWidth);
        // In an area 100 by 40, the knob's centre runs from 30 left of the middle to 30 right.
        Slider.DrawKnob(
            painter,
            area.Centre with
            {
                X = area.Centre.X + (knob - 0.5f) * (area.Width - area.Height),
            },
            radius * 0.68f
        );
    }
}
