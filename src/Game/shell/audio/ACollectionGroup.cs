namespace Sprillholm;

/// <summary>The audio groups. A member's name is also its mixer track's name and its stored volume's key.</summary>
public enum ACollectionGroup
{
    SFX,
    MUSIC,
}
