namespace Sprillholm;

/// <summary>A restocking store screen with a preference key of its own, so that two screens can share a store.</summary>
public class NStoreController : NStoreControllerBase
{
    public int storeName;

    public override int GetPrefsKey() => storeName;
}
