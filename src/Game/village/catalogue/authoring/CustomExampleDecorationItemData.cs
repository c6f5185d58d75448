namespace Quorvath.DecorationFramework;

/// <summary>Shows how a game gives its decorations fields of their own.</summary>
public class CustomExampleDecorationItemData : DecorationItemData
{
    public int numberA;
    public int numberB;
    public Sprite? spriteA;
    public Sprite? spriteB;
}

/// <summary>Shows how a game derives its own kind of set.</summary>
public class CustomExampleDecorationSetData : DecorationSetData;
