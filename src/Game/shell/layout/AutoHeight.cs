namespace Sprillholm;

/// <summary>Makes its rectangle as high as its grandparent's, such as a page inside a scrolling view.</summary>
public sealed class AutoHeight : Component
{
    internal static UiRect RectAtOrAbove(SceneObject? node) =>
        node is null ? throw new InvalidOperationException("There is no rectangle that far up.")
        : node.HasRect ? node.Rect
        : RectAtOrAbove(node.Parent);

    protected override void OnStarted() => Object.Rect.Height = RectAtOrAbove(Object.Parent?.Parent).Height;
}
