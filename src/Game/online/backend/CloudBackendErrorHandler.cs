/*
 * Maps a backend error code to a text for the player, stores it in errorMessage and then raises
 * OnDeleteError and OnFailedMSG, so that listeners find the text already set.
 * HandleServerCommunicationErrors takes a whole result: success raises OnSecondLogin, while a
 * failure sends its codes through CloudBackendErrorMSG one by one and ends with the sign-in cancel
 * or failure signal.
 */
namespace Sprillholm;

public delegate void CloudBackendErrorEvent();
public delegate void CloudBackendDeleteErrorEvent(string errorName);

/// <summary>Turns the backend's errors into messages and events.</summary>
public sealed class CloudBackendErrorHandler
{
    public static string errorMessage = "";

    public static event CloudBackendErrorEvent? OnSecondLogin;
    public static event CloudBackendDeleteErrorEvent? OnDeleteError;

    /// <param name="message">Becomes <see cref="errorMessage"/> when the code has no message of its own.</param>
    public void CloudBackendErrorMSG(ServiceError code, string message)
    {
        // Playing offline on purpose is no fault: the player is told all the same.
        var offline = code == ServiceError.NetworkRequestFailed && !Network.IsReachable;
        if (offline)
            Log.Info($"{code}: the game plays offline.");
        else
            Log.Error($"{code}");
        var known = MessageOf(code);
        // Only codes without a text of their own are reported. NetworkRequestFailed is one of
        // them: it is reported while the network is reachable and left out when it is not.
        if (known is null && !offline)
            CloudBackendManager.SendEvents("CloudException", [new("Exception", $"{code}")]);
        errorMessage = known ?? message;
        OnDeleteError?.Invoke($"{code}");
        CloudBackendManager.Instance.OnFailedMSG.Raise();
    }

    public void HandleServerCommunicationErrors(ServiceResult task, string methodName, string message)
    {
        if (task.Succeeded)
        {
            Log.Info(" --- task.IsCompleted ---");
            OnSecondLogin?.Invoke();
            Log.Info($"{methodName} will continue in AuthStateChanged()");
            return;
        }
        // Each code overwrites errorMessage and raises OnFailedMSG anew. With WrongPassword
        // followed by UserNotFound, the text for the missing account is the one that remains.
        foreach (var code in task.Errors)
        {
            CloudBackendErrorMSG(code, message);
            Log.Info($"AuthError.{code}: ");
        }
        task.WarnOfTrouble(methodName);
        CloudBackendManager.Instance.RaiseSignInTrouble(task);
    }

    /// <summary>
    /// Null means that the code has no text here, which makes the caller fall back to the message
    /// it was given.
    /// </summary>
    static string? MessageOf(ServiceError code) =>
        code switch
        {
            ServiceError.Failure => Localization.Get("on_login_failed"),
            ServiceError.AccountExistsWithDifferentCredentials =>
                "PENDING LOCALIZATION: Ya existe la cuenta con credenciales diferentes",
            ServiceError.EmailAlreadyInUse => Localization.Get("on_email_in_use"),
            ServiceError.RequiresRecentLogin =>
                "PENDING LOCALIZATION: Esta operación es muy sensible, es necesario relogear",
            ServiceError.InvalidEmail => Localization.Get("on_create_account_invalid_mail"),
            ServiceError.WrongPassword => Localization.Get("on_wrong_password"),
            ServiceError.UserNotFound => Localization.Get("on_account_dont_exist"),
            ServiceError.ProviderAlreadyLinked =>
                "PENDING LOCALIZATION: La cuenta ingresada ya ha sido linkeada a otra cuenta",
            ServiceError.WeakPassword => Localization.Get("on_weak_password"),
            ServiceError.MissingEmail => Localization.Get("on_create_account_mail_empty"),
            ServiceError.MissingPassword => Localization.Get("on_create_account_empty_pass"),
            ServiceError.Cancelled => Localization.Get("on_login_canceled"),
            _ => null,
        };
}
