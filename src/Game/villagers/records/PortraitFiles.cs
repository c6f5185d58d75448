namespace Sprillholm;

/// <summary>The villagers' portraits in the profile folder, each read once until it is written again.</summary>
public static class PortraitFiles
{
    // Records are parsed anew on every read, so the pictures are kept by file rather than by record.
    static readonly Dictionary<string, Sprite> loaded = [];

    public static string PathOf(int index) => $"{Device.ProfileFolder}/rovevevad_{index}.png";

    public static Sprite? Read(int index)
    {
        var path = PathOf(index);
        if (loaded.TryGetValue(path, out var portrait))
            return portrait;
        try
        {
            return File.Exists(path) && Sprite.Decode(File.ReadAllBytes(path)) is { } decoded
                ? loaded[path] = decoded
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Portraits are not in the save, so after a restore they would be another village's faces.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    static void ForgetOnRestore() =>
        SaveManager.OnSaveRestoreBackUp += () =>
        {
            loaded.Clear();
            Log.Guard(() => Array.ForEach(Directory.GetFiles(Device.ProfileFolder, "rovevevad_*.png"), File.Delete));
        };

    public static void Write(int index, Sprite portrait)
    {
        var path = PathOf(index);
        loaded.Remove(path);
        try
        {
            var png = portrait.ToPng();
            WholeFile.Write(path, stream => stream.Write(png));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {exception.Message}");
        }
    }
}
