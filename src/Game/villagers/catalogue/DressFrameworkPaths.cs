namespace Quorvath.DressFramework;

/// <summary>Where the dress catalogue and its files are.</summary>
public static class DressFrameworkPaths
{
    public const string Profiles = "data/DressFramework/Profiles";
    public const string Sets = "data/DressFramework/Sets";

    public static readonly ResourcesAssetPath Database = new("DressFramework", "DressDatabase", ".asset");
}
