namespace Sprillholm;

/// <summary>The script of one drawn advertisement for an invented product.</summary>
public sealed class AdSpot : DataAsset
{
    public const int LineCount = 3;

    public string picture = "";
    public string backdrop = "";

    public static IReadOnlyList<AdSpot> All => Assets.Under<AdSpot>("Data/AdSpots");

    public string NameKey => $"AdSpot_{AssetName}";

    public string LineKey(int line) => $"{NameKey}_{line + 1}";
}
