namespace QuorvathCrossPromo;

/// <summary>The downloaded adverts: a folder for each app, inside the profile.</summary>
public static class CrossPromoCache
{
    public const string ContentDirectory = "crosspromo";

    static string Folder => Path.Combine(Device.ProfileFolder, ContentDirectory);

    /// <summary>Whether a name from the service is one path segment, on any system.</summary>
    public static bool IsPlainName(string? name) =>
        name is { Length: > 0 and <= 200 }
        && name.Trim('.', ' ') != ""
        && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    public static string PathOf(CrossPromoPromotedApplication app, CrossPromoMedia media) =>
        Path.Combine(Folder, app.id, media.filename);

    /// <summary>Whole or not at all: a picture cut short by a full disk or a crash would stay, and show broken.</summary>
    public static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WholeFile.Write(path, stream => stream.Write(bytes));
    }

    /// <summary>Removes whatever these apps no longer list.</summary>
    public static void Clean(List<CrossPromoPromotedApplication> apps)
    {
        if (!Directory.Exists(Folder))
            return;
        foreach (var folder in new DirectoryInfo(Folder).GetDirectories())
        {
            var app = apps.Find(app => app.id == folder.Name);
            foreach (
                var file in folder
                    .GetFiles()
                    .Where(file => app?.media.Exists(media => media.filename == file.Name) != true)
            )
            {
                Log.Info($"[CrossPromo] removing unused media: {file.FullName}");
                file.Delete();
            }
            // Never with what else is inside: the game put no folder there, so one is somebody else's.
            if (app is null && !folder.EnumerateFileSystemInfos().Any())
                folder.Delete();
        }
    }
}
