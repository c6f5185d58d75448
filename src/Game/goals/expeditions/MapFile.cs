namespace Sprillholm;

/// <summary>A map as it is written in "data/Data/Maps".</summary>
public sealed class MapFile : DataAsset
{
    public const string Folder = "Data/Maps";

    public int id;
    public string dataName = "";
    public string icon = "";
    public MapType mapType;
    public NDateModifier seasonalAvailability = new();
    public int[] mapPreviewItems = [];
    public int[] expeditionScreenDecorationItems = [];
}
