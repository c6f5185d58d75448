/*
 * Finds the looks of an actor, which are separate assets. The static helper picks the actor's
 * configuration by characterName or by the name of a Character. The configuration then turns a
 * look's name or id into a relation, and the relation's configName into an asset path in its own
 * folder.
 */
namespace Sprillholm;

/// <summary>The looks of one speaker. They lie under <see cref="configRoute"/>, in a folder named like this asset.</summary>
public sealed class ActorVisualConfiguration : DataAsset
{
    public const string configRoute = "ActorConfigurationsData";

    public string characterName = "";

    /// <summary>The name of the speaker, if it has one.</summary>
    public string character = "";
    public List<VisualConfigurationRelation> configurationsData = [];

    string Folder => $"{configRoute}/{AssetName}";

    public CharacterVisualConfigurationData? GetDataByName(string name) =>
        Load(configurationsData.Find(relation => relation.configName == name));

    public CharacterVisualConfigurationData? GetDataById(int id) =>
        Load(configurationsData.Find(relation => relation.configId == id));

    /// <summary>
    /// Lists the folder itself, so a look that has no relation shows up here though the lookups by
    /// name and id can't reach it.
    /// </summary>
    public IReadOnlyList<CharacterVisualConfigurationData> GetCharacterVisualConfigList() =>
        Assets.Under<CharacterVisualConfigurationData>(Folder);

    /// <summary>
    /// The match is case-sensitive, an empty word matches every relation, and a relation whose
    /// asset isn't found leaves a null in the list.
    /// </summary>
    public List<CharacterVisualConfigurationData?> GetConfigurationSetByNameIncidences(string word) =>
        [.. configurationsData.Where(relation => relation.configName.Contains(word)).Select(Load)];

    CharacterVisualConfigurationData? Load(VisualConfigurationRelation? relation) =>
        relation is null ? null : Assets.Find<CharacterVisualConfigurationData>($"{Folder}/{relation.configName}");
}

/// <summary>The asset name and the id of one look.</summary>
public sealed class VisualConfigurationRelation
{
    public string configName = "";
    public int configId;
}

/// <summary>Finds an actor's looks.</summary>
public static class ActorConfigurationHelper
{
    static IReadOnlyList<ActorVisualConfiguration> All =>
        field ??= Assets.Under<ActorVisualConfiguration>("ActorConfigurations");

    public static ActorVisualConfiguration? GetConfigurationForActor(string actorName) =>
        All.FirstOrDefault(looks => looks.characterName == actorName);

    /// <summary>
    /// Looks with an empty speaker name are passed over, or a character with no name would get the
    /// first of them.
    /// </summary>
    public static ActorVisualConfiguration? GetConfigurationForActor(Character character) =>
        All.FirstOrDefault(looks => looks.character != "" && looks.character == character.nameText);
}
