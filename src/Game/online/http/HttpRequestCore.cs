/*
 * Sends GET, POST and PATCH requests as routines of this component. The public methods build a
 * WebRequest and hand it to Start, which runs Exchange; that waits for the end of the request and
 * then calls back. Success isn't judged here, so a callback has to look at the request's Error
 * before it uses the answer.
 */
namespace Quorvath.Http;

/// <summary>Sends web requests and hands each to its callback when it is done, however it ended. They die with its object.</summary>
public sealed class HttpRequestCore : Component
{
    /// <summary>The helper of the loaded scenes; none is made on demand.</summary>
    public static HttpRequestCore? Instance => field.Exists() ? field : field = Scenes.Find<HttpRequestCore>();

    /// <summary>
    /// Null or no parameters give an empty text. Otherwise a=1 and b="x y" become ?a=1&amp;b=x%20y.
    /// The question mark is put in front each time, so the url it is appended to should have no
    /// query of its own.
    /// </summary>
    public static string ProcessParameters(IEnumerable<KeyValuePair<string, string>>? parameters)
    {
        var pairs = parameters?.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        return string.Join('&', pairs ?? []) is { Length: > 0 } query ? $"?{query}" : "";
    }

    public void HTTPGET(string url, Action<WebRequest>? callback) => HTTPGET(url, null, callback);

    public void HTTPGET(string url, Dictionary<string, string>? parameters, Action<WebRequest>? callback) =>
        Start(WebRequest.Get(url + ProcessParameters(parameters)), callback);

    public void HTTPPOST(string url, IEnumerable<FormSection> sections, Action<WebRequest>? callback) =>
        Start(WebRequest.Post(url, sections), callback);

    public void HTTPPOST(string url, WebForm form, Action<WebRequest>? callback) =>
        Start(WebRequest.Post(url, form), callback);

    /// <summary>The same, with headers of the caller's own; the helper adds none.</summary>
    public void HTTPPOST(
        string url,
        WebForm form,
        IReadOnlyDictionary<string, string> headers,
        Action<WebRequest>? callback
    )
    {
        var request = WebRequest.Post(url, form);
        foreach (var (name, value) in headers)
            request.Headers[name] = value;
        Start(request, callback);
    }

    public void HTTPPATCH(string url, IEnumerable<FormSection> sections, Action<WebRequest>? callback) =>
        Start(AsPatch(WebRequest.Post(url, sections)), callback);

    public void HTTPPATCH(string url, WebForm form, Action<WebRequest>? callback) =>
        Start(AsPatch(WebRequest.Post(url, form)), callback);

    /// <summary>
    /// The request is first built as a POST, so that sections and forms become a body in the same
    /// way for both methods; then the method alone is changed, which has to happen before Send.
    /// </summary>
    static WebRequest AsPatch(WebRequest request)
    {
        request.Method = HttpMethod.Patch;
        return request;
    }

    static IEnumerable<Wait> Exchange(WebRequest request, Action<WebRequest> callback)
    {
        yield return request.Send();
        callback(request);
    }

    /// <summary>
    /// The request is sent only when there is a callback to take it.
    /// </summary>
    void Start(WebRequest request, Action<WebRequest>? callback)
    {
        if (callback is not null)
            Run(Exchange(request, callback));
    }
}
