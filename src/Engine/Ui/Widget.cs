namespace Sprillholm.Engine;

/// <summary>A drawable that fills its object's rectangle. By itself it is invisible: a blocker or a click area.</summary>
public class Widget : Drawable
{
    public UiRect Rect => Object.Rect;

    /// <summary>Whether the pointer stops here, even when it is transparent. Its events go to the nearest handler at or above it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>How far beyond the rectangle the pointer still hits it.</summary>
    public float PointerMargin { get; set; }
    public override Box LocalBounds => Rect.Local;

    /// <summary>Cuts holes in what the pointer hits.</summary>
    public virtual bool LetsThrough(Vector2 worldPoint) => false;

    protected internal override void Draw(Painter painter) { }

    private protected override void OnAttached() => _ = Rect;
}
