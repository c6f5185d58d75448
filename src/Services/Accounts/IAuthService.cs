namespace Sprillholm.Services;

/// <summary>The ids of the ways to sign in.</summary>
public static class AuthProviders
{
    public const string Password = "password";
    public const string Google = "google.com";
    public const string Apple = "apple.com";
    public const string GameServices = "game-services";
}

/// <summary>Proof of identity: an address and its password, or a provider's token. Not a record, so that it never prints.</summary>
public sealed class Credential(string provider, string secret, string email = "")
{
    public string Provider => provider;
    public string Secret => secret;
    public string Email => email;

    public static Credential OfEmail(string email, string password) => new(AuthProviders.Password, password, email);
}

/// <summary>An account. It stays the same object for as long as it is signed in.</summary>
public sealed class AuthUser(string id)
{
    public string Id => id;
    public string DisplayName { get; set; } = "";
    public string Email { get; set; } = "";
    public IReadOnlyList<string> Providers { get; set; } = [];
}

/// <summary>The backend's accounts. The operations from <see cref="GetIdToken"/> on act on the current user.</summary>
public interface IAuthService
{
    event EventHandler? StateChanged;

    /// <summary>Kept from one run to the next.</summary>
    AuthUser? CurrentUser { get; }

    void SignInAnonymously(Action<ServiceResult> done);
    void CreateUser(string email, string password, Action<ServiceResult> done);
    void SignIn(Credential credential, Action<ServiceResult> done);
    void SendPasswordReset(string email, Action<ServiceResult> done);
    void GetIdToken(Action<ServiceResult> done);
    void Link(Credential credential, Action<ServiceResult> done);
    void Unlink(string provider, Action<ServiceResult> done);
    void Reauthenticate(Credential credential, Action<ServiceResult> done);
    void SetDisplayName(string name, Action<ServiceResult> done);
    void DeleteUser(Action<ServiceResult> done);
    void SignOut();
}
