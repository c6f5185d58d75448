/*
 * Follows the backend's signed-in user and passes changes on to the cloud save, analytics and
 * listeners. InitializeAuth subscribes to StateChanged and also calls AuthStateChanged itself, to
 * pick up a user who is already signed in. A sign-in runs from there through GetToken to
 * CallSignInCloud, which raises AuthOnSignIn; without a live CloudManager, waitingCloud holds that
 * last step back until one is enabled.
 */
namespace Sprillholm;

public partial class CloudBackendManager
{
    public static IAuthService? backendAuth;
    public static AuthUser? backendUser;

    /// <summary>A sign-in finished while there was no cloud manager to hear of it.</summary>
    public static bool waitingCloud;

    /// <summary>The signed-in user's token has arrived: the cloud save may start.</summary>
    public static event Action? AuthOnSignIn;
    public static event Action? AuthOnSignOut;

    public Signal OnLoginSuccess { get; } = new();
    public Signal OnLoginError { get; } = new();
    public Signal OnFailedMSG { get; } = new();
    public Signal AuthOnSignInCancel { get; } = new();
    public Signal AuthOnSignInFailure { get; } = new();
    public Signal AuthOnCreateCancel { get; } = new();
    public Signal AuthOnCreateFailure { get; } = new();
    public Signal OnDeleteCancel { get; } = new();
    public Signal OnDeleteFailure { get; } = new();
    public Signal OnMailSent { get; } = new();
    public Signal OnMailSentError { get; } = new();

    /// <summary>None while authentication is off, which includes a player who has opted out since it started.</summary>
    public static IAuthService? Auth => IsEnabled() ? backendAuth : null;

    public static bool IsLoggedIn() => backendUser is not null;

    /// <summary>Raises a failure, in place of giving the service, while authentication is off.</summary>
    public static IAuthService? AuthOr(Signal failure)
    {
        // The service is returned either way, as null when off, so that callers can chain with ?.
        // and stop there.
        if (Auth is null)
            failure.Raise();
        return Auth;
    }

    public static void CallSignInCloud()
    {
        Log.Info("CallSignInCloud");
        // Cleared before the event, so that one waiting sign-in is not passed on again by the next
        // CloudManager.
        waitingCloud = false;
        AuthOnSignIn?.Invoke();
    }

    public void GetToken()
    {
        if (Auth is not { CurrentUser: not null } auth)
            return;
        auth.GetIdToken(task =>
        {
            // A cancelled request is logged as a warning, not an error, but still raises its
            // signal. The CloudManager is looked up when the answer arrives, as it may have come
            // or gone since the request.
            if (!task.SucceededOrLogged("TokenAsync", cancelIsError: false))
                RaiseSignInTrouble(task);
            else if (CloudManager.Existing is { IsLive: true })
                CallSignInCloud();
            else
                waitingCloud = true;
        });
    }

    public void SignInAnonymously() =>
        AuthOr(AuthOnSignInFailure)
            ?.SignInAnonymously(task =>
            {
                if (task.SucceededOrLogged("SignInAnonymouslyAsync"))
                    Log.Info("SignInAnonymously will continue in AuthStateChanged()");
                else
                    RaiseSignInTrouble(task);
            });

    public void ChangePass(string emailAddress, string msg) =>
        AuthOr(OnMailSentError)
            ?.SendPasswordReset(
                emailAddress,
                task =>
                {
                    if (task.Succeeded)
                    {
                        Log.Info("Password reset email sent successfully.");
                        OnMailSent.Raise();
                    }
                    else if (task.Errors is [var error, ..])
                    {
                        // Only the first error is used. Its text is in errorMessage before
                        // OnMailSentError is raised, so listeners can read it.
                        CloudBackendErrorHandler.CloudBackendErrorMSG(error, msg);
                        OnMailSentError.Raise();
                    }
                }
            );

    public void SignOut()
    {
        // The field is used in place of Auth, so that a player who has opted out since the start
        // can still sign out.
        backendAuth?.SignOut();
        GameServicesManager.SignOut();
    }

    public void DeleteAccount()
    {
        Log.Info("DeleteAccount");
        if (backendUser is not null)
            backendAuth?.DeleteUser(OnDeleteAnswered);
    }

    /// <summary>
    /// Anything but a cancel counts as a failure, so call this only with a result that did not
    /// succeed.
    /// </summary>
    public void RaiseSignInTrouble(ServiceResult task) =>
        (task.Outcome == Outcome.Cancelled ? AuthOnSignInCancel : AuthOnSignInFailure).Raise();

    protected virtual void InitializeAuth()
    {
        // Must be set before the call below, because AuthStateChanged reads the current user from
        // it.
        backendAuth = Backend.Auth;
        backendAuth.StateChanged += AuthStateChanged;
        AuthStateChanged(this, EventArgs.Empty);
    }

    void AuthStateChanged(object? sender, EventArgs arguments)
    {
        var current = backendAuth?.CurrentUser;
        // Lets the rest run only when the user has changed. At the first call with nobody signed
        // in both sides are null, and it ends here.
        if (current == backendUser)
            return;
        if (current is null)
        {
            // The sign-out steps come before backendUser is replaced, so the log line and the
            // listeners of AuthOnSignOut still see who has left.
            Log.Info($"Signed out {UserID}");
            CloudManager.Existing?.ForgetUser();
            AuthOnSignOut?.Invoke();
        }
        backendUser = current;
        // UserID reads backendUser, so this has to follow the assignment. After a sign-out it
        // passes an empty id.
        AdultAnalytics?.UserId = UserID;
        if (current is null)
            return;
        Log.Info($"Signed in {current.DisplayName} ({current.Id})");
        OnLoginSuccess.Raise();
        GetToken();
    }

    void OnDeleteAnswered(ServiceResult task)
    {
        if (task.Succeeded)
        {
            CloudManager.Existing?.AfterUserRemoved();
            Preferences.Delete(GraphqlServices.CloudDeviceIdKey);
            Log.Info("User deleted successfully.");
            return;
        }
        var cancelled = task.Outcome == Outcome.Cancelled;
        Log.Info(cancelled ? "User deleted canceled." : $"User deleted encountered an error: {task}");
        // Trouble with a deletion raises two signals: the sign-in one here, then the deletion's
        // own.
        RaiseSignInTrouble(task);
        (cancelled ? OnDeleteCancel : OnDeleteFailure).Raise();
    }
}
