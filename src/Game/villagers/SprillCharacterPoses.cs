namespace Sprillholm;

/// <summary>How a villager holds its body.</summary>
public enum SprillCharacterPoses
{
    None,
    Standing,
    Sitting,
    Lying,
}
