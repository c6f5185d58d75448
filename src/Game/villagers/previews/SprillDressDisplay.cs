namespace Sprillholm;

/// <summary>Previews a villager's dress: colours as a swatch, hats and back items as a picture, the rest on a mannequin.</summary>
public sealed class SprillDressDisplay : PictureDressDisplay
{
    public SceneObject _colorOutline = null!;

    /// <param name="size">The side of its square, in canvas units.</param>
    public static SprillDressDisplay Create(float size) => SprillMannequin.Create(size);

    public override void ApplyDressing(DressData dress)
    {
        _spriteOverride.Object.Active = _colorOutline.Active = false;
        if (
            dress.TargetMask
            is SprillLayers.hairColor
                or SprillLayers.hats
                or SprillLayers.facialFeatureColor
                or SprillLayers.back
        )
            LoadSpriteToImage(dress);
        else
            base.ApplyDressing(dress);
        SetGrayscale(false);
    }

    public override void LoadSpriteToImage(DressData dress)
    {
        base.LoadSpriteToImage(dress);
        if (dress.GetRuleByType<DressRuleSpriteColor>() is not [{ SpriteColors: [var colour, ..] }, ..])
            return;
        ShowPicture("villagers/icons/swatch", colour);
        _colorOutline.Active = true;
    }
}
