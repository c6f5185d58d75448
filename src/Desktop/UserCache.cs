/*
 * Works out one cache path for the system it runs on, under a folder named by the game's title,
 * and creates nothing on disk.
 */
namespace Sprillholm.Desktop;

/// <summary>The folder where each system keeps what a program can make again, so that cleaning it up loses nothing.</summary>
public static class UserCache
{
    /// <summary>
    /// Worked out once, so a later change of the environment goes unseen.
    /// </summary>
    public static string Folder { get; } = Locate();

    static string Locate()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                GameWindow.Title,
                "cache"
            );
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", GameWindow.Title);
        // An unset, empty or relative value gives way to .cache under home: "tmp" is ignored,
        // "/tmp/c" is used.
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(
            string.IsNullOrEmpty(cache) || !Path.IsPathRooted(cache) ? Path.Combine(home, ".cache") : cache,
            GameWindow.Title
        );
    }
}
