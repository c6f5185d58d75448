namespace Sprillholm;

/// <summary>The defaults that an authoring tool gives a new decoration.</summary>
public class DecorationItemDataCreationInfo : AssetCreationInfo;

/// <summary>The defaults of a new set.</summary>
public class DecorationSetDataCreationInfo : AssetCreationInfo;

/// <summary>The defaults of a new decoration with a scene object.</summary>
public class DecorationGameplayItemDataCreationInfo : AssetCreationInfo;

/// <summary>The defaults of a new wallpaper or rooftop.</summary>
public class SprillSimpleItemDataCreationInfo : AssetCreationInfo
{
    public DecorationType decorationType;
    public Sprite? itemSprite;
}

/// <summary>The defaults of a new piece of furniture.</summary>
public class SprillDecorationItemDataCreationInfo : SprillSimpleItemDataCreationInfo
{
    public Int2 itemSize;
}
