/*
 * Start-up settings are kept in an asset that LoadOrWarn finds by its path. The splash code reads
 * them to decide when the prompts run and which templates to spawn for them.
 */
namespace Sprillholm;

/// <summary>How the game starts: which prompts it shows and when. Its objects are named by template path.</summary>
public sealed class BasicSetupData : DataAsset
{
    public const string Path = "BasicPackage/BasicSetupData";

    public string gameName = "";
    public string gameSplashTemplate = "";
    /// <summary>
    /// When true, LoadSplashPopupsController runs the prompts; otherwise it stops at once.
    /// </summary>
    public bool showPopupsInNextScene;
    public bool hideTFProgressBar;
    /// <summary>
    /// This and the next field are template paths, looked up when the prompt is due.
    /// </summary>
    public string GDPR = "";
    public string NumericAgeGate = "";
    public string AttPrePrompt = "";
    public string androidAttributionKey = "";
    public string iosAttributionKey = "";
    public string adsApplicationIdentifier = "";

    /// <summary>
    /// A missing asset is logged and gives null, which callers must handle.
    /// </summary>
    public static BasicSetupData? LoadOrWarn()
    {
        var data = Assets.Find<BasicSetupData>(Path);
        if (data is null)
            Log.Warning(
                "SplashImageData not found in Resources/BasicPackage. Please create one using the Quorvath/BasicPackage/Create Basic Setup Data menu"
            );
        return data;
    }
}
