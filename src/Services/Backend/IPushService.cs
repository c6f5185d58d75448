namespace Sprillholm.Services;

/// <summary>A message sent to this device or to one of its topics.</summary>
public sealed record PushMessage
{
    public string? Title { get; init; }
    public string? Body { get; init; }
    public string? Channel { get; init; }
    public string? Sender { get; init; }
    public string? Link { get; init; }
    public OrderedDictionary<string, string> Data { get; init; } = [];
}

/// <summary>Delivers push messages, and the token under which the device can be reached.</summary>
public interface IPushService
{
    event Action<PushMessage>? MessageReceived;
    event Action<string>? TokenReceived;

    /// <summary>Whether a token is delivered at start without being asked for.</summary>
    bool RegistersAtStart { get; set; }

    void GetToken(Action<ServiceResult> done);
    void Subscribe(string topic, Action<ServiceResult> done);
    void Unsubscribe(string topic, Action<ServiceResult> done);
    void RequestPermission(Action<ServiceResult> done);
}
