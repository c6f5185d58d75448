/*
 * Creates, signs in, links and reauthenticates accounts by address and password. Creation and
 * sign-in go straight to the backend's auth object and answer through the signals and error
 * handler of CloudBackendManager, which the account pages listen to. Linking and reauthentication
 * only build the credential and pass it to AccountLinking, which needs a signed-in user.
 */
namespace Sprillholm;

/// <summary>Accounts with an e-mail address and a password.</summary>
public sealed class EmailAuthenticationManager
{
    const string Creation = nameof(CreateUserWithEmailAndPasswordAsync);

    static CloudBackendManager Backend => CloudBackendManager.Instance;

    /// <summary>
    /// When AuthOr gives null, the conditional call sends nothing and OnCreationAnswered does not
    /// run. The display name is not part of the creation request and travels along in the callback.
    /// </summary>
    public void CreateUserWithEmailAndPasswordAsync(string email, string password, string displayName, string msg)
    {
        Log.Info(Creation);
        CloudBackendManager
            .AuthOr(Backend.AuthOnCreateFailure)
            ?.CreateUser(email, password, task => OnCreationAnswered(task, displayName, msg));
    }

    public void SignInWithEmailAndPasswordAsync(string email, string password, string msg) =>
        CloudBackendManager
            .AuthOr(Backend.AuthOnSignInFailure)
            ?.SignIn(
                Credential.OfEmail(email, password),
                task =>
                {
                    // The communication is ended before the errors are handled, and on success as
                    // well as on failure.
                    CloudBackendManager.OnServerCommunicationEnd();
                    Backend.CloudBackendErrorHandler.HandleServerCommunicationErrors(
                        task,
                        nameof(SignInWithEmailAndPasswordAsync),
                        msg
                    );
                }
            );

    public void LinkWithEmailAndPassword(string email, string password, string msg, Action? OnLinkCompleted) =>
        AccountLinking.Link(
            Credential.OfEmail(email, password),
            nameof(LinkWithEmailAndPassword),
            msg,
            OnLinkCompleted
        );

    public void ReAuthenticateAsync(string email, string password, string msg) =>
        AccountLinking.Reauthenticate(Credential.OfEmail(email, password), "ReAuthWithEmailAndPasswordAsync", msg);

    /// <summary>
    /// Each error code is shown and raises OnLoginError, then a failed task raises exactly one
    /// closing signal. A failure with two codes thus gives two messages, two OnLoginError and one
    /// AuthOnCreateFailure, or AuthOnCreateCancel if the outcome was Cancelled.
    /// </summary>
    static void OnCreationAnswered(ServiceResult task, string displayName, string message)
    {
        Log.Info($"{Creation} IN");
        CloudBackendManager.OnServerCommunicationEnd();
        foreach (var code in task.Errors)
        {
            Backend.CloudBackendErrorHandler.CloudBackendErrorMSG(code, message);
            Backend.OnLoginError.Raise();
        }
        if (!task.Succeeded)
        {
            task.WarnOfTrouble(Creation);
            (task.Outcome == Outcome.Cancelled ? Backend.AuthOnCreateCancel : Backend.AuthOnCreateFailure).Raise();
        }
        else if (CloudBackendManager.Auth is { CurrentUser: { } user } auth)
        {
            Log.Info($"User created: {user.Id}");
            // The account already exists at this point, so a refused name is only logged and does
            // not count as a failed creation.
            auth.SetDisplayName(
                displayName,
                naming =>
                {
                    if (naming.SucceededOrLogged("Naming the user"))
                        Log.Info("Done adding display name to user");
                }
            );
        }
        Log.Info($"{Creation} OUT");
    }
}
