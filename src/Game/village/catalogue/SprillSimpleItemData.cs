namespace Sprillholm;

/// <summary>The kinds of decoration.</summary>
public enum DecorationType
{
    Floor,
    Wall,
    Invention,
    Wallpaper,
    Rooftop,
}

/// <summary>A decoration with a picture. Wallpapers and rooftops are no more than this.</summary>
public class SprillSimpleItemData : DecorationItemData
{
    public bool isFeaturedItem;
    public string itemSpritePath = "";
    public DecorationType decorationType;

    public Sprite ItemSprite
    {
        get => field ??= Sprite.Get(itemSpritePath);
        set;
    }

    /// <summary>The text key of the name that players see.</summary>
    public string NameKey => $"Decoration_{id}";
}
