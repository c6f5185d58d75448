using System.Diagnostics;

namespace Sprillholm.Engine;

/// <summary>Rasterises each drawing on demand, at a few steps of scale so that close-ups stay sharp.</summary>
static class Atlas
{
    const int StepsPerDoubling = 2;
    const int SmallestStep = -5;
    const int LargestStep = 6;
    const int LargestShared = 600;
    const int LargestSide = 2560;
    const int MostPages = 5;
    const long MostOwnBytes = 64 << 20;
    static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(3);

    static readonly List<AtlasPage> pages = [];
    static readonly Dictionary<Sprite, Raster?[]> rasters = [];
    static readonly List<(Raster?[] Steps, int Index)> large = [];
    static long ownBytes;
    static TimeSpan? allowance;

    /// <param name="hurried">Whether a blurrier size may stand in once this frame has spent its time on rasterising.</param>
    public static void BeginFrame(bool hurried)
    {
        allowance = hurried ? FrameAllowance : null;
        if (pages.Count > MostPages)
            Clear();
        while (ownBytes > MostOwnBytes && DropIdlestLarge()) { }
    }

    public static Raster Get(Sprite sprite, float pixelsPerUnit)
    {
        if (!rasters.TryGetValue(sprite, out var steps))
            rasters[sprite] = steps = new Raster?[LargestStep - SmallestStep + 1];
        var scale = MathF.Min(pixelsPerUnit, LargestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var step = Math.Clamp(
            (int)MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.01f)) * StepsPerDoubling - 0.1f),
            SmallestStep,
            LargestStep
        );
        var index = step - SmallestStep;
        var raster =
            steps[index] ?? (allowance <= TimeSpan.Zero ? Nearest(steps, index) : null) ?? Make(sprite, steps, index);
        raster.LastUsed = Frame.Number;
        return raster;
    }

    public static void Clear()
    {
        while (large.Count > 0)
            Drop(large.Count - 1);
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        rasters.Clear();
    }

    static Raster? Nearest(Raster?[] steps, int index)
    {
        for (var distance = 1; distance < steps.Length; distance++)
            if (
                (steps.ElementAtOrDefault(index + distance) ?? steps.ElementAtOrDefault(index - distance)) is { } raster
            )
                return raster;
        return null;
    }

    static Raster Make(Sprite sprite, Raster?[] steps, int index)
    {
        var began = Stopwatch.GetTimestamp();
        var size = Vector2.Max(
            Vector2.One,
            Vector2.Round(sprite.Size * MathF.Pow(2, (float)(index + SmallestStep) / StepsPerDoubling))
        );
        var image = sprite.Rasterise(Int2.Floor(size));
        if (MathF.Max(size.X, size.Y) > LargestShared)
        {
            steps[index] = new(Renderer.Upload(image));
            large.Add((steps, index));
            ownBytes += BytesOf(steps[index]!);
        }
        else
        {
            using (image)
                steps[index] = Share(image);
        }
        allowance -= Stopwatch.GetElapsedTime(began);
        return steps[index]!;
    }

    static Raster Share(SkiaSharp.SKImage image)
    {
        foreach (var page in pages)
            if (page.TryAdd(image) is { } raster)
                return raster;
        pages.Add(new());
        return pages[^1].TryAdd(image)!;
    }

    static bool DropIdlestLarge()
    {
        var idlest = large.MinBy(entry => entry.Steps[entry.Index]!.LastUsed);
        if (idlest.Steps[idlest.Index]!.LastUsed >= Frame.Number - 1)
            return false;
        Drop(large.IndexOf(idlest));
        return true;
    }

    static void Drop(int place)
    {
        var (steps, index) = large[place];
        large.RemoveAt(place);
        ownBytes -= BytesOf(steps[index]!);
        steps[index]!.Image.Dispose();
        steps[index] = null;
    }

    static long BytesOf(Raster raster) => (long)(raster.Area.Width * raster.Area.Height * 4);
}
