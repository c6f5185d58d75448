/*
 * Joins its strip when created and asks the strip for the selection when pressed. The strip
 * decides, calling Deselect on the tab that loses it and Select on the one that gains it, and
 * these raise the signals. Drawing reads the strip's selectedTab rather than Selected, so the look
 * follows later changes.
 */
namespace Sprillholm;

/// <summary>One tab of the nearest <see cref="Sprillholm.TabGroup"/> above it.</summary>
public sealed class TabButton : Button
{
    const float Radius = 28;

    public bool startsSelected;
    public HapticKind hapticType = HapticKind.Selection;
    public readonly Signal onTabSelected = new();
    public readonly Signal onTabDeselected = new();

    public TabButton() => PressedScale = 1;

    /// <summary>Whether it started selected. The group knows which tab is selected now.</summary>
    public bool Selected { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, so a tab moved to another strip would still answer to
    /// the first.
    /// </summary>
    public TabGroup TabGroup =>
        field ??=
            Object.FindAbove<TabGroup>() ?? throw new InvalidOperationException($"{Object.Path} is in no tab strip.");

    public void SetsStartSelected() => startsSelected = true;

    public void Select()
    {
        onTabSelected.Raise();
        // The strip sets selectedTab before it calls Select, so this call back ends at its
        // equality check instead of looping.
        TabGroup.OnTabSelected(this);
    }

    public void Deselect() => onTabDeselected.Raise();

    public override void Click()
    {
        OnPointerClick();
        base.Click();
    }

    public void OnPointerClick()
    {
        Motion.StopAll(this);
        this.PunchScale(0.1f, 0.33f, swings: 3, rebound: 0.33f).InRealTime();
        // Refused for the tab already chosen or while blockInputs is true; the punch and the
        // haptic play all the same.
        TabGroup.OnTabSelected(this);
        Haptics.Play(hapticType);
    }

    protected override void OnCreated()
    {
        TabGroup.Subscribe(this);
        // Swelling from its foot keeps a folder tab joined to its panel.
        if (TabGroup.StandsOnPanel)
            Rect.Pivot = Anchor.Bottom;
    }

    protected override void OnStarted()
    {
        if (!startsSelected)
            return;
        TabGroup.OnTabSelected(this);
        Selected = true;
    }

    protected override void Draw(Painter painter)
    {
        var chosen = TabGroup.selectedTab == this;
        var area = Rect.Local;
        if (!TabGroup.StandsOnPanel)
        {
            DrawBox(painter, area.Grown(-4), chosen ? Theme.Sun : Theme.Sand, area.Height, Skin.OutlineWidth);
            return;
        }

        // The chosen tab stands taller and reaches down over the panel's outline.
        var foot = area.Min.Y + (chosen ? -1 : Theme.PanelOutline - 1);
        // The box reaches 56 below the area, twice Radius, and the clip cuts it off at the foot,
        // which leaves round corners at the top alone.
        painter.BeginClip(new Box(area.Min.X, foot, area.Width, area.Height * 2));
        DrawBox(
            painter,
            new Insets(0, chosen ? -10 : 0, 0, -Radius * 2).Inside(area),
            chosen ? Theme.Cream : Theme.Sand,
            Radius,
            Theme.PanelOutline
        );
        painter.EndClip();
    }

    static void DrawBox(Painter painter, Box area, Colour fill, float radius, float outline)
    {
        painter.Box(area.Grown(-outline / 2), fill, radius);
        painter.Box(area.Grown(-outline / 2), Theme.Ink, radius, outline);
    }
}
