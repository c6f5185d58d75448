namespace Sprillholm.Services;

/// <summary>What the local sites serve from the content folder.</summary>
static class SiteFiles
{
    /// <summary>A file of "sites/", with "{host}" standing for the site's own address.</summary>
    public static HttpResponseMessage? Document(string name, string service) =>
        ContentFolder.ReadText($"sites/{name}.json") is { } text
            ? LocalReply.Text(text.Replace("{host}", WebHosts.Local(service)))
            : null;

    /// <summary>A drawing of "art/other-games/", as a PNG.</summary>
    public static HttpResponseMessage? Picture(string game, string file) =>
        Sprite.Under("other-games").FirstOrDefault(sprite => $"{sprite.Path}.png" == $"other-games/{game}/{file}")
            is { } picture
            ? LocalReply.Bytes(picture.ToPng())
            : null;
}
