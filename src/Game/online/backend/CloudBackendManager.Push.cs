/*
 * Registers the device for push messages and handles those that arrive. InitializeMessaging hooks
 * the handlers and then starts RerequestToken, which asks for the token itself after TokenPatience
 * seconds unless OnTokenReceived has stopped it by then. Either way the token ends up in tokenCM.
 */
namespace Sprillholm;

public partial class CloudBackendManager
{
    const float TokenPatience = 5;

    /// <summary>The device's push token, once one has arrived. It must never be logged.</summary>
    public static string? tokenCM;

    public string topic = "TestTopic";
    Routine? tokenRequest;

    public static bool MessagingInitialized { get; private set; }

    public static void SubscribeNotification(string topic)
    {
        if (IsEnabled())
            Backend.Push.Subscribe(topic, task => LogTaskCompletion(task, "SubscribeAsync"));
    }

    /// <summary>
    /// Unlike subscribing, this does not ask IsEnabled, so a player who has opted out can still
    /// leave a topic.
    /// </summary>
    public static void UnsubscribeNotification(string topic) =>
        Backend.Push.Unsubscribe(topic, task => LogTaskCompletion(task, "UnsubscribeAsync"));

    public void ToggleTokenOnInit() => Backend.Push.RegistersAtStart ^= true;

    public void GetCMToken(bool showToast)
    {
        if (!IsEnabled())
            return;
        Backend.Push.GetToken(task =>
        {
            if (!task.SucceededOrLogged("TokenAsync", cancelIsError: false))
                return;
            if (showToast)
                SystemDialogs.Toast("Push messaging token generated.");
            tokenCM = task.Value;
        });
    }

    protected virtual void OnTokenReceived(string token)
    {
        // The handler is hooked before the routine is started, so tokenRequest can still be null
        // here.
        tokenRequest?.Stop();
        tokenCM = token;
    }

    static void OnMessageReceived(PushMessage message)
    {
        Log.Info("Received a new message");
        (string Name, string? Text)[] parts =
        [
            ("title", message.Title),
            ("body", message.Body),
            ("channel", message.Channel),
            ("from", message.Sender),
            ("link", message.Link),
        ];
        foreach (var (name, text) in parts.Where(part => part.Text is not null))
            Log.Info($"{name}: {text}");
        foreach (var (key, value) in message.Data)
        {
            // A message without cheatCounter does not throw: the default value is passed in its
            // place.
            if (key == "cheats")
                CheatsManager.RedeemJSONCheats(value, message.Data.GetValueOrDefault("cheatCounter"));
            Log.Info($"  {key}: {value}");
        }
    }

    void InitializeMessaging()
    {
        // The handlers are hooked before the topic is subscribed to, so that no early message or
        // token goes unheard.
        Backend.Push.MessageReceived += OnMessageReceived;
        Backend.Push.TokenReceived += OnTokenReceived;
        tokenRequest = Run(RerequestToken());
        SubscribeNotification(topic);
        Backend.Push.RequestPermission(task => LogTaskCompletion(task, "RequestPermissionAsync"));
        MessagingInitialized = true;
    }

    IEnumerable<Wait> RerequestToken()
    {
        yield return Wait.Seconds(TokenPatience);
        GetCMToken(showToast: false);
    }
}
