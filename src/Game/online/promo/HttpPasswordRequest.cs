/*
 * Sends a typed code to the reward server and, when the reply holds no bundles, on to the cheat
 * server. RedeemCheat splits and normalises the text, CallSafeCodeCheat makes the first request,
 * and CallTarvelCheat the second. The outcome reaches the game through OnSuccessCheat, OnFailCheat
 * or CheatsManager. Both events are static, so a subscriber hears the replies to codes sent from
 * any field, and must unsubscribe when it is destroyed.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>Asks the reward server about a typed code and, when that does not know it, the QA server.</summary>
public partial class HttpPasswordRequest : Component
{
    public Button _acceptButton = null!;
    public TextField _inputField = null!;

    public static event Action<RewardResponse>? OnSuccessCheat;
    public static event Action? OnFailCheat;

    public static string RewardsURL => $"{WebHosts.Of("rewards")}/api/claimV2/";

    public string inputText
    {
        get => _inputField.Text;
        set => _inputField.Text = value;
    }

    /// <summary>
    /// "Gold 50" gives "Gold" and "50", and "gold " gives "gold" and an empty parameter. Text
    /// without white space, such as "gold", does not match and comes back whole with a null
    /// parameter.
    /// </summary>
    public static (string Code, string? Parameter) Split(string text) =>
        CodeThenParameter().Match(text) is { Success: true } match
            ? (match.Groups[1].Value, match.Groups[2].Value)
            : (text, null);

    public static void RedeemCheat(string code)
    {
        var (name, parameter) = Split(code);
        CheatsManager.CleanParameters(parameter, out var cleaned);
        // Lower case makes "GOLD" and "gold" one code, both in the requests and in the used-code
        // list that PasswordController keeps.
        CallSafeCodeCheat(name.ToLowerInvariant(), cleaned);
    }

    public static void CallSafeCodeCheat(string cheat, string? parameters) =>
        HttpRequestCore.Instance?.HTTPPOST(
            RewardsURL,
            new WebForm { { "uuid", Device.Id }, { "reward", Uri.EscapeDataString(cheat) } },
            // The reward server words its reply, which the field shows, in the language asked for.
            new Dictionary<string, string> { ["Accept-Language"] = Localization.Instance.SelectedLanguageCode },
            request =>
                Read(
                    request,
                    RewardResponseParser.ParseData,
                    reward =>
                    {
                        if (reward is null)
                            Log.Info($"Cheats server response invalid {request.Text}");
                        // A missing record and a record without bundles both fall through to the
                        // second server. An empty bundle array is not null, so it still counts as
                        // a success.
                        if (reward?.bundles is null)
                        {
                            CallTarvelCheat(cheat, parameters);
                            return;
                        }
                        Log.Info("Success");
                        // Listeners get the code only through the reward, and PasswordController
                        // checks it against the codes already used, so it is set before the event
                        // is raised.
                        reward.code = cheat;
                        OnSuccessCheat?.Invoke(reward);
                    }
                )
        );

    public static void CallTarvelCheat(string cheat, string? parameters)
    {
        var query = new Dictionary<string, string>();
        if (Preferences.GetInt(CheatsManager.RegisteredKey) == 1)
            query["dui"] = Device.Id;
        query["bundleName"] = StorePage.ApplicationId;
        query["version"] = App.Version;
        query["lrc"] = $"{CheatsManager.GetCheatUses(cheat)}";
        if (!string.IsNullOrEmpty(parameters))
            query["params"] = parameters;
        HttpRequestCore.Instance?.HTTPGET(
            $"{CheatsManager.productionDomain}/game/redeem/{Uri.EscapeDataString(cheat)}",
            query,
            request =>
                Read(
                    request,
                    CheatDefinition.CheatResponseParser.ParseData,
                    reply =>
                    {
                        // The pattern also fails on a null reply or a null bundle, so everything
                        // but a success of 1 with JSON ends in OnFailCheat.
                        if (reply is { success: 1, bundle.json: { } json })
                        {
                            Log.Info("Success");
                            CheatsManager.RedeemJSONCheats(json, cheat);
                            return;
                        }
                        Log.Info(
                            reply is null
                                ? $"TarvelCheats server response invalid {request.Text}"
                                : $"Error : {request.Text}"
                        );
                        OnFailCheat?.Invoke();
                    }
                )
        );
    }

    public void OnButtonClick()
    {
        if (inputText != "")
            RedeemCheat(inputText);
    }

    /// <summary>
    /// PasswordController overrides this without calling it, and calls OnButtonClick itself after
    /// its own checks.
    /// </summary>
    protected override void OnCreated() => _acceptButton.Clicked.Add(OnButtonClick);

    /// <summary>A failed request has an empty body, and so gives no record. A body that is not JSON is only logged.</summary>
    static void Read<T>(WebRequest request, Func<string, T?> parse, Action<T?> handle)
    {
        T? reply;
        try
        {
            reply = parse(request.Text);
        }
        catch (JsonException exception)
        {
            Log.Warning($"{exception.Message} {request.Text}");
            // Neither event is raised on this path, so PasswordController stays busy until its
            // two-second timer runs out.
            return;
        }
        // Called outside the try, so that a JsonException thrown by the handler is not taken for
        // an unreadable reply.
        handle(reply);
    }

    [GeneratedRegex(@"^([a-zA-ZñÑ0-9_@-]*)\s+(.*)")]
    private static partial Regex CodeThenParameter();
}
