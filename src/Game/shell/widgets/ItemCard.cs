namespace Sprillholm;

/// <summary>A white card with a picture on a pale ground and a name below it.</summary>
public sealed class ItemCard : Button
{
    public required Panel Frame { get; init; }
    public required Panel Ground { get; init; }
    public required Picture Picture { get; init; }
    public required Label Caption { get; init; }

    public bool Selected
    {
        get;
        set
        {
            field = value;
            (Frame.Fill, Frame.OutlineWidth) = value
                ? (Theme.Sun, Theme.PanelOutline)
                : (Colour.White, Skin.OutlineWidth);
        }
    }

    /// <param name="number">Chooses the colour of the ground: the card's place in its list, or the item's id.</param>
    public ItemCard Show(Sprite? picture, string name, int number = 0)
    {
        (Picture.Sprite, Caption.Text, Ground.Fill) = (picture, name, Theme.Pastel(number));
        return this;
    }
}
