namespace QuorvathCrossPromo;

/// <summary>Scales an advert that was laid out in pixels to the screen's longer side.</summary>
public sealed class CrossPromoScaler : Component
{
    public Vector2 originalSize = new(1024, 768);

    protected override void OnStarted()
    {
        var factor = Math.Max(Screen.Width, Screen.Height) / originalSize.X;
        this.Scaled(factor).Object.LocalPosition *= factor;
    }
}
