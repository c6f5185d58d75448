namespace Sprillholm;

/// <summary>The tutorial step in which the player buys a house and a floor.</summary>
public sealed class TutorialBlockVillageExpansion : Component
{
    public void OnFloorExpansionComplete() { }
}
