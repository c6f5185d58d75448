/*
 * Builds a hidden CrossPromoItem for each advert frame, under the path that the manager passes to
 * Templates.Get. Fullscreen makes the two interstitials, with a caption, a visit button and
 * closing by the back key; Small makes the card for banner, icon, rectangle and popup, with its
 * animations. Both set promoImage and wire the buttons to GoToGame and HideItem; TryLoad later
 * hands the item its app and picture through SetData.
 */
using static QuorvathCrossPromo.CrossPromoManager;

namespace QuorvathCrossPromo;

/// <summary>Builds the frames that adverts are shown in.</summary>
static class CrossPromoTemplates
{
    /// <summary>
    /// These paths link the Resource attributes below to the manager's Show methods, and must be
    /// constants to stand in an attribute.
    /// </summary>
    public const string Landscape = "CrossPromo/Landscape";
    public const string Portrait = "CrossPromo/Portrait";
    public const string LargeBanner = "CrossPromo/LargeBanner";
    public const string Icon = "CrossPromo/Icon";
    public const string Rectangle = "CrossPromo/Rectangle";
    public const string Popup = "CrossPromo/Popup";

    /// <summary>
    /// Keeps the 4:3 shape of the 2048x1536 picture: 848 / 636 and 2048 / 1536 are both 1.333.
    /// </summary>
    [Resource(Landscape)]
    static CrossPromoItem CreateLandscape() => Fullscreen(848, 636);

    [Resource(Portrait)]
    static CrossPromoItem CreatePortrait() => Fullscreen(720, 960);

    [Resource(LargeBanner)]
    static CrossPromoItem CreateLargeBanner() => Small(640, 200).Anchored(Anchor.Top, 0, -40);

    [Resource(Icon)]
    static CrossPromoItem CreateIcon() => Small(128, 128).Anchored(Anchor.Left, 40, 0);

    [Resource(Rectangle)]
    static CrossPromoItem CreateRectangle() => Small(800, 800);

    [Resource(Popup)]
    static CrossPromoItem CreatePopup() => Small(600, 500);

    static CrossPromoItem Fullscreen(float width, float height)
    {
        var item = new CrossPromoItem { caption = Ui.Paragraph(size: Theme.HeadingSize).Aligned(Anchor.Left) };
        item.caption.Rich = false;
        return item.Stretched()
            .Hidden()
            .With(new BackKeyCatcher(item.HideItem))
            .Containing(
                new Panel(Theme.Sand).Stretched(),
                Ui.Rays(2300),
                Ui.Sheet(
                        Ui.Title("CrossPromo_From"),
                        Ui.Framed(
                            item.promoImage = Ui.Picture(null, width, height)
                                .Named("Advert")
                                .With(new Button(item.GoToGame) { PressedScale = 1 })
                        ),
                        Ui.Row(item.caption, Ui.Accept("CrossPromo_Go", item.GoToGame).Named("Visit")).Wide(),
                        Ui.Close(item.HideItem).Named("CloseAdvert")
                    )
                    .At(0, -24)
            );
    }

    static CrossPromoItem Small(float width, float height)
    {
        var item = new CrossPromoItem { promoImage = new() };
        var card = new Panel(Theme.Cream, 20)
            .Stretched()
            .With(new Button(item.GoToGame))
            .Containing(item.promoImage.Stretched(12), Ui.Close(item.HideItem).Named("CloseAdvert").Scaled(0.6f));
        // Rest sets both place and scale, because Top changes just the place, while Pop and Exit
        // change just the scale. Top starts 1080 units away and ends at 0; Exit ends at scale 0.
        item.animatorController = new(
            new AnimationState("Rest", pose: _ => card.At(0, 0).Scaled(1)),
            new AnimationState($"{AdDirection.Top}", 0.4f, t => card.At(0, (1 - Ease.OutCubic(t)) * 1080)),
            new AnimationState($"{AdDirection.Pop}", 0.3f, t => card.Scaled(Ease.OutBack(t))),
            new AnimationState(CrossPromoItem.Exit, 0.25f, t => card.Scaled(1 - Ease.InQuad(t)))
        );
        // The extra 24 makes up for the picture's inset of 12 on each side: 640 + 24 - 2 * 12 =
        // 640.
        return item.Sized(width + 24, height + 24).Hidden().With(item.animatorController).Containing(card);
    }
}
