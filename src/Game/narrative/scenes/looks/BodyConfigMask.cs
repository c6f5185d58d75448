namespace Sprillholm;

/// <summary>The kinds of change that a look makes to an actor's parts.</summary>
[Flags]
public enum BodyConfigMask
{
    Hair = 1,
    Skin = 2,
    Cloth = 4,
    SkinMovable = 8,
    HairColor = 16,
    Sprite = 32,
    SkinSprite = 64,
    HairWithoutColor = 128,
    LayeredCloth = 256,
    ClothLayeredPositionOnly = 512,
    ClothLayeredSpriteOnly = 1024,
    ClothLayeredSortingOnly = 2048,
    ClothHat = 4096,
    Naked = 8192,
    Item = 16384,
    FaceDeco = 32768,
    FaceDecoColor = 65536,
}
