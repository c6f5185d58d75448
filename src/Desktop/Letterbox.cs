using SkiaSharp;

namespace Sprillholm.Desktop;

/// <summary>Draws the game into its part of the window, and the bars round it in the ink of its outlines.</summary>
static class Letterbox
{
    static readonly SKColor bars = new(0x3f, 0x2c, 0x27);

    public static void Draw(SKCanvas canvas, (Int2 Corner, Int2 Size) area)
    {
        // Without bars, the game's own clearing of its part is the only one that the picture needs.
        var whole = canvas.DeviceClipBounds;
        var framed = area.Corner != default || whole.Width != area.Size.X || whole.Height != area.Size.Y;
        if (framed)
            canvas.Clear(bars);
        canvas.Save();
        if (framed)
            canvas.ClipRect(SKRect.Create(area.Corner.X, area.Corner.Y, area.Size.X, area.Size.Y));
        Renderer.Draw(canvas, area.Corner);
        canvas.Restore();
    }
}
