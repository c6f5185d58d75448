using System.Diagnostics;
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Draws the scenes: each camera in its order, then the overlay canvases.</summary>
public static class Renderer
{
    static readonly DrawList list = DrawList.Shown;
    static readonly List<Camera> cameras = [];
    static readonly Painter screenPainter = new();
    static readonly Painter insetPainter = new();
    static DrawList.Place unkept;

    // The fingerprint of the picture that the window shows, and whether the frame that drew it painted what the one
    // before it had: a picture that changes in every frame, as one with a figure that breathes does, is not rehearsed.
    static ulong? shown;
    static bool settled;
    static int rehearsedIn = -1;

    // While the views are covered, the moment after which a frame draws no more of them.
    static long drawsViewsUntil = long.MaxValue;

    /// <summary>How long a covered frame draws its views: a few milliseconds, beside a frame's twenty or so.</summary>
    internal static TimeSpan CoveredDrawing { get; set; } = TimeSpan.FromMilliseconds(8);

    static int coveredIn = -1;

    /// <summary>
    /// Says that something on the overlay hides every camera's view in this frame, as a curtain does while a scene
    /// arrives behind it. The window then draws the views for a few milliseconds and leaves the rest for the next
    /// frames, so that a new scene's pictures are made over several frames rather than all in the first that shows it.
    /// It holds for one frame, so a cover that goes without a word leaves nothing half drawn.
    /// </summary>
    public static void CoverViews() => coveredIn = Frame.Number;

    /// <summary>Whether the last frame drawn for the window left part of the covered views out.</summary>
    public static bool ViewsLeftOut { get; private set; }

    /// <summary>The rasters of every drawing shown, for every view.</summary>
    internal static Atlas Atlas { get; set; } = new();

    /// <summary>Set by a host that draws with OpenGL; without it, everything is drawn on the CPU.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Draws a frame for a window, with its top left corner at a point of the canvas.</summary>
    public static void Draw(SKCanvas canvas, Int2 corner = default)
    {
        var picture = Draw(canvas, hurried: true, corner);
        (shown, settled) = (picture, picture == shown);
    }

    /// <summary>
    /// Whether this frame would paint just what the last frame that <see cref="Draw(SKCanvas, Int2)"/> drew for the
    /// window painted, so that a window that keeps its picture can leave it neither drawn nor presented. It walks the
    /// frame as a draw would, onto a canvas that keeps no pixels but has the window's size and clip, and compares what
    /// was painted (<see cref="PictureFingerprint"/>); a draw that follows in the same frame takes its preparations.
    /// Until two frames drawn in a row have painted alike, it walks nothing and says no.
    /// </summary>
    public static bool Repeats(SKCanvas rehearsal, Int2 corner = default)
    {
        if (!settled)
            return false;
        Prepare(hurried: true);
        rehearsedIn = Frame.Number;
        return Walk(rehearsal, corner, hurried: true) == shown;
    }

    /// <summary>Draws the frame afresh into a picture: all of it, interface included, or an area in screen pixels.</summary>
    public static Sprite Capture(Box? area = null)
    {
        using var surface = CreateSurface(Screen.Size);
        Draw(surface.Canvas, hurried: false);
        var cut = (area ?? Screen.Area).Intersect(Screen.Area);
        return ReadBack(
            surface,
            SKRectI.Round(new(cut.Min.X, Screen.Height - cut.Max.Y, cut.Max.X, Screen.Height - cut.Min.Y))
        );
    }

    /// <summary>Frees every texture; due before the graphics context goes.</summary>
    public static void Release() => Atlas.Clear();

    internal static Sprite Capture(Camera camera, Int2 size)
    {
        using var surface = CreateSurface(size);
        Atlas.BeginFrame(hurry: false);
        list.Update();
        screenPainter.Canvas = surface.Canvas;
        DrawView(screenPainter, camera, new(Vector2.Zero, size), Upright(size.Y));
        return ReadBack(surface, SKRectI.Create(size.X, size.Y));
    }

    /// <summary>Draws a camera's view in the middle of another drawable's turn.</summary>
    internal static void DrawInset(Painter outer, Camera camera, Box area)
    {
        if (outer == insetPainter)
            return;
        insetPainter.Canvas = outer.Canvas;
        DrawView(insetPainter, camera, area, outer.ToTarget, outer.Opacity);
    }

