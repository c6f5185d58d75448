/*
 * Links a credential to the signed-in account or proves its owner again, on behalf of the e-mail
 * and Google managers, which bring the credential, an operation name and a message. Both methods
 * first need a current user and return without a callback when there is none. Past that check the
 * rest of the work happens in the callback given to the backend.
 */
namespace Sprillholm;

/// <summary>What can be done with any kind of credential to the account that is signed in.</summary>
static class AccountLinking
{
    static CloudBackendErrorHandler Errors => CloudBackendManager.Instance.CloudBackendErrorHandler;

    public static void Link(Credential credential, string operation, string message, Action? linked)
    {
        if (CloudBackendManager.Auth is not { CurrentUser: { } user } auth)
            return;
        auth.Link(
            credential,
            task =>
            {
                // The handler sees the answer before the success check, so a refusal is reported
                // too; linked runs only after a success.
                Errors.HandleServerCommunicationErrors(task, operation, message);
                if (!task.Succeeded)
                    return;
                Log.Info($"Credentials successfully linked to user: {user.DisplayName} ({user.Id})");
                linked?.Invoke();
            }
        );
    }

    public static void Reauthenticate(Credential credential, string operation, string message)
    {
        if (CloudBackendManager.Auth is not { CurrentUser: not null } auth)
            return;
        auth.Reauthenticate(
            credential,
            task =>
            {
                if (!task.SucceededOrLogged("ReauthenticateAsync"))
                    return;
                Log.Info("User reauthenticated successfully.");
                CloudBackendManager.OnServerCommunicationEnd();
                Errors.HandleServerCommunicationErrors(task, operation, message);
            }
        );
    }
}
