/*
 * Turns a drawable's tint, greyness, wash and threshold into colours by two routes: Apply works
 * out one colour, and Filter gives a cached Skia filter that does the like to a picture's pixels.
 * With layers a further tint and material on top. Only Filter heeds the threshold, and it leaves
 * out the tint's alpha, which its caller has to apply.
 */
using SkiaSharp;

namespace Sprillholm.Engine;

/// <summary>Everything that changes the colours of one drawable, applied in the order tint, grey, wash.</summary>
readonly record struct Recolouring(Colour Tint, float Greyness, Colour Wash, float? Threshold)
{
    const int MostFilters = 512;
    const float ThresholdSharpness = 24;
    static readonly Vector3 Brightness = new(0.3f, 0.59f, 0.11f);
    static readonly Dictionary<Recolouring, SKColorFilter> filters = [];

    public static Recolouring None => new(Colour.White, 0, default, null);

    /// <summary>
    /// Tints multiply and the greater greyness holds; the wash with the higher alpha wins whole, a
    /// tie keeping the present one.
    /// </summary>
    public Recolouring With(Colour tint, Material? material = null) =>
        material is null
            ? this with
            {
                Tint = Tint * tint,
            }
            : new(
                Tint * tint,
                MathF.Max(Greyness, material.Greyness),
                material.Wash.A > Wash.A ? material.Wash : Wash,
                material.Threshold ?? Threshold
            );

    public SKColor Apply(Colour colour)
    {
        colour *= Tint;
        var grey = Vector3.Dot(new(colour.R, colour.G, colour.B), Brightness);
        colour = Colour.Lerp(colour, new(grey, grey, grey, colour.A), Greyness);
        // The wash takes on the colour's alpha first, so that mixing it in leaves the transparency
        // alone.
        return Colour.Lerp(colour, Wash.WithAlpha(colour.A), Wash.A).ToSkia();
    }

    /// <summary>The same as a filter for pictures, alpha aside; none when it changes nothing.</summary>
    public SKColorFilter? Filter()
    {
        // A fade changes only the tint's alpha, so all its steps share one filter.
        var key = this with { Tint = Tint.WithAlpha(1) };
        if (key == None)
            return null;
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count > MostFilters)
            filters.Clear();
        return filters[key] = key.MakeFilter();
    }

    SKColorFilter MakeFilter()
    {
        if (Threshold is { } edge)
        {
            // Alpha becomes 25 * edge - 24 * brightness, clamped: at an edge of 0.5, brightness up
            // to about 0.48 is opaque and from about 0.52 clear.
            var dim = -Brightness * ThresholdSharpness;
            return SKColorFilter.CreateColorMatrix([
                0,
                0,
                0,
                0,
                Tint.R,
                0,
                0,
                0,
                0,
                Tint.G,
                0,
                0,
                0,
                0,
                Tint.B,
                dim.X,
                dim.Y,
                dim.Z,
                0,
                edge * (ThresholdSharpness + 1),
            ]);
        }
        if (Greyness == 0 && Wash.A == 0)
            return SKColorFilter.CreateBlendMode(Tint.ToSkia(), SKBlendMode.Modulate);
        var matrix = new float[20];
        Vector3 tint = new(Tint.R, Tint.G, Tint.B),
            wash = new(Wash.R, Wash.G, Wash.B);
        for (var row = 0; row < 3; row++)
        {
            // The tint goes by column, the input channel, because it applies before the grey mixes
            // the channels.
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] =
                    float.Lerp(row == column ? 1 : 0, Brightness[column], Greyness) * tint[column] * (1 - Wash.A);
            matrix[row * 5 + 4] = wash[row] * Wash.A;
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
