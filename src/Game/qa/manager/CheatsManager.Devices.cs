/*
 * Registers the device in two steps: SubscribeMe sends its description and an address, and
 * VerifyMe sends back the key that was mailed there. Post and Get put Domain before the path and
 * are also used for snapshots and macros. Replies are parsed by ReplyOf and judged by
 * AcceptedReply, which reports a refusal itself, so its callers handle only what follows. Without
 * an HttpRequestCore instance a request is dropped and its callback never runs.
 */
namespace Sprillholm;

// The QA server's address, and registering this device there.
public sealed partial class CheatsManager
{
    public static string productionDomain => WebHosts.Of(LocalQaServer.Name) + LocalQaServer.BasePath;
    public static string Domain => productionDomain;

    static string DeviceId => Engine.Device.Id;

    /// <summary>Registers this device for an address, to which the server mails a key.</summary>
    /// <param name="disableTokenCheck">Goes on even though cheats cannot be pushed to this device.</param>
    public static void SubscribeMe(string username, bool disableTokenCheck)
    {
        var backend = Scenes.Find<CloudBackendManager>();
        var token = backend is { usesMessaging: true } ? CloudBackendManager.tokenCM : null;
        // Without a backend, registration goes on with an empty token and no notice. With one but
        // no token, the tester is asked if messaging is in use, and otherwise only told. The check
        // is skipped when disableTokenCheck is set.
        if (backend is not null && token is null && !disableTokenCheck)
        {
            if (backend.usesMessaging)
            {
                // Nothing is sent yet: registration waits for the tester's choice.
                AskAboutToken(backend, username);
                return;
            }
            SystemDialogs.Toast(
                "Push messaging: not initialized (cheats over push notification not available for this device)"
            );
        }

        var description = $"{Engine.Device.Model} ({Path.GetFileName(Engine.Device.ProfileFolder)})";
        Log.Info($"DUI: {DeviceId}");
        Log.Info($"Device Description: {description}");
        Post(
            "/game/devices",
            new()
            {
                { "deviceUniqueIdentifier", DeviceId },
                { "deviceDescription", description },
                { "OS", SnapShot.LocalOS },
                { "mailAddress", username },
                { "tokenCM", token ?? "" },
                { "bundleName", StorePage.ApplicationId },
                { "resH", $"{Screen.Height}" },
                { "resW", $"{Screen.Width}" },
                { "framerate", $"{Screen.RefreshRate}" },
            },
            request => OnSusbcribedSuccess(request)
        );
    }

    /// <summary>
    /// One of the two callbacks runs once a reply is handled: OnError serves both a refusal and an
    /// unreadable reply.
    /// </summary>
    public static void VerifyMe(string key, Action? OnSuccess = null, Action? OnError = null) =>
        Post(
            "/game/verifyDevice",
            new()
            {
                { "deviceUniqueIdentifier", DeviceId },
                { "bundleName", StorePage.ApplicationId },
                { "key", key },
            },
            request => OnVerifiedSuccess(request, OnSuccess, OnError)
        );

    /// <summary>
    /// "Continue" calls SubscribeMe again with the check off, so the question cannot come up a
    /// second time. "Cancel" only asks the backend for a token and registers nothing itself.
    /// </summary>
    static void AskAboutToken(CloudBackendManager backend, string username)
    {
        Log.Info("Invalid push messaging token");
        SystemDialogs.Ask(
            "Invalid Push Messaging Token",
            "Tap 'Cancel' to request a new token or 'Continue' to no use the remote cheats feature for this device",
            "Continue",
            () => SubscribeMe(username, disableTokenCheck: true),
            "Cancel",
            () => backend.GetCMToken(showToast: true)
        );
    }

    static void OnSusbcribedSuccess(WebRequest request)
    {
        // A refused registration neither subscribes to the notifications nor sets RegisteredKey.
        if (AcceptedReply(request, "SubscribeMe") is not { } reply)
            return;
        Report($"SubscribeMe: {reply.message}", longer: false);
        CloudBackendManager.SubscribeNotification("TestCheats");
        Preferences.SetInt(RegisteredKey, 1);
    }

    static void OnVerifiedSuccess(WebRequest request, Action? OnSuccess, Action? OnError)
    {
        // The subject only labels the message for a refusal, which AcceptedReply has already
        // shown, so just the success is reported here.
        var verified = AcceptedReply(request, "VerifyMeError") is not null;
        if (verified)
            Report("Verified", longer: false);
        (verified ? OnSuccess : OnError)?.Invoke();
    }

    /// <summary>The reply if it is a success; otherwise the tester is told why not.</summary>
    static Response? AcceptedReply(WebRequest request, string subject)
    {
        var reply = ReplyOf<Response>(request);
        // Any success value but 0 counts; a null reply, from text that could not be read, falls
        // through to the report.
        if (reply is { success: not 0 })
            return reply;
        Report($"{subject}: Not subscribed ({Reason(request, reply)})", longer: false);
        return null;
    }

    /// <summary>
    /// Prefers the server's own message, then the request's error, then the fallback: an empty
    /// message with no error gives "unreadable reply".
    /// </summary>
    static string Reason(WebRequest request, Response? reply, string unreadable = "unreadable reply") =>
        reply?.message is { Length: > 0 } message ? message : request.Error ?? unreadable;

    static T? ReplyOf<T>(WebRequest request)
        where T : Response
    {
        // Text that is not valid JSON gives null instead of an exception, so callers must handle a
        // null reply.
        var reply = ReadOrLog<T>(request.Text);
        if (reply is null)
            Log.Info(request.Error ?? request.Text);
        return reply;
    }

    static void Post(string path, WebForm form, Action<WebRequest> replied) =>
        HttpRequestCore.Instance?.HTTPPOST(Domain + path, form, replied);

    /// <summary>
    /// The caller names the device field because the paths differ: snapshots use "dui", macros
    /// "deviceUniqueIdentifier".
    /// </summary>
    static void Get(string path, string deviceField, Action<WebRequest> replied) =>
        HttpRequestCore.Instance?.HTTPGET(
            Domain + path,
            new()
            {
                ["bundleName"] = StorePage.ApplicationId,
                ["version"] = App.Version,
                [deviceField] = DeviceId,
            },
            replied
        );
}
