/*
 * Serves the list of games and their pictures through SiteFiles, and returns null for other calls,
 * which LocalWeb turns into a 404.
 */
namespace Sprillholm.Services;

/// <summary>The studio's list of games, and their pictures.</summary>
public sealed class StudioSite : ILocalSite
{
    public string Service => "studio";

    public HttpResponseMessage? Answer(LocalCall call) =>
        (call.Method, call.Path) switch
        {
            ("POST", ["api", "game"]) => SiteFiles.Document("games", Service),
            ("GET", ["media", var game, var file]) => SiteFiles.Picture(game, file),
            _ => null,
        };
}
