namespace Sprillholm;

/// <summary>A place in a house where a critter can appear.</summary>
public sealed class CritterSpawnLocationData(HouseController assignedHouse) : Component
{
    public SceneObject Pos => Object;
    public HouseController House => assignedHouse;
    public bool IsInUse { get; private set; }

    public void SetInUse(bool inUse) => IsInUse = inUse;
}
