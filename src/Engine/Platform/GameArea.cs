namespace Sprillholm.Engine;

/// <summary>
/// Where in a window the game draws. The interface is laid out for shapes from 4:3 to 21:9, so a window of another shape
/// shows the game at the nearest of them with bars beside or above it, rather than stretched or cut.
/// </summary>
public static class GameArea
{
    public const float NarrowestAspect = 4f / 3;

    /// <summary>Wide enough for a 2560x1080 monitor.</summary>
    public const float WidestAspect = 2.4f;

    /// <summary>The 1920x1080 layout at half size: in a smaller window its smallest text would be under 12 pixels high.</summary>
    public static Int2 SmallestWindow { get; } = new(960, 540);

    /// <summary>The largest box of a served shape centred in a window, in pixels from the window's top left corner.</summary>
    public static (Int2 Corner, Int2 Size) Within(Int2 window)
    {
        var width = Math.Max(1, Math.Min(window.X, (int)MathF.Round(window.Y * WidestAspect)));
        var height = Math.Max(1, Math.Min(window.Y, (int)MathF.Round(window.X / NarrowestAspect)));
        return (new((window.X - width) / 2, (window.Y - height) / 2), new(width, height));
    }
}
