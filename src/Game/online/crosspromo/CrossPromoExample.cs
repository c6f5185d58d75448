/*
 * Forwards each button press to the matching CrossPromoManager method. The plain variants pass
 * AdDirection.None, which shows the advert without an animation; the animated ones pass Top for
 * the banner and Pop for the others, and the fullscreen advert takes no direction.
 */
using static QuorvathCrossPromo.CrossPromoManager;

namespace QuorvathCrossPromo;

/// <summary>A method for each kind of advert, to put on buttons when trying them out.</summary>
public sealed class CrossPromoExample : Component
{
    static CrossPromoManager Manager => CrossPromoManager.Instance;

    public void ShowBanner() => Manager.ShowBanner(AdDirection.None);

    public void ShowBannerAnimated() => Manager.ShowBanner(AdDirection.Top);

    public void ShowIcon() => Manager.ShowIcon(AdDirection.None);

    public void ShowIconAnimated() => Manager.ShowIcon(AdDirection.Pop);

    public void ShowRectangle(bool animated) => Manager.ShowRectangle(animated ? AdDirection.Pop : AdDirection.None);

    public void ShowPopup() => Manager.ShowPopup(AdDirection.None);

    public void ShowPopupAnimated() => Manager.ShowPopup(AdDirection.Pop);

    public void ShowFullscreen() => Manager.ShowFullscreen();
}
