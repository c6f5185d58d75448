using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Draws the scenes: each camera in its order, then the overlay canvases.</summary>
public static class Renderer
{
    static readonly DrawList list = DrawList.Shown;
    static readonly List<Camera> cameras = [];
    static readonly Painter screenPainter = new();
    static readonly Painter insetPainter = new();

    /// <summary>Set by a host that draws with OpenGL; without it, everything is drawn on the CPU.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Draws a frame for a window, with its top left corner at a point of the canvas.</summary>
    public static void Draw(SKCanvas canvas, Int2 corner = default) => Draw(canvas, hurried: true, corner);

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

    static void Draw(SKCanvas canvas, bool hurried, Int2 corner = default)
    {
        Atlas.BeginFrame(hurried);
        list.Update();
        screenPainter.Canvas = canvas;
        canvas.Clear(SKColors.Black);
        var toTarget = Upright(Screen.Height) * Matrix3x2.CreateTranslation(corner);
        foreach (var camera in ScreenCameras())
            DrawView(screenPainter, camera, Screen.Area, toTarget);
        DrawView(screenPainter, null, Screen.Area, toTarget);
    }

    static void DrawView(Painter painter, Camera? camera, Box area, in Matrix3x2 toTarget, float opacity = 1)
    {
        painter.Begin(toTarget, Recolouring.None with { Greyness = camera?.Greyness ?? 0 });
        if (camera is not null)
            painter.Box(area, camera.Background.WithAlpha(camera.Background.A * opacity));
        var toArea = camera?.ToPixels(area) ?? Matrix3x2.Identity;
        var worldToTarget = toArea * toTarget;
        Matrix3x2.Invert(toArea, out var fromArea);
        var view = area.Transformed(fromArea);
        Box? clip = null;
        foreach (ref readonly var entry in list.Entries)
        {
            // Most entries are out of view or for another camera: they are passed by before anything is copied or mixed.
            var drawable = entry.Drawable;
            var alpha = drawable.Alpha * opacity;
            if (entry.State.Look.Tint.A * alpha <= 0 || !entry.State.IsSeenBy(camera, drawable.Object))
                continue;
            var state = entry.State;
            var inWorld = camera is not null && state.Canvas is not { Space: CanvasSpace.Camera };
            var toWorld = inWorld ? camera!.Project(drawable.Object) : drawable.Object.ToWorld;
            if (
                !drawable.LocalBounds.Transformed(toWorld).Overlaps(state.Clip?.Intersect(view) ?? view)
                || state.Clip is { Width: <= 0 } or { Height: <= 0 }
            )
                continue;
            if (clip != state.Clip)
                clip = ChangeClip(painter, clip, state, worldToTarget);
            var look = state.Look.With(drawable.Tint.WithAlpha(alpha), drawable.Material);
            if (inWorld && (camera!.ColourMask & (1 << drawable.Object.Layer)) == 0)
                look = look with { Greyness = MathF.Max(look.Greyness, camera.Greyness) };
            if (camera?.Material is { } overall)
                look = look.With(Colour.White, overall);
            painter.Begin(toWorld * worldToTarget, look, drawable.Material);
            Paint(painter, drawable);
        }
        if (clip is not null)
            painter.EndClip();
    }

    static Box? ChangeClip(Painter painter, Box? old, in DrawState state, in Matrix3x2 worldToTarget)
    {
        if (old is not null)
            painter.EndClip();
        painter.Begin(worldToTarget, Recolouring.None);
        if (state.Clip is { } clip)
            painter.BeginClip(clip, state.ClipRadius);
        return state.Clip;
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
