namespace Sprillholm.Services;

/// <summary>The cross-promotion service: what to advertise, the adverts' pictures, and a count of who saw them.</summary>
public sealed class PromotionSite : ILocalSite
{
    public string Service => "crosspromo";

    /// <summary>The apps whose adverts were shown in this run.</summary>
    public List<string> Impressions { get; } = [];

    public HttpResponseMessage? Answer(LocalCall call) =>
        (call.Method, call.Path) switch
        {
            ("POST", ["graphql"]) => SiteFiles.Document("cross-promotion", Service),
            ("GET", ["media", var app, var file]) => SiteFiles.Picture(app, file),
            ("GET", ["impression", var app]) => Count(app),
            _ => null,
        };

    HttpResponseMessage Count(string app)
    {
        Impressions.Add(app);
        return LocalReply.Text("OK");
    }
}
