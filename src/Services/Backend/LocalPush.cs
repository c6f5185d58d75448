/*
 * Plays the push service within the game: Deliver raises messages, and the requests answer through
 * Later, which can force a result or fail them when offline. The token is raised as an event only
 * after a request for permission.
 */
namespace Sprillholm.Services;

/// <summary>Push messages that come only from <see cref="Deliver"/>.</summary>
public sealed class LocalPush : LocalProvider, IPushService
{
    const string RegistersKey = "LocalPush.RegistersAtStart";

    public event Action<PushMessage>? MessageReceived;
    public event Action<string>? TokenReceived;

    /// <summary>
    /// The first 32 characters of a digest of the device id, so the same id gives the same token.
    /// </summary>
    public static string Token => $"push-{LocalTokens.Digest(Device.Id)[..32]}";

    public HashSet<string> Topics { get; } = [];

    public bool RegistersAtStart
    {
        get => Preferences.GetInt(RegistersKey, 1) == 1;
        set => Preferences.SetInt(RegistersKey, value ? 1 : 0);
    }

    public void Deliver(PushMessage message) => MainThread.Post(() => MessageReceived?.Invoke(message));

    public void GetToken(Action<ServiceResult> done) => Later(done, () => ServiceResult.Of(Token));

    public void Subscribe(string topic, Action<ServiceResult> done) => Later(done, () => Done(() => Topics.Add(topic)));

    public void Unsubscribe(string topic, Action<ServiceResult> done) =>
        Later(done, () => Done(() => Topics.Remove(topic)));

    public void RequestPermission(Action<ServiceResult> done) => Later(done, () => Done(Register), needsNetwork: false);

    /// <summary>
    /// Runs as the work of RequestPermission, so TokenReceived is raised before that request's
    /// callback. Permission itself succeeds offline, but then no token is raised.
    /// </summary>
    void Register()
    {
        if (RegistersAtStart && Network.IsReachable)
            TokenReceived?.Invoke(Token);
    }
}
