namespace Sprillholm;

/// <summary>One villager as it is saved.</summary>
public class SprillCharacterData;
