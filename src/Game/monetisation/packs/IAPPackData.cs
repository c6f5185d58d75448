namespace Sprillholm;

/// <summary>A pack that is sold for real money.</summary>
public class IAPPackData : DataAsset
{
    public string GUID = "";
    public string PackName = "";
    public bool AreRewardsAvailableInRequests;
    public SprillDecorationItemData[] Decorations = [];
    public SprillDressData[] Dresses = [];
}
