namespace Sprillholm;

/// <summary>Previews a big pet's dress, always as a picture.</summary>
public sealed class BigPetDressDisplay : PictureDressDisplay
{
    /// <param name="size">The side of its square, in canvas units.</param>
    public static BigPetDressDisplay Create(float size)
    {
        var display = new BigPetDressDisplay().Sized(size, size);
        return display.Containing(display._spriteOverride = new Picture().Stretched().Hidden());
    }

    public override void ApplyDressing(DressData dress)
    {
        _spriteOverride.Object.Active = false;
        LoadSpriteToImage(dress);
        SetGrayscale(false);
    }
}
