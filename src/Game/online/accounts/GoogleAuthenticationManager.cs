/*
 * Signs in to the backend in two steps: the platform's game services sign the player in, then
 * their event leads to a backend sign-in with the identity token they hold. Linking and
 * reauthentication skip the first step and use the token that is there. The methods share no state
 * but the static events and the token kept by GameServicesManager.
 */
namespace Sprillholm;

/// <summary>Signs in to the backend as the player of the platform's game services.</summary>
public sealed class GoogleAuthenticationManager
{
    /// <summary>
    /// Raised only after the backend has accepted the credential. As the event is static, it keeps
    /// its subscribers alive until they unsubscribe.
    /// </summary>
    public static event Action? GoogleAuthenticationEvent;

    /// <summary>
    /// Built from the current token at each read. Without a token it is null, and linking and
    /// reauthentication then do nothing.
    /// </summary>
    static Credential? PlayerCredential =>
        GameServicesManager.Service.IdToken is { } token ? new(AuthProviders.Google, token) : null;

    public static void CheckLinkWithGameServices()
    {
        if (CloudBackendManager.Auth is not { } auth)
            return;
        // Having no current user counts as not linked, so that case goes on to LinkCloudBackend as
        // well.
        if (auth.CurrentUser is { } user && user.Providers.Contains(AuthProviders.GameServices))
            Log.Info($"CloudSave. Already linked: {user.DisplayName}");
        else
            GameServicesManager.LinkCloudBackend(auth);
    }

    public void SignInWithGoogle(string msg, Action? onCancelOrError = null)
    {
        if (CloudBackendManager.AuthOr(CloudBackendManager.Instance.AuthOnSignInFailure) is null)
            return;
        // Removing before adding leaves one subscription however often the button is pressed;
        // removing an absent handler does nothing. Both lines come before the sign-in starts, so
        // its event cannot be missed.
        GameServicesManager.OnGameServicesSignInEvent -= ConnectGameServicesWithCloudBackend;
        GameServicesManager.OnGameServicesSignInEvent += ConnectGameServicesWithCloudBackend;
        GameServicesManager.AuthenticateGameServices(silent: false);
    }

    public void LinkGoogleAccount(string errorText, Action? OnLinkCompleted)
    {
        if (PlayerCredential is { } credential)
            AccountLinking.Link(credential, nameof(LinkGoogleAccount), errorText, OnLinkCompleted);
    }

    public void ReAuthenticateAsync(string msg, Action? onCancelOrError = null)
    {
        if (PlayerCredential is { } credential)
            AccountLinking.Reauthenticate(credential, "ReauthenticateWithGoogle", msg);
    }

    static void ConnectGameServicesWithCloudBackend(object? sender, EventArgs arguments)
    {
        if (CloudBackendManager.Auth is not { } auth || PlayerCredential is not { } credential)
            return;
        auth.SignIn(
            credential,
            task =>
            {
                if (!task.Succeeded)
                {
                    Log.Error($"Error al iniciar sesión con Google: {task}");
                    return;
                }
                Log.Info($"Usuario autenticado: {auth.CurrentUser?.DisplayName}");
                CloudBackendManager.OnServerCommunicationEnd();
                GoogleAuthenticationEvent?.Invoke();
            }
        );
    }
}
