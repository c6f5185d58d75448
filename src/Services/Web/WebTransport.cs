namespace Sprillholm.Services;

/// <summary>Carries web calls to their host, or to <see cref="LocalWeb"/>, and finishes them on the main thread.</summary>
public static class WebTransport
{
    /// <summary>
    /// The most of an answer's body that is read: a save, an advert's picture or a list of games is far smaller. A
    /// longer one ends the call as a failed one, read no further.
    /// </summary>
    public const int LargestAnswer = 8 << 20;

    /// <summary>How long a whole call may take.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    static HttpClient Client =>
        field ??= new()
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswer,
        };

    internal static void Start(WebRequest request)
    {
        if (!Network.IsReachable)
            MainThread.Post(() => request.FailOffline());
        else if (
            !Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")
        )
            FailLater(request, "The address is not a web address.");
        else
        {
            var message = new HttpRequestMessage(request.Method, address) { Content = request.Content };
            foreach (var (name, value) in request.Headers)
                message.Headers.TryAddWithoutValidation(name, value);
            // No pool thread takes part in a local call, so it always ends on the next frame.
            if (WebHosts.LocalServiceOf(address) is { } service)
                MainThread.Post(() => request.Finish(LocalWeb.Answer(service, message)));
            else
                _ = SendAsync(request, message);
        }
    }

    static async Task SendAsync(WebRequest request, HttpRequestMessage message)
    {
        using var patience = new CancellationTokenSource(Timeout);
        try
        {
            var response = await Client.SendAsync(message, patience.Token).ConfigureAwait(false);
            MainThread.Post(() => request.Finish(response));
        }
        catch (OperationCanceledException)
        {
            FailLater(request, "The request timed out.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or FormatException)
        {
            FailLater(request, exception.Message);
        }
    }

    static void FailLater(WebRequest request, string error) =>
        MainThread.Post(() => request.Fail(WebResult.ConnectionError, error));
}
