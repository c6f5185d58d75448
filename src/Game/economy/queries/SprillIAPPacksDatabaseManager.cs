namespace Sprillholm;

/// <summary>Loads the real-money packs and answers lookups over them.</summary>
public sealed class SprillIAPPacksDatabaseManager : Component
{
    IReadOnlyList<IAPPackData> starterPacks = [];
    IReadOnlyList<IAPPackData> bundles = [];
    IReadOnlyList<IAPPackData> configFilePacks = [];

    protected override void OnCreated()
    {
        starterPacks = Assets.Under<IAPPackData>("Data/IAPPacks/Starters");
        bundles = Assets.Under<IAPPackData>("Data/IAPPacks/Bundles");
        configFilePacks = Assets.Under<IAPPackData>("Data/IAPPacks/ConfigFile");
    }

    public IReadOnlyList<IAPPackData> GetAllStartersIAPPacks() => starterPacks;

    public List<IAPPackData> GetAllIAPPacks() => [.. starterPacks, .. bundles, .. configFilePacks];

    public IAPPackData? GetIAPPackByName(string name) =>
        GetAllIAPPacks().Find(pack => pack.PackName.Equals(name, StringComparison.OrdinalIgnoreCase));

    public IAPPackData? GetIAPPackByGUID(string id) => GetAllIAPPacks().Find(pack => pack.GUID == id);

    public List<SprillDecorationItemData> GetIAPDecorations(int amount) =>
        RequestRewards(pack => pack.Decorations).Draw(amount);

    public List<SprillDressData> GetIAPDresses(int amount) => RequestRewards(pack => pack.Dresses).Draw(amount);

    IEnumerable<T> RequestRewards<T>(Func<IAPPackData, IEnumerable<T>> contents) =>
        GetAllIAPPacks().Where(pack => pack.AreRewardsAvailableInRequests).SelectMany(contents);
}
