/*
 * Builds a sheet with a shop window, page dots and shop buttons, and runs a slideshow in the
 * window whenever the component is enabled. Enabling reads the clothes store's products, keeps
 * those that match a dress and starts Turn, or switches the object off when none is left. Turn
 * then takes the two displays by turns, so that one slides in while the other leaves.
 */
namespace Sprillholm;

/// <summary>A shop window on the dressing screen, through which the clothes on sale slide by.</summary>
public sealed class ClothesShopPreview : Component
{
    const int Pages = 4;
    const float PageSeconds = 3.5f;
    /// <summary>
    /// A display of size 180 centred here has its near edge at 210, past the window's half width of
    /// 140, so it is out of sight.
    /// </summary>
    const float Offstage = 300;

    readonly SprillDressDisplay[] dressDisplays = [SprillDressDisplay.Create(180), SprillDressDisplay.Create(180)];
    readonly Panel[] pageIndicators =
    [
        .. Enumerable.Range(0, Pages).Select(_ => new Panel(Theme.Sand, 999) { OutlineWidth = 3 }.Sized(22, 22)),
    ];

    public static ClothesShopPreview Create(Action goToShop, ScenePart marketButton)
    {
        var preview = new ClothesShopPreview();
        var window = new Button(goToShop)
            .Named("ShopWindow")
            .Sized(280, 220)
            .Answering()
            .Containing(
                new Panel(Theme.Pastel(3), Theme.CardRadius, outlined: false)
                    .Stretched()
                    .With(new Mask())
                    .Containing(preview.dressDisplays)
            );
        Ui.Sheet(
                Ui.Text("Wardrobe_Shop"),
                window,
                Ui.Row(preview.pageIndicators).Spaced(10),
                Ui.Row(Ui.IconButton("icons/shop", goToShop, Theme.Coral).Named("ClothesShop"), marketButton)
            )
            .Spaced(16)
            .Padded(new(28))
            .With(preview);
        return preview;
    }

    protected override void OnEnabled()
    {
        List<DressData> onSale =
        [
            .. GameManager
                .Stores.Clothes.GetProducts()
                .OfType<ProductObject>()
                .Select(product => DressDatabase.GetDressByInventoryID(product.inventoryId))
                .OfType<DressData>(),
        ];
        // Turn divides by the number of dresses, so it must never start with an empty list.
        if (onSale.Count == 0)
            Object.Active = false;
        else
            Run(Turn(onSale));
    }

    IEnumerable<Wait> Turn(List<DressData> onSale)
    {
        dressDisplays[1].At(Offstage, 0);
        // Pages run 0, 1, 2, 3, 0. Even pages take the first display and odd ones the second,
        // which still alternates at the wrap because Pages is even.
        for (var page = 0; ; page = (page + 1) % Pages)
        {
            for (var i = 0; i < Pages; i++)
                pageIndicators[i].Fill = i == page ? Theme.Coral : Theme.Sand;
            var display = dressDisplays[page % 2];
            Motion.StopAll(display);
            // Three dresses fill the four pages as 0, 1, 2, 0; of six, just the first four are
            // shown.
            display.ApplyDressing(onSale[page % onSale.Count]);
            display.At(Offstage, 0).SlideTo(Vector2.Zero, 1);
            display.PunchScale(0.15f, PageSeconds, swings: 4);
            yield return Wait.Seconds(PageSeconds);
            // Nothing waits for this slide, so it overlaps the next page coming in on the other
            // display.
            display.SlideTo(new(-Offstage, 0), 0.7f).Eased(Ease.InBack);
        }
    }
}
