/*
 * Shows one thing at a time by laying three views over the same frame and activating a single one.
 * The Show overloads narrow an entry down to a sprite or a dress, and each of them goes through
 * ShowOnly, which hides the other two views. An entry that is neither a service nor a product
 * changes nothing, so the previous picture stays up.
 */
namespace Sprillholm;

/// <summary>Pictures something on sale: a sprite, a swatch that fills the frame, or a dress on a mannequin.</summary>
public sealed class ProductPicture : Component
{
    public Picture decorationImage = null!;

    /// <summary>For wallpapers, whose pattern would be lost if they were shown whole.</summary>
    public Picture scaledDecorationImage = null!;
    public DressDisplay dressDisplay = null!;

    public static ProductPicture Create(float dressSize)
    {
        var picture = new ProductPicture
        {
            decorationImage = new Picture().Stretched(),
            scaledDecorationImage = new Picture { Fit = SpriteFit.Cover }
                .Stretched()
                .With(new Mask { Radius = 16 }),
            dressDisplay = SprillDressDisplay.Create(dressSize),
        };
        return picture.Containing(picture.decorationImage, picture.scaledDecorationImage, picture.dressDisplay);
    }

    public void Show(GenericObject entry, ProductType type)
    {
        if (entry is ServiceObject service)
            Show(service.sprite, scaled: type == ProductType.WallRoof);
        else if (entry is ProductObject product)
            Show(ShopItem.Of(product));
    }

    public void Show(ShopItem item)
    {
        if (item.Dress is null)
        {
            // A null Icon is passed on as well, so an item without a dress or an icon leaves an
            // empty image view and not the item shown before it.
            Show(item.Icon, scaled: item.Decoration?.decorationType is DecorationType.Wallpaper);
            return;
        }
        ShowOnly(dressDisplay);
        dressDisplay.ApplyDressing(item.Dress);
    }

    public void Show(Sprite? sprite, bool scaled = false)
    {
        var image = scaled ? scaledDecorationImage : decorationImage;
        image.Sprite = sprite;
        ShowOnly(image);
    }

    void ShowOnly(ScenePart shown)
    {
        foreach (var part in (ReadOnlySpan<ScenePart>)[decorationImage, scaledDecorationImage, dressDisplay])
            part.Object.Active = part == shown;
    }
}
