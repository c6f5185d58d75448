/*
 * Declares the persistent values that BigPetsManager reads and writes through its properties, each
 * with the default that stands until something is saved.
 */
namespace Sprillholm;

/// <summary>What is saved about the big pet.</summary>
[SaveVariables]
public static class BigPetVariables
{
    /// <summary>
    /// Null means that no pet has been recorded yet; BigPetsManager.Data then creates and stores
    /// the first record.
    /// </summary>
    public static readonly PersistentVariable<BigPetSaveData?> Pets = new(
        "e11f0bb1-4a25-4853-94ef-bb68c5915cd2",
        "Village",
        "BigPetsData",
        null
    );
    public static readonly PersistentVariable<int> CurrentRewardPoints = new("BigPet", "CurrentRewardPoints", 0);
    public static readonly PersistentVariable<int> CurrentRewardTargetIndex = new(
        "BigPet",
        "CurrentRewardTargetIndex",
        0
    );
    public static readonly PersistentVariable<DateTime> RewardResetTime = new(
        "BigPet",
        "RewardResetTime",
        DateTime.MinValue
    );
    public static readonly PersistentVariable<bool> IsUnlocked = new("BigPet", "IsUnlocked", false);
}
