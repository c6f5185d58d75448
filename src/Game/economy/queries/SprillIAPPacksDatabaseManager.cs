namespace Sprillholm;

/// <summary>Loads the real-money packs for a scene that has no shop.</summary>
public sealed class SprillIAPPacksDatabaseManager : Component
{
    public IAPPackCatalogue Packs { get; } = new();

    protected override void OnCreated() => Packs.LoadPacks();
}
