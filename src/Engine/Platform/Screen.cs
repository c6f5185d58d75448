namespace Sprillholm.Engine;

/// <summary>The picture's size in pixels. Screen positions count from its lower-left corner.</summary>
public static class Screen
{
    /// <summary>The game updates at this rate on any monitor.</summary>
    public const int RefreshRate = 60;

    public static Int2 Size { get; set; } = new(1280, 720);
    public static string Resolution => $"{Width} x {Height} @ {RefreshRate}Hz";
    public static int Width => Size.X;
    public static int Height => Size.Y;

    // Rounded, so that a 16:9 window an odd pixel short still counts as 16:9.
    public static float Aspect => MathF.Abs((float)Width / Height - 16f / 9) < 0.005f ? 16f / 9 : (float)Width / Height;
    public static Box Area => new(Vector2.Zero, Size);

    /// <summary>Reads a size such as "1280x720".</summary>
    public static Int2 ParseSize(string text)
    {
        if (
            text.Split('x') is not [var across, var up]
            || !int.TryParse(across, out var width)
            || !int.TryParse(up, out var height)
        )
            throw new FormatException($"\"{text}\" is not a size like 1280x720.");
        if (width is < 320 or > 8192 || height is < 240 or > 8192)
            throw new FormatException(
                $"{text} is not a size the window takes: from 320 to 8192 pixels across and 240 to 8192 high."
            );
        return new(width, height);
    }

    public static void RequestSize(Int2 size) => App.Options.Host.ResizeWindow(size);
}
