namespace Sprillholm;

/// <summary>
/// Marks something small on the street that the camera keeps out from under the HUD's buttons wherever it comes to
/// rest: a pickup, which a covered button would take the taps of, or a piece of the season's scenery.
/// </summary>
public sealed class KeptClearOfHud : Component
{
    /// <summary>
    /// Where it takes a tap, or where it is drawn if it takes none, while it is there at all. A figure that bobs and
    /// sways keeps the still area of its collider.
    /// </summary>
    public Box? Area =>
        !Object.IsLive ? null
        : Object.FindBelow<Collider>() is { } collider ? collider.Bounds
        : Object.FindBelow<SpriteRenderer>()?.Bounds;
}
