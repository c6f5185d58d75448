/*
 * Holds the speakers of a talking activity as stored names, and as the characters looked up from
 * them on first use. Checks by name read the stored list, while checks by character go through the
 * lookup and so throw if a stored name is unknown.
 */
namespace Sprillholm;

/// <summary>An activity that talks.</summary>
public sealed class NCharacterActivityData : NActivityData
{
    public string flowchartId = "";

    /// <summary>The names of its speakers.</summary>
    public List<string> characters = [];

    public override NRequiredActivityInfo RequiredSubclassInfo =>
        new(typeof(NCharacterActivityData), NActivityType.Character);

    /// <summary>
    /// Kept after the first successful lookup, so names added to the list later do not show up
    /// here.
    /// </summary>
    public List<TarvelCharacter> Characters =>
        field ??= characters.ConvertAll(name =>
            NarrativeAssets.Characters.Find(name)
            ?? throw new ContentException($"{FullDataName} names the unknown speaker \"{name}\".")
        );
    public bool HasCharacters => characters.Count > 0;

    /// <summary>
    /// Needs exactly one speaker and none of the four exclusions below.
    /// </summary>
    public bool CanBeBackupCharacter =>
        characters.Count == 1
        && exclusions
            is {
                HasTutorialMembers: false,
                HasOverwrittenActivities: false,
                HasActivityExclusions: false,
                HasItemsExclusions: false
            };

    public bool HasCharacter(Character? character) => Characters.Contains(character);

    public bool HasAnyCharacter(IEnumerable<TarvelCharacter> others) => others.Any(HasCharacter);

    public bool HasTarvelCharacter(string name) => characters.Contains(name);

    public bool HasAnyTarvelCharacter(IEnumerable<string> names) => names.Any(HasTarvelCharacter);
}
