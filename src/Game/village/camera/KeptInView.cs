namespace Sprillholm;

/// <summary>
/// A sign over a wide thing in the world, such as the words on a wrapped house, that slides along it so that the screen's
/// edge never cuts it while the player looks at part of the thing: it keeps to the screen, and strays from where it was
/// put by at most <paramref name="slack"/> world units either way, so it never leaves the thing it is about.
/// </summary>
public sealed class KeptInView(float slack) : Component
{
    // The screen pixels kept clear at each side, as the HUD's own margin.
    const float Margin = 24;

    float home = float.NaN;

    protected override void OnLateUpdate()
    {
        if (float.IsNaN(home))
            home = Object.LocalPosition.X;
        var content = Object.Children.FirstOrDefault(child => child.Active);
        if (content is null || Object.Parent is not { } parent)
            return;
        var world =
            content.Find<Label>() is { } label ? label.TextBounds.Transformed(content.ToWorld)
            : content.HasRect ? content.Rect.World
            : (Box?)null;
        if (world is not { } box)
            return;
        var (left, right) = (Canvas.ToScreen(Object, box.Min).X, Canvas.ToScreen(Object, box.Max).X);
        var at = Object.LocalPosition;
        var pixelsPerUnit = (
            Canvas.ToScreen(Object, parent.LocalToWorld(at + Vector2.UnitX))
            - Canvas.ToScreen(Object, parent.LocalToWorld(at))
        ).X;
        if (pixelsPerUnit <= 0 || right - left > Screen.Width - 2 * Margin)
            return;
        var shift =
            left < Margin ? Margin - left
            : right > Screen.Width - Margin ? Screen.Width - Margin - right
            : 0;
        Object.LocalPosition = new(Math.Clamp(at.X + shift / pixelsPerUnit, home - slack, home + slack), at.Y);
    }
}
