namespace Sprillholm;

/// <summary>Whether a villager is at home or away.</summary>
public enum CharacterStatus
{
    Available,
    Working,
    Exploring,
}
