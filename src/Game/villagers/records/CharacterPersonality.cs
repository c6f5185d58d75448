namespace Sprillholm;

/// <summary>A villager's temper, which shows in how it idles and how it asks for things.</summary>
public enum CharacterPersonality
{
    Normie,
    Caretaker,
    Relaxed,
    Smug,
    Cranky,
    Spirited,
}