    /// <summary>The cameras that draw to the screen, back to front.</summary>
    internal static List<Camera> ScreenCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Live.Count; i++)
        {
            var (camera, place) = (Camera.Live[i], cameras.Count);
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            if (!camera.Offscreen)
                cameras.Insert(place, camera);
        }
        return cameras;
    }

    /// <summary>
    /// Hands the driver what has been drawn so far, in the middle of a frame, which makes the frame pay for the driver's
    /// work twice. Nothing needs it now; whatever comes to need it goes through here, so that the workbench counts it.
    /// </summary>
    internal static void FlushNow()
    {
        Gpu?.Flush(submit: true);
        DrawingCounts.FlushesInFrame++;
    }

    internal static SKSurface CreateSurface(Int2 size)
    {
        var info = new SKImageInfo(size.X, size.Y, Gpu is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888);
        var surface = Gpu is null ? SKSurface.Create(info) : SKSurface.Create(Gpu, false, info);
        surface.Canvas.Clear();
        return surface;
    }

    internal static SKImage Upload(SKImage image)
    {
        if (Gpu is null || image.ToTextureImage(Gpu, mipmapped: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }

    static Matrix3x2 Upright(float height) => new(1, 0, 0, -1, 0, height);

    static Sprite ReadBack(SKSurface surface, SKRectI area)
    {
        using var bitmap = new SKBitmap(area.Width, area.Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, area.Left, area.Top);
        bitmap.SetImmutable();
        return Sprite.Of(SKImage.FromBitmap(bitmap));
    }

    static ulong Draw(SKCanvas canvas, bool hurried, Int2 corner = default)
    {
        if (hurried && rehearsedIn == Frame.Number)
            list.Update();
        else
            Prepare(hurried);
        canvas.Clear(SKColors.Black);
        return Walk(canvas, corner, hurried);
    }

    static void Prepare(bool hurried)
    {
        Atlas.BeginFrame(hurried, zooming: hurried && AnyViewZoomed());
        list.Update();
    }

    // Since the last frame drawn for the window: a capture drawn in between leaves the views as they were.
    static bool AnyViewZoomed()
    {
        var zoomed = false;
        foreach (var camera in ScreenCameras())
        {
            zoomed |= camera.DrawnHalfHeight is { } drawn && drawn != camera.HalfHeight;
            camera.DrawnHalfHeight = camera.HalfHeight;
        }
        return zoomed;
    }

    /// <returns>The fingerprint of what it painted.</returns>
    static ulong Walk(SKCanvas canvas, Int2 corner, bool hurried)
    {
        Painter.Painted = default;
        screenPainter.Canvas = canvas;
        var toTarget = Upright(Screen.Height) * Matrix3x2.CreateTranslation(corner);
        if (hurried)
            (drawsViewsUntil, ViewsLeftOut) = (
                coveredIn == Frame.Number
                    ? Stopwatch.GetTimestamp() + (long)(CoveredDrawing.TotalSeconds * Stopwatch.Frequency)
                    : long.MaxValue,
                false
            );
        foreach (var camera in ScreenCameras())
            DrawView(screenPainter, camera, Screen.Area, toTarget);
        drawsViewsUntil = long.MaxValue;
        DrawView(screenPainter, null, Screen.Area, toTarget);
        return Painter.Painted.Value;
    }

    static void DrawView(Painter painter, Camera? camera, Box area, in Matrix3x2 toTarget, float opacity = 1)
    {
        painter.Begin(toTarget, Recolouring.None with { Greyness = camera?.Greyness ?? 0 });
        if (camera is not null)
            painter.Box(area, camera.Background.WithAlpha(camera.Background.A * opacity));
        var toArea = camera?.ToPixels(area) ?? Matrix3x2.Identity;
        var worldToTarget = toArea * toTarget;
        Matrix3x2.Invert(toArea, out var fromArea);
        // Where a move under way will leave the view, from where it stands now, so that what it will show is made meanwhile.
        Matrix3x2? ahead = null;
        if (
            camera?.Heading is var (position, halfHeight)
            && (halfHeight != camera.HalfHeight || position != camera.Object.Position)
            && Matrix3x2.Invert(worldToTarget, out var fromTarget)
        )
            ahead = fromTarget * Camera.ToPixels(area, position, halfHeight) * toTarget;
        var view = area.Transformed(fromArea);
        // The clip that the painter cuts to, and the one that the last entry has where its canvas stands now: most
        // entries share the one before them.
        (Canvas? Canvas, Box? Area) clip = default;
        (Canvas? Canvas, Box? Area) found = default;
        (Box Area, float Radius)? clipNow = null;
        var entries = list.Entries;
        var places = list.Places;
        // Through a flat camera, or on a canvas, a drawable covers the same part of the world whatever is looking.
        var flat = camera is null || camera.GetType() == typeof(Camera);
        for (var i = 0; i < entries.Length; i++)
        {
            // Most entries are for another view or out of this one: they are passed by on what the list holds where it
            // can, and otherwise before anything is copied or mixed.
            ref readonly var entry = ref entries[i];
            if (!entry.State.IsFor(camera))
                continue;
            var inWorld = camera is not null && entry.State.Canvas is not { Space: CanvasSpace.Camera };
            var keeps = places.Length > 0 && (flat || !inWorld);
            if (found != ClipKey(entry.State))
                (found, clipNow) = (ClipKey(entry.State), entry.State.ClipNow);
            var shown = clipNow?.Area.Intersect(view) ?? view;
            ref var place = ref keeps ? ref places[i] : ref unkept;
            if (keeps && place.Owner is { } owner && owner.Shapes == place.Shapes)
            {
                if (owner.Moves != place.Moves)
                    (place.World, place.Moves) = (place.Local.Transformed(owner.ToWorld), owner.Moves);
                if (!place.World.Overlaps(shown))
                    continue;
            }
            var drawable = entry.Drawable;
            var alpha = drawable.Alpha * opacity;
            if (
                entry.State.Look.Tint.A * alpha <= 0
                || inWorld && (camera!.LayerMask & (1 << drawable.Object.Layer)) == 0
            )
                continue;
            var state = entry.State;
            var toWorld = inWorld ? camera!.Project(drawable.Object) : drawable.Object.ToWorld;
            var local = drawable.LocalBounds;
            var covered = local.Transformed(toWorld);
            // What a sprite covers of its own space changes only with its picture, size and flips, which say so.
            if (keeps && drawable is SpriteRenderer)
                place = new(local, covered, drawable.Object, drawable.Object.Shapes, drawable.Object.Moves);
            if (!covered.Overlaps(shown) || state.Clip is { Width: <= 0 } or { Height: <= 0 })
                continue;
            if (clip != found)
            {
                ChangeClip(painter, clip.Area is not null, clipNow, worldToTarget);
                clip = found;
            }
            var look = state.Look.With(drawable.Tint.WithAlpha(alpha), drawable.Material);
            if (inWorld && (camera!.ColourMask & (1 << drawable.Object.Layer)) == 0)
                look = look with { Greyness = MathF.Max(look.Greyness, camera.Greyness) };
            if (camera?.Material is { } overall)
                look = look.With(Colour.White, overall);
            // Covered, a view is drawn in order for as long as a frame allows, so that each frame gets further.
            if (drawsViewsUntil != long.MaxValue && Stopwatch.GetTimestamp() > drawsViewsUntil)
            {
                ViewsLeftOut = true;
                break;
            }
            painter.Begin(toWorld * worldToTarget, look, drawable.Material);
            painter.Ahead = inWorld && flat ? ahead : null;
            Paint(painter, drawable);
        }
        if (clip.Area is not null)
            painter.EndClip();
    }

    static (Canvas?, Box?) ClipKey(in DrawState state) => state.Clip is null ? default : (state.Canvas, state.Clip);

    static void ChangeClip(Painter painter, bool clipped, (Box Area, float Radius)? clip, in Matrix3x2 worldToTarget)
    {
        if (clipped)
            painter.EndClip();
        painter.Begin(worldToTarget, Recolouring.None);
        if (clip is { } cut)
            painter.BeginClip(cut.Area, cut.Radius);
    }

    static void Paint(Painter painter, Drawable drawable)
    {
        try
        {
            drawable.Draw(painter);
        }
        catch (Exception exception)
        {
            drawable.Enabled = false;
            Log.Exception(exception, drawable);
        }
    }
}
