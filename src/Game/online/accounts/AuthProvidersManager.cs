/*
 * Translates the game's provider ids into the backend's provider names and answers questions from
 * the list of the current user. Nothing about the account is stored here, so an answer changes as
 * soon as that list does.
 */
namespace Sprillholm;

public enum ProvidersID
{
    Email,
    Google,
    Apple,
}

/// <summary>Knows which ways to sign in the current account has.</summary>
public sealed class AuthProvidersManager
{
    readonly Dictionary<ProvidersID, string> providers = new()
    {
        [ProvidersID.Email] = AuthProviders.Password,
        [ProvidersID.Google] = AuthProviders.Google,
        [ProvidersID.Apple] = AuthProviders.Apple,
    };

    /// <summary>
    /// Without a backend or a user the list is empty, so the count is 0 and a provider check gives
    /// false.
    /// </summary>
    static IReadOnlyList<string> Linked => CloudBackendManager.Auth?.CurrentUser?.Providers ?? [];

    public int GetAllProviders() => Linked.Count;

    public bool CheckIfProviderIsLogged(ProvidersID provider)
    {
        var linked = Linked.Contains(providers[provider]);
        if (linked)
            Log.Error($"ProviderId: {providers[provider]}");
        return linked;
    }

    /// <summary>
    /// The callback runs only after a success; with nobody signed in, or after a refusal, the call
    /// ends without it.
    /// </summary>
    public void UnlinkAccountWithProviderId(ProvidersID provider, Action? onSuccessfulUnlink)
    {
        if (CloudBackendManager.Auth is not { CurrentUser: { } user } auth)
            return;
        auth.Unlink(
            providers[provider],
            task =>
            {
                if (!task.SucceededOrLogged("UnlinkAsync"))
                    return;
                Log.Info($"Credentials successfully unlinked from user: {user.DisplayName} ({user.Id})");
                onSuccessfulUnlink?.Invoke();
            }
        );
    }
}
