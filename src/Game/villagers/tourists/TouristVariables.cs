namespace Sprillholm;

/// <summary>What is saved about tourists outside the village record.</summary>
[SaveVariables]
public static class TouristVariables
{
    public static readonly PersistentVariable<DateTime> SpawnTime = new("Village", "TouristSpawnTime");
}
