/*
 * Declares the persistent values through which CritterSpawnManager carries a fill over to the next
 * start.
 */
namespace Sprillholm;

/// <summary>What is saved about the critters in the village.</summary>
[SaveVariables]
public static class CritterVariables
{
    public static readonly PersistentVariable<string> Locations = new("Critters", "SpawnedCritters_LocationJson", "")
    {
        Readable = text => ValueText.TryParse(text, out SavedCritterData? _),
    };
    /// <summary>
    /// The earliest possible date counts as already passed, so a new profile gets its first fill
    /// without waiting.
    /// </summary>
    public static readonly PersistentVariable<DateTime> NextSpawn = new(
        "Critters",
        "SpawnedCritters_NextCritterSpawn",
        DateTime.MinValue
    );
    public static readonly PersistentVariable<int> SpawnedFromExpeditions = new(
        "Critters",
        "Critters_SpawnedFromExpeditions",
        0
    );
}
