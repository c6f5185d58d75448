using System.Collections.Specialized;
using System.Web;

namespace Sprillholm.Services;

/// <summary>A call as a local site sees it.</summary>
public sealed class LocalCall(HttpRequestMessage request)
{
    public string Method => request.Method.Method;
    public Uri Address => request.RequestUri!;

    /// <summary>The path's segments, unescaped, to match as <c>("GET", ["game", var name])</c>.</summary>
    public string[] Path =>
        [.. Address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString)];

    public NameValueCollection Query => HttpUtility.ParseQueryString(Address.Query);
    public string? BearerToken =>
        request.Headers.Authorization is { Scheme: "Bearer" } header ? header.Parameter : null;

    /// <summary>The languages that the caller reads, the best liked first.</summary>
    public IEnumerable<string> Languages =>
        request
            .Headers.AcceptLanguage.OrderByDescending(language => language.Quality ?? 1)
            .Select(language => language.Value);
    public string Body => field ??= request.Content is { } content ? Read(content) : "";

    /// <summary>The fields of either kind of form.</summary>
    public NameValueCollection Form =>
        field ??= request.Content is MultipartContent sections ? Fields(sections) : HttpUtility.ParseQueryString(Body);

    static NameValueCollection Fields(MultipartContent sections)
    {
        var fields = new NameValueCollection();
        foreach (var section in sections)
            fields.Add(section.Headers.ContentDisposition?.Name?.Trim('"'), Read(section));
        return fields;
    }

    static string Read(HttpContent content) => new StreamReader(content.ReadAsStream()).ReadToEnd();
}
