namespace Sprillholm;

/// <summary>How a villager's body rests.</summary>
public enum SprillCharacterPoses
{
    None,
    Standing,
    Sitting,
    Lying,
}
