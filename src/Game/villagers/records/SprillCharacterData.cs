namespace Sprillholm;

/// <summary>The saved record of a villager or tourist.</summary>
public sealed class SprillCharacterData()
{
    public enum HairStyle
    {
        SingleColor,
        TwoColors,
        ThreeColors,
    }

    /// <summary>The index of a tourist who has not been adopted.</summary>
    public const int NoIndex = -1;

    public int index;
    public string name = "";
    public string houseId = "";
    public CharacterPersonality personality;
    public CharacterStatus status;
    public DressVisualPersonalization dressPersonalization = new();
    public int floorIndex;
    public float posX;
    public float posY;
    public Colour topColor;
    public Colour middleColor;
    public Colour bottomColor;
    public HairStyle selectedHairStyle;

    public SprillCharacterData(
        int index,
        CharacterPersonality personality,
        DressVisualPersonalization look,
        string name
    )
        : this()
    {
        this.index = index;
        this.personality = personality;
        this.name = name;
        dressPersonalization = look;
        houseId = "House001";
    }

    public bool IsAvailable => status == CharacterStatus.Available;

    /// <summary>None until the first capture has been written.</summary>
    public Sprite? Portrait => PortraitFiles.Read(index);
}
