/*
 * Gathers the packs from three folders and searches them as one list, by name, by GUID or for
 * rewards. LoadPacks has to run first, because until then the lists are empty and the lookups find
 * nothing.
 */
namespace Sprillholm;

/// <summary>Every pack there is, and the ways to find one.</summary>
public class IAPPackCatalogue
{
    IReadOnlyList<IAPPackData> _starterPacks = [];
    IReadOnlyList<IAPPackData> _bundles = [];
    IReadOnlyList<IAPPackData> _configFilePacks = [];

    public void LoadPacks() =>
        (_starterPacks, _bundles, _configFilePacks) = (Under("Starters"), Under("Bundles"), Under("ConfigFile"));

    public IReadOnlyList<IAPPackData> GetAllStartersIAPPacks() => _starterPacks;

    /// <summary>
    /// Makes a new list on each call. Its order decides between duplicates: a starter pack is found
    /// before a bundle or a config file pack of the same name or GUID.
    /// </summary>
    public List<IAPPackData> GetAllIAPPacks() => [.. _starterPacks, .. _bundles, .. _configFilePacks];

    public IAPPackData? GetIAPPackByName(string name) =>
        GetAllIAPPacks().Find(pack => pack.PackName.Equals(name, StringComparison.OrdinalIgnoreCase));

    public IAPPackData? GetIAPPackByGUID(string id) => GetAllIAPPacks().Find(pack => pack.GUID == id);

    public List<SprillSimpleItemData> GetIAPDecorations(int amount) =>
        RequestRewards(pack => pack.Decorations).Draw(amount);

    public List<SprillDressData> GetIAPDresses(int amount) => RequestRewards(pack => pack.Dresses).Draw(amount);

    static IReadOnlyList<IAPPackData> Under(string folder) =>
        Assets.Under<IAPPackData>($"{IAPPackData.Folder}/{folder}");

    /// <summary>
    /// Nothing removes duplicates, so a reward held by two packs that allow requests is in the pool
    /// twice.
    /// </summary>
    IEnumerable<T> RequestRewards<T>(Func<IAPPackData, IEnumerable<T>> contents) =>
        GetAllIAPPacks().Where(pack => pack.AreRewardsAvailableInRequests).SelectMany(contents);
}
