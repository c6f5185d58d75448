namespace Sprillholm;

/// <summary>A picker that takes a villager at the first tap and keeps no button selected.</summary>
public interface IRiderPicker
{
    bool TrySelectCharacter(SprillCharacterData character);
}
