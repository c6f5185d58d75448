namespace Sprillholm;

/// <summary>One advert on screen.</summary>
public sealed class CrossPromoItem : Component
{
    public static event Action? OnCloseCrossPromo;

    public void HideItem()
    {
        Object.Active = false;
        OnCloseCrossPromo?.Invoke();
    }
}
