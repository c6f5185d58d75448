namespace Sprillholm;

/// <summary>What kind of thing a button or a confirmation pictures.</summary>
public enum ProductType
{
    Decoration = 0,
    Clothes = 1,
    Service = 2,
    Product = 3,
    WallRoof = 4,
    Emotes = 5,
}
