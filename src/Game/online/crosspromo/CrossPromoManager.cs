namespace Sprillholm;

/// <summary>Shows adverts for the studio's other games.</summary>
public sealed class CrossPromoManager : Singleton<CrossPromoManager>
{
    /// <summary>Answers whether an advert was shown.</summary>
    public bool ShowFullscreen(SceneObject? parent) => false;
}
