namespace Sprillholm;

/// <summary>The saved state of the pack store.</summary>
public sealed class IAPStoreData
{
    public float version = 1;

    public IEnumerable<Wait> LoadProducts() => [];

    public void ProcessData() { }
}
