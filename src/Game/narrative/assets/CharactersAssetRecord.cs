/*
 * Reads the speakers from JSON files into a registry keyed by nameText. Load fills the record when
 * the resource is built, and lookups then return the registered objects themselves. Refresh
 * replaces the whole registry with newly read objects, so references taken earlier no longer match
 * it.
 */
namespace Sprillholm;

/// <summary>Every speaker, by name. It is filled once, so that two activities naming a speaker hold the same object.</summary>
public sealed class CharactersAssetRecord : BaseAssetRecord<Character, TarvelCharacter>
{
    public const string Folder = "DialogueCharacters";
    public const string Route = $"{Folder}/{NarrativeAssets.characterRecordName}";

    public static List<TarvelCharacter> GetTarvelAssets() =>
        [.. NarrativeAssets.Characters.GetAssets().Cast<TarvelCharacter>()];

    /// <summary>
    /// Null when the record cannot be found, as opposed to an empty list when it holds no speakers.
    /// </summary>
    public static List<string>? GetAllKeys() =>
        Assets.Find<CharactersAssetRecord>(NarrativeAssets.characterRecordName)?.GetKeys();

    public override void Refresh()
    {
        assetRegistry = [];
        foreach (
            var character in ContentFolder
                .Files($"data/{Folder}", "*.json")
                .Select(RecordJson.ReadContent<TarvelCharacter>)
        )
            if (!character.nameText.Contains("TEMP"))
                assetRegistry.TryAdd(character.nameText, character.Named(character.nameText));
    }

    public List<string> GetKeys() => GetAssets().ConvertAll(character => character.nameText);

    public TarvelCharacter? Find(string name) => GetAssetByKey(name) as TarvelCharacter;

    [Resource(Route)]
    static CharactersAssetRecord Load()
    {
        var record = new CharactersAssetRecord();
        record.Refresh();
        return record;
    }
}
