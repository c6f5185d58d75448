namespace Sprillholm;

/// <summary>A splash picture and how to show it; <see cref="BasicSetupData"/> has taken its place.</summary>
public sealed class SplashImageData : DataAsset
{
    public Sprite? gameSplashSprite;
    public bool adjustImage;
    public bool sceneAsImage;
}
