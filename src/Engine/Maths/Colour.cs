/*
 * Holds a colour as four floats and converts it to and from hex text, hue and Skia's byte colours.
 * Channels are not clamped when stored, so products and sums may leave the range; ToByte clamps
 * them on the way out. TryParse reports bad text by its result, where Hex throws.
 */
using System.Globalization;

namespace Sprillholm.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour Hex(string text) =>
        TryParse(text, out var colour)
            ? colour
            : throw new FormatException($"\"{text}\" is not a colour like #f28b74.");

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string? text, out Colour colour)
    {
        // Null, a missing "#" or bad digits leave this value, with every channel 0.
        colour = default;
        if (text is not ['#', .. var digits])
            return false;
        // Doubles each digit, so "#f80" reads as "ff8800", and then gains "ff" as its alpha.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        if (digits.Length == 6)
            digits += "ff";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Red sits in the top eight bits and alpha in the lowest; each cast to byte drops the bits
        // above its channel.
        colour = new((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }

    public static Colour FromHue(float hue, float saturation, float value)
    {
        float Channel(float shift)
        {
            // Hue counts in whole turns. For hue 1/3 at full saturation and value, k is 1 for red,
            // 5 for green and 3 for blue, giving 0, 1 and 0: pure green.
            var k = Maths.Wrap(shift + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(
            Maths.Lerp(from.R, to.R, t),
            Maths.Lerp(from.G, to.G, t),
            Maths.Lerp(from.B, to.B, t),
            Maths.Lerp(from.A, to.A, t)
        );

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#rrggbb", with the alpha added unless it is 1.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}" + (A < 1 ? $"{ToByte(A):x2}" : "");

    internal SkiaSharp.SKColor ToSkia(float alpha = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    /// <summary>
    /// Rounds instead of cutting off, so a channel read from a byte returns to that byte.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
}
