namespace Sprillholm;

/// <summary>
/// Marks something that the camera keeps out from under the HUD's buttons wherever it comes to rest: a pickup or a
/// button of a house or a machine, which a covered button would take the taps of, or a piece of the season's scenery.
/// </summary>
public sealed class KeptClearOfHud : Component
{
    /// <summary>Only this part of it, in its own space, such as the window in a roof.</summary>
    public Box? Extent { get; init; }

    /// <summary>
    /// Where it takes a tap, or where it is drawn if it takes none, while it is there at all: a widget's rectangle in
    /// the world. A figure that bobs and sways keeps the still area of its collider.
    /// </summary>
    public Box? Area =>
        !Object.IsLive ? null
        : Extent is { } part ? part.Transformed(Object.ToWorld)
        : Object.HasRect ? Object.Rect.World
        : Object.FindBelow<Collider>() is { } collider ? collider.Bounds
        : Object.FindBelow<SpriteRenderer>()?.Bounds;
}
