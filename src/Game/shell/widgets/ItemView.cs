namespace Sprillholm;

/// <summary>A square that shows anything a player can own: a picture, or a dress on its mannequin.</summary>
public sealed class ItemView : Component
{
    readonly Picture picture = new();
    readonly DressDisplay dressDisplay;

    public ItemView(float size)
    {
        dressDisplay = SprillDressDisplay.Create(size);
        this.Sized(size, size).Containing(picture.Stretched(), dressDisplay.Hidden());
    }

    public ItemView Show(Sprite? sprite)
    {
        (picture.Sprite, dressDisplay.Object.Active) = (sprite, false);
        return this;
    }

    public ItemView Show(DressData dress)
    {
        (picture.Sprite, dressDisplay.Object.Active) = (null, true);
        dressDisplay.ApplyDressing(dress);
        return this;
    }
}
