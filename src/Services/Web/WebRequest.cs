using System.Text;

namespace Sprillholm.Services;

public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>One web call and, once it is done, its answer. A failed call is done too, and its body is empty.</summary>
public sealed class WebRequest(HttpMethod method, string url, HttpContent? content = null)
{
    bool wantsPicture;

    public HttpMethod Method { get; set; } = method;
    public string Url => url;
    public Dictionary<string, string> Headers { get; } = [];

    public WebResult Result { get; private set; }
    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>None on success.</summary>
    public string? Error { get; private set; }

    /// <summary>True when the call was not made because the game plays offline, which is no fault of anyone's.</summary>
    public bool IsOffline { get; private set; }
    public byte[] Data { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Data);
    public Sprite? Picture { get; private set; }

    internal HttpContent? Content => content;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest GetPicture(string url) => new(HttpMethod.Get, url) { wantsPicture = true };

    public static WebRequest Post(string url, WebForm form) =>
        new(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public static WebRequest Post(string url, IEnumerable<FormSection> sections)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, data, fileName) in sections)
        {
            if (fileName is null)
                form.Add(new ByteArrayContent(data), name);
            else
                form.Add(new ByteArrayContent(data), name, fileName);
        }
        return new(HttpMethod.Post, url, form);
    }

    public static WebRequest PostJson(string url, string json)
    {
        var body = new StringContent(json);
        body.Headers.ContentType = new("application/json", "UTF-8");
        return new(HttpMethod.Post, url, body);
    }

    /// <summary>Starts the call; a routine yields the result to wait for it. It is never done in the same frame.</summary>
    public Wait Send()
    {
        WebTransport.Start(this);
        return Wait.Until(() => IsDone);
    }

    internal void Fail(WebResult result, string error) => (Result, Error) = (result, error);

    internal void FailOffline()
    {
        Fail(WebResult.ConnectionError, "There is no network connection.");
        IsOffline = true;
    }

    internal void Finish(HttpResponseMessage response)
    {
        using var _ = response;
        Status = (int)response.StatusCode;
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        if (!response.IsSuccessStatusCode)
            Fail(WebResult.ProtocolError, $"HTTP {Status} {response.ReasonPhrase}");
        else if (wantsPicture && (Picture = Sprite.Decode(body.ToArray())) is null)
            Fail(WebResult.DataProcessingError, "The answer is not a picture.");
        else
            (Result, Data) = (WebResult.Success, body.ToArray());
    }
}
