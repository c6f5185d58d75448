/*
 * Wraps the platform's game services behind static methods, with Service as the shared state that
 * tells whether a player is signed in. InitGameServices comes first and configures it;
 * AuthenticateGameServices then signs in and ends in OnGameServicesSignIn, which remembers the
 * sign-in, raises the event and starts the account link. SignOut undoes the sign-in and forgets
 * it.
 */
namespace Sprillholm;

/// <summary>The platform's game services: the player's sign-in, and the one slot that holds the cloud save.</summary>
public sealed partial class GameServicesManager : Component
{
    public const string AlreadyLoggedKey = "IsAlreadyLoggedWithGoogle";

    public static event EventHandler? OnGameServicesSignInEvent;

    public static IGameServices Service { get; set; } = new LocalGameServices(LocalSignInPopup.Ask);
    public static bool IsInitialized { get; private set; }

    public static bool IsAuthenticated() => Service.Player is not null;

    public static void InitGameServices()
    {
        // Both OnCreated here and GameServicesSetup can get this far, in either order; the flag
        // lets only the first call configure the service.
        if (IsInitialized)
            return;
        Service.Configure(new(SavedGames: true, ServerAuthCode: true, IdToken: true, DebugLog: true));
        IsInitialized = true;
    }

    public static void AuthenticateGameServices(bool silent)
    {
        // A player who is already signed in takes the same path as a fresh sign-in, so listeners
        // hear the event again.
        if (IsAuthenticated())
            OnGameServicesSignIn(success: true);
        else
            Service.Authenticate(silent, task => OnGameServicesSignIn(task.Succeeded));
    }

    public static void AuthenticateGameServicesOnStart()
    {
        // The result is only logged here: no event is raised and no account is linked, unlike in
        // AuthenticateGameServices.
        if (IsAuthenticated())
            Log.Info("Game services: already signed in.");
        else
            Service.Authenticate(silent: false, task => Log.Info($"Game services sign-in at start: {task}"));
    }

    public static void OnGameServicesSignIn(bool success)
    {
        // A reported success without a player counts as a failure, so listeners to the event can
        // rely on Service.Player being set.
        if (!success || Service.Player is not { } player)
        {
            Log.Info("Game services: the sign-in failed.");
            return;
        }
        Log.Info($"Game services: welcome, {player.Name} ({player.Id}).");
        // GameServicesSetup looks for this key at the next start to sign the player in again;
        // SignOut deletes it to stop that.
        Preferences.SetInt(AlreadyLoggedKey, 1);
        OnGameServicesSignInEvent?.Invoke(null, EventArgs.Empty);
        GoogleAuthenticationManager.CheckLinkWithGameServices();
    }

    public static void LinkCloudBackend(IAuthService auth)
    {
        if (!IsAuthenticated())
            Log.Info("Game services: nobody to link.");
        else if (Service.ServerAuthCode is not { } code)
            Log.Error("Game services: there is no server auth code.");
        else
            auth.SignIn(
                new(AuthProviders.GameServices, code),
                task =>
                {
                    if (task.SucceededOrLogged(nameof(LinkCloudBackend)))
                        Log.Info($"Game services: linked to {auth.CurrentUser?.DisplayName} ({auth.CurrentUser?.Id}).");
                }
            );
    }

    public static void SignOut()
    {
        Service.SignOut();
        Preferences.Delete(AlreadyLoggedKey);
    }

    protected override void OnCreated()
    {
        if (Preferences.GetInt(CCPA.AgeKey) < CCPA.AgeOfConsent)
            return;
        if (CloudBackendManager.IsEnabled())
            InitGameServices();
        else
            Log.Info("Game services stay off: the player has opted out.");
    }
}
