/*
 * Lists the studio's apps and finds a row by enum member or by the running project's name.
 * AppsData is built once from InstalledAppEnum, so a new member gets its row, and a bundle id
 * ending in its lower-cased name, without further edits.
 */
namespace Sprillholm;

public enum InstalledAppEnum
{
    Sprillholm = 0,
    PuddlePost = 10,
    MothAndLantern = 20,
    TurnipTower = 30,
}

/// <summary>How the stores know one of the studio's apps.</summary>
public sealed record InstalledAppData(string iosBundleId, string androidBundleId, InstalledAppEnum appEnumName)
{
    public string AndroidString => androidBundleId;
    public string iOSString => $"{appEnumName}";
}

/// <summary>The table of the studio's apps.</summary>
public static class InstalledApps
{
    public static IReadOnlyList<InstalledAppData> AppsData { get; } =
    [
        .. from app in Enum.GetValues<InstalledAppEnum>()
        let bundle = $"com.quorvath.{app}".ToLowerInvariant()
        select new InstalledAppData(bundle, bundle, app),
    ];

    public static InstalledAppData? GetAppData(InstalledAppEnum app) =>
        AppsData.FirstOrDefault(row => row.appEnumName == app);

    public static string GetAppBundle(InstalledAppEnum app) => GetAppData(app)?.iOSString ?? "";

    /// <summary>
    /// SlugKey lowers the case and removes spaces, so a project called "Puddle Post" finds
    /// PuddlePost. Null when no row fits.
    /// </summary>
    public static InstalledAppData? GetCurrentAppData() =>
        AppsData.FirstOrDefault(row =>
            NetState.SlugKey(row.iOSString) == NetState.SlugKey(global::TarvelFramework.KeysFile.ProjectName)
        );
}
