using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>A way to recolour pictures as they are drawn.</summary>
public sealed class Material
{
    readonly Dictionary<Raster, Raster> gradients = [];

    public static Material Grey { get; } = new() { Greyness = 1 };

    public float Greyness { get; init; }

    /// <summary>Washed over the picture, as strongly as its alpha: a flash, or at 1 a silhouette.</summary>
    public Colour Wash
    {
        get;
        set => DrawList.Set(ref field, value);
    }

    /// <summary>If set, only pixels darker than this show, so that a grey pattern wipes in as it rises from 0 to 1.</summary>
    public float? Threshold
    {
        get;
        set => DrawList.Set(ref field, value);
    }

    /// <summary>Colours from top to bottom that multiply the picture; empty for none.</summary>
    public IReadOnlyList<Colour> Gradient
    {
        get;
        set
        {
            field = value;
            gradients.Clear();
        }
    } = [];

    public static Material Silhouette(Colour colour) => new() { Wash = colour.WithAlpha(1) };

    // Baked once per size, so that drawing it costs no more than any other picture.
    internal Raster WithGradient(Sprite sprite, Raster plain)
    {
        if (gradients.TryGetValue(plain, out var baked))
            return baked;
        if (gradients.Count > 8)
            gradients.Clear();
        var size = new Int2((int)plain.Area.Width, (int)plain.Area.Height);
        using var shape = sprite.Rasterise(size);
        using var surface = SKSurface.Create(shape.Info);
        using var shader = SKShader.CreateLinearGradient(
            default,
            new(0, size.Y),
            [.. Gradient.Select(colour => colour.ToSkia())],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Modulate };
        surface.Canvas.DrawImage(shape, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawPaint(paint);
        return gradients[plain] = new(surface.Snapshot());
    }
}
