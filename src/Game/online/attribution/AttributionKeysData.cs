namespace Sprillholm;

/// <summary>The attribution keys as an asset of their own. The game takes its key from <see cref="BasicSetupData"/>.</summary>
public sealed class AttributionKeysData : DataAsset
{
    public string androidAttributionSDKKey = "";
    public string iosAttributionSDKKey = "";
}
