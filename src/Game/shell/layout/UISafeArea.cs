namespace Sprillholm;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class UISafeArea : Component
{
    /// <summary>In pixels. A window has no notch, so by default it is the whole screen.</summary>
    public Box safeArea = Screen.Area;

    protected override void OnStarted()
    {
        Object.Rect.AnchorMin = safeArea.Min / Screen.Area.Size;
        Object.Rect.AnchorMax = safeArea.Max / Screen.Area.Size;
    }
}
