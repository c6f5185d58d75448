/*
 * Finds what a screen point touches by walking the shown draw list for widgets and asking physics
 * for colliders. Every query by point goes through Gather, which visits the screen's own view and
 * then the cameras. Top tries widgets in all views before any collider, so a widget hides
 * colliders even of a camera in front of its own. PointerDispatch takes a hit from here and climbs
 * from it with HandlerOf to the object that answers an event.
 */
namespace Sprillholm.Engine;

/// <summary>What lies under a screen point: widgets front to back, and behind them colliders that have a handler.</summary>
public static class HitTest
{
    static readonly DrawList list = DrawList.Shown;
    static readonly List<Collider> colliders = [];
    /// <summary>
    /// Gather clears, refills and returns this very list, so a result lasts only until the next
    /// call.
    /// </summary>
    static readonly List<SceneObject> hits = [];

    public static bool IsOverUi(Vector2 point) => TopWidget(point) is not null;

    public static SceneObject? Top(Vector2 point) =>
        TopWidget(point) ?? (Gather(point, widgets: false, all: false) is [var first, ..] ? first : null);

    public static List<SceneObject> All(Vector2 point) =>
        [.. Gather(point, widgets: true, all: true), .. Gather(point, widgets: false, all: true)];

    /// <summary>The nearest object at or above a hit that has a live handler of a kind.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit)
        where T : IPointerHandler
    {
        // A disabled handler does not stop the climb: the search goes on to the parent. A null hit
        // gives null.
        for (var node = hit; node is not null; node = node.Parent)
            foreach (var component in node.ComponentSpan)
                if (component is T && component.IsLive)
                    return node;
        return null;
    }

    /// <summary>Every drawable that shows on screen, back to front, with the pixels that its bounds cover.</summary>
    public static List<(Drawable Drawable, Box Area)> Showing()
    {
        list.Update();
        List<(Drawable, Box)> showing = [];
        // The null at the end is the screen's own view, drawn over the cameras. A drawable seen in
        // several views is listed once for each.
        foreach (var camera in Renderer.ScreenCameras().Append(null))
        foreach (var (drawable, state) in list.Entries)
        {
            var bounds =
                camera is null || state.Canvas is { Space: CanvasSpace.Camera }
                    ? drawable.Bounds
                    : drawable.LocalBounds.Transformed(camera.Project(drawable.Object));
            var area = state.ClipNow?.Area.Intersect(bounds) ?? bounds;
            // Tint and own alpha multiply: 0.4 and 0.1 give 0.04, which counts as invisible.
            if (
                area is { Width: > 0, Height: > 0 }
                && state.Look.Tint.A * drawable.Alpha > 0.05f
                && state.IsSeenBy(camera, drawable.Object)
            )
                showing.Add(
                    (
                        drawable,
                        area.Transformed(camera?.ToPixels(Screen.Area) ?? Matrix3x2.Identity).Intersect(Screen.Area)
                    )
                );
        }
        return showing.FindAll(entry => entry.Item2 is { Width: > 0, Height: > 0 });
    }

    internal static SceneObject? TopWidget(Vector2 point) =>
        Gather(point, widgets: true, all: false) is [var first, ..] ? first : null;

    static List<SceneObject> Gather(Vector2 point, bool widgets, bool all)
    {
        hits.Clear();
        if (!Screen.Area.Contains(point))
            return hits;
        if (widgets && !list.IsCurrent)
            list.Update();
        var cameras = Renderer.ScreenCameras();
        // With two cameras, i runs 2, 1, 0: index 2 is the screen's own view, then the last
        // camera, then the first. Unless all hits are wanted, it stops after the first view that
        // has one.
        for (var i = cameras.Count; i >= 0 && (all || hits.Count == 0); i--)
        {
            var camera = i < cameras.Count ? cameras[i] : null;
            if (widgets)
                GatherWidgets(camera, camera?.ScreenToWorld(point) ?? point);
            else if (camera is not null)
                GatherColliders(camera, camera.ScreenToWorld(point));
        }
        return hits;
    }

    static void GatherWidgets(Camera? camera, Vector2 point)
    {
        for (var i = list.Entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref list.Entries[i];
            // No clip gives null, which passes as unclipped. An object scaled to zero has no
            // inverse transform, so it is ruled out before WorldToLocal. An object with several
            // widgets is added once.
            if (
                entry.Drawable is Widget { TakesPointer: true, IsLive: true } widget
                && entry.State.TakesPointer
                && entry.State.IsSeenBy(camera, widget.Object)
                && entry.State.ClipNow?.Area.Contains(point) != false
                && widget.Object.ToWorld.GetDeterminant() != 0
                && widget.Rect.Local.Grown(widget.PointerMargin).Contains(widget.Object.WorldToLocal(point))
                && !widget.LetsThrough(point)
                && !hits.Contains(widget.Object)
            )
                hits.Add(widget.Object);
        }
    }

    static void GatherColliders(Camera camera, Vector2 point)
    {
        // A layer must be in both masks, so a camera gives no hits on layers it does not draw.
        Physics.AllAt(point, camera.PointerMask & camera.LayerMask, colliders, camera);
        foreach (var collider in colliders)
            if (HandlerOf<IPointerHandler>(collider.Object) is not null)
                hits.Add(collider.Object);
    }
}
