/*
 * Turns the JSON files into the dress database and gives the rest of the game lookups that throw
 * when something is missing. Load reads the profiles, groups the sets by the profile they name and
 * lets each profile build itself with its group. Inventories then offers the inventory of each set
 * in that database.
 */
namespace Sprillholm;

/// <summary>Builds the dress catalogue from its profile and set files.</summary>
public static class DressCatalogue
{
    public const string VillagerProfile = "Villager";

    public static DressProfileData Villager =>
        DressDatabase.GetProfileByName(VillagerProfile)
        ?? throw new ContentException("There is no villager dress profile.");

    /// <summary>A dress that must exist, by its full id.</summary>
    public static DressData Get(int id) =>
        DressDatabase.GetDressDataByFullID(id) ?? throw new ContentException($"There is no dress {id}.");

    [InventorySource]
    static IEnumerable<InventoryData> Inventories() => DressDatabase.GetAllSets().Select(set => set.InventoryData);

    [Resource("DressFramework/DressDatabase")]
    static DressDatabase Load()
    {
        // Sorting by id fixes which profile comes first, and with it the default one.
        var profiles = Read<DressProfileFile>(DressFrameworkPaths.Profiles)
            .OrderBy(profile => profile.Content.id)
            .ToList();
        var sets = Read<DressSetFile>(DressFrameworkPaths.Sets).Select(set => set.Content).ToLookup(set => set.profile);
        // Without this check a set with a misspelt profile would vanish silently, since only
        // groups matching a profile are picked up below.
        if (sets.FirstOrDefault(group => !profiles.Exists(profile => profile.Name == group.Key)) is { } strays)
            throw new ContentException(
                $"The dress set {strays.First().id} is for \"{strays.Key}\", which is not a profile."
            );
        return new([.. profiles.Select(profile => profile.Content.Build(profile.Name, sets[profile.Name]))]);
    }

    /// <summary>
    /// The file name serves as the name: Villager.json gives the profile "Villager".
    /// </summary>
    static IEnumerable<(string Name, T Content)> Read<T>(string folder) =>
        ContentFolder
            .Files(folder, "*.json")
            .Select(file => (Path.GetFileNameWithoutExtension(file), RecordJson.ReadContent<T>(file)));
}
