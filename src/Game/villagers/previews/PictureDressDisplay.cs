namespace Sprillholm;

/// <summary>A dress preview that can show a dress as one picture, and can be greyed and faded.</summary>
public abstract class PictureDressDisplay : DressDisplay
{
    public Picture _spriteOverride = null!;

    public SpriteRenderer[] AllSpriteRenderers => field ??= [.. Object.AllBelow<SpriteRenderer>(includeInactive: true)];

    /// <summary>Shows the dress's first sprite, if it has any.</summary>
    public virtual void LoadSpriteToImage(DressData dress)
    {
        HideDisplays();
        if (dress.GetRuleByType<DressRuleSprite>() is [{ Sprites: [var sprite, ..] }, ..])
            ShowPicture(sprite, Colour.White);
    }

    public void SetGrayscale(bool enabled)
    {
        foreach (var drawable in AllSpriteRenderers.Append<Drawable>(_spriteOverride))
            drawable.Material = enabled ? Material.Grey : null;
    }

    public void SetAlpha(float alpha)
    {
        foreach (var drawable in AllSpriteRenderers.Append<Drawable>(_spriteOverride))
            drawable.Alpha = alpha;
    }

    protected void ShowPicture(Sprite? sprite, Colour tint)
    {
        _spriteOverride.Object.Active = true;
        _spriteOverride.Sprite = sprite;
        _spriteOverride.Tint = tint;
    }
}
