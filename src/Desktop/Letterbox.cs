using SkiaSharp;

namespace Sprillholm.Desktop;

/// <summary>Draws the game into its part of the window, and the bars round it in the ink of its outlines.</summary>
static class Letterbox
{
    static readonly SKColor bars = new(0x3f, 0x2c, 0x27);

    public static void Draw(SKCanvas canvas, (Int2 Corner, Int2 Size) area)
    {
        // Without bars, the game's own clearing of its part is the only one that the picture needs.
        var framed = IsFramed(canvas, area);
        if (framed)
            canvas.Clear(bars);
        CutTo(canvas, area, framed);
        Renderer.Draw(canvas, area.Corner);
        canvas.Restore();
    }

    /// <summary>Whether the frame would paint the picture that the window shows, walked on a canvas that keeps none.</summary>
    public static bool Repeats(SKCanvas rehearsal, (Int2 Corner, Int2 Size) area)
    {
        CutTo(rehearsal, area, IsFramed(rehearsal, area));
        var repeats = Renderer.Repeats(rehearsal, area.Corner);
        rehearsal.Restore();
        return repeats;
    }

    static bool IsFramed(SKCanvas canvas, (Int2 Corner, Int2 Size) area)
    {
        var whole = canvas.DeviceClipBounds;
        return area.Corner != default || whole.Width != area.Size.X || whole.Height != area.Size.Y;
    }

    static void CutTo(SKCanvas canvas, (Int2 Corner, Int2 Size) area, bool framed)
    {
        canvas.Save();
        if (framed)
            canvas.ClipRect(SKRect.Create(area.Corner.X, area.Corner.Y, area.Size.X, area.Size.Y));
    }
}
