/*
 * Turns a FadeMaterial into three stacked pictures: a pale border, the cover and a tiled pattern.
 * It copies the values when Show is called, so a later change to the material appears only with
 * the next Show. Border and cover have a material each, because their thresholds differ.
 */
namespace Sprillholm;

/// <summary>Draws a <see cref="FadeMaterial"/> over the whole screen.</summary>
public sealed class FadeOverlay
{
    readonly Picture border = new() { Material = new() };
    readonly Picture cover = new() { Material = new() };
    readonly Picture pattern = new() { Fit = SpriteFit.Tile };

    public FadeOverlay() =>
        Canvas = new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.Fade }
            .Named("Fade")
            .Hidden()
            .Containing(border.Stretched(), cover.Stretched(), pattern.Stretched());

    public Canvas Canvas { get; }

    public void Show(FadeMaterial material)
    {
        Canvas.Object.Active = material.Threshold > 0;
        var colour = material.UseColour ? material.Colour : Colour.Black;
        // With a Border of 0.06, a threshold of 0.5 puts the pale edge at 0.56. Wipe clamps the
        // result, since it passes 1 before the cover does.
        Wipe(border, material, material.Threshold * (1 + 2 * material.Border), Colour.Lerp(colour, Colour.White, 0.4f));
        Wipe(cover, material, material.Threshold, colour);
        pattern.Sprite = material.Pattern;
        pattern.Tint = Colour.White.WithAlpha(Maths.Share(0.8f, 1, material.Threshold));
    }

    static void Wipe(Picture layer, FadeMaterial material, float threshold, Colour colour)
    {
        (layer.Sprite, layer.Fit, layer.Tint) = (material.Texture, SpriteFit.Stretch, colour);
        layer.Material!.Threshold = Maths.Clamp01(threshold);
        layer.Rotated(material.Negative ? 180 : 0);
    }
}
