namespace Sprillholm;

/// <summary>
/// Decides a width or height that the builder left at 0: it fits the content or, if <see cref="Wide"/> or
/// <see cref="Tall"/>, takes the room that its row or column has to give.
/// </summary>
public sealed class AutoSize : Component
{
    public bool Wide { get; set; }
    public bool Tall { get; set; }

    public bool Fills(int axis) => axis == 0 ? Wide : Tall;

    public bool IsUnsized(int axis) =>
        Object.Rect.SizeOffset[axis] == 0 && Object.Rect.AnchorMin[axis] == Object.Rect.AnchorMax[axis];

    protected override void OnCreated()
    {
        var above = Object.Parent?.Find<Layout>();
        var sizedFromAbove = above is GridLayout;
        Wide &= IsUnsized(0) && above is not null;
        Tall &= IsUnsized(1) && above is not null;
        var fitsWidth = IsUnsized(0) && !Wide && !sizedFromAbove;
        var fitsHeight = IsUnsized(1) && !Tall && !sizedFromAbove;

        if (Object.Find<Layout>() is { } layout)
            (layout.FitsWidth, layout.FitsHeight) = (fitsWidth, fitsHeight);
        else if (Object.Find<Label>() is { } label)
            (label.FitsWidth, label.FitsHeight) = (fitsWidth, fitsHeight);
    }
}
