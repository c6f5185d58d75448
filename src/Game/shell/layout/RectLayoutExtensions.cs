/*
 * Turns presets into anchor and pivot points. SetAnchor and SetPivot both use a preset's number as
 * an index into Points, so that table and the two enums must keep the same order. The first nine
 * anchor presets pin both anchors to one point, while the stretching cases of the switch span two.
 */
namespace Sprillholm;

/// <summary>Sets a rectangle's anchors and pivot from presets that data can name.</summary>
public static class RectLayoutExtensions
{
    static readonly Vector2[] Points =
    [
        Anchor.TopLeft,
        Anchor.Top,
        Anchor.TopRight,
        Anchor.Left,
        Anchor.Centre,
        Anchor.Right,
        Anchor.BottomLeft,
        Anchor.Bottom,
        Anchor.BottomRight,
    ];

    /// <summary>
    /// The offset is set for every preset, while BottomStretch and undefined values leave both
    /// anchors as they were.
    /// </summary>
    public static void SetAnchor(this UiRect rect, AnchorPresets preset, int offsetX = 0, int offsetY = 0)
    {
        rect.Offset = new(offsetX, offsetY);
        (rect.AnchorMin, rect.AnchorMax) = preset switch
        {
            >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Points[(int)preset], Points[(int)preset]),
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (rect.AnchorMin, rect.AnchorMax),
        };
    }

    public static void SetPivot(this UiRect rect, PivotPresets preset)
    {
        // Points has one entry for each pivot preset, so an undefined number would index outside
        // it.
        if (Enum.IsDefined(preset))
            rect.Pivot = Points[(int)preset];
    }
}

/// <summary>Where a rectangle hangs in its parent.</summary>
public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottonCenter,
    BottomRight,
    BottomStretch,
    /// <summary>
    /// SetAnchor matches the presets from here on one by one, not through Points, but they must
    /// stay outside the range that ends at BottomRight.
    /// </summary>
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}

/// <summary>Which point of a rectangle is its origin.</summary>
public enum PivotPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
