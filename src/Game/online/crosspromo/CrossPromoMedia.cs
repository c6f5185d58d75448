/*
 * Describes one picture of a promoted app and ties each ImageSize to the text that stands for it
 * in the configuration. Is compares that text with imageSize exactly, letter case included.
 */
namespace QuorvathCrossPromo;

/// <summary>One picture of an app.</summary>
public sealed class CrossPromoMedia
{
    public enum ImageSize
    {
        InterstitialLandscape,
        InterstitialPortrait,
        InlineRectangle,
        Rectangle,
        Banner,
        LargeBanner,
        Icon,
    }

    public string filename = "";
    public string? imageSize;
    public bool enabled;

    /// <summary>
    /// The last arm serves Icon, so a size added to the enum without an arm would match icon
    /// pictures.
    /// </summary>
    public static string ImageSizeString(ImageSize size) =>
        size switch
        {
            ImageSize.InterstitialLandscape => "INTERSTITIAL_LANDSCAPE_2048x1536",
            ImageSize.InterstitialPortrait => "INTERSTITIAL_PORTRAIT_1536x2048",
            ImageSize.InlineRectangle => "INLINE_RECTANGLE_600x500",
            ImageSize.Rectangle => "RECTANGLE_800x800",
            ImageSize.Banner => "BANNER_640x100",
            ImageSize.LargeBanner => "LARGE_BANNER_640x200",
            _ => "ICON_128x128",
        };

    public bool Is(ImageSize size) => imageSize == ImageSizeString(size);
}
