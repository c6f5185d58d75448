namespace Sprillholm;

/// <summary>The testers' codes that the promo-code field answers without asking a server.</summary>
public sealed class LocalCodes : DataAsset
{
    public const string Path = "Online/LocalCodes";

    public string grantAll = "";
    public string overlay = "";
    public string pointers = "";

    /// <summary>Any local code that contains it plays a video.</summary>
    public string adFragment = "";
    public string[] others = [];
}
