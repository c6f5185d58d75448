namespace Sprillholm;

/// <summary>What a scene asks of the player before it opens, and who must be in it.</summary>
public sealed class NSceneExclusions
{
    /// <summary>The names of the speakers.</summary>
    public List<string> vipCharacters = [];
    public List<NActivityInventoryItem> requiredItems = [];
    public List<NActivitySMVariable> requiredSMVariables = [];
    public List<NActivitySMVariable> optionalSMVariables = [];
    public bool locked;

    public List<TarvelCharacter> VipCharacters =>
        [.. vipCharacters.Select(NarrativeAssets.Characters.Find).OfType<TarvelCharacter>()];

    public bool IsUnlocked() =>
        !locked
        && requiredItems.TrueForAll(item => item.ItemData.IsUnlocked())
        && requiredSMVariables.TrueForAll(condition => condition.Validate())
        && IsUnlockedByOptionalVariables();

    public bool IsUnlockedByOptionalVariables() => NActivitySMVariable.AnyHolds(optionalSMVariables);
}
