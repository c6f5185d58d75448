/*
 * Runs the account operations against the local tables and reports each result through the
 * caller's callback. A public method hands its work to Later, and those that need a signed-in user
 * wrap it in AsUser first. Work that signs somebody in ends in Enter, which stores the session and
 * passes the same id to Become, the one place where CurrentUser changes. The constructor takes the
 * same last step with the stored session, which is how a sign-in lasts between runs.
 */
namespace Sprillholm.Services;

/// <summary>Accounts kept in the profile's store, and in every profile that is given the same one.</summary>
public sealed partial class LocalAuth : LocalProvider, IAuthService
{
    readonly AccountTables tables = new();

    public LocalAuth() => Attempt(() => Done(() => Become(tables.SessionUser)));

    public event EventHandler? StateChanged;

    /// <summary>Mails are files here: none leaves the computer.</summary>
    public static string Outbox => Path.Combine(ServiceStore.Folder, "outbox");

    public AuthUser? CurrentUser { get; private set; }

    public void SignInAnonymously(Action<ServiceResult> done) => Later(done, () => Enter(tables.AddUser()));

    /// <summary>
    /// The user row is added only once the address and password have passed, since the right side
    /// of ?? runs only when there is no fault.
    /// </summary>
    public void CreateUser(string email, string password, Action<ServiceResult> done) =>
        Later(done, () => FaultOfNewLogin(email, password) ?? Enter(AddPassword(tables.AddUser(), email, password)));

    /// <summary>
    /// A password must already lead to an account, whereas a provider's player without one gets a
    /// new account here. Identify sets the delay that Slowed reads when the answer comes, so both
    /// belong to the same call.
    /// </summary>
    public void SignIn(Credential credential, Action<ServiceResult> done) =>
        Later(
            Slowed(done),
            () =>
                Identify(credential) switch
                {
                    { Succeeded: false } failure => failure,
                    var subject when credential.Provider == AuthProviders.Password => Enter(
                        tables.UserOf(subject.Value)
                    ),
                    var player => Enter(AccountOfPlayer(credential.Provider, player.Value)),
                }
        );

    public void SendPasswordReset(string email, Action<ServiceResult> done) =>
        Later(done, () => FaultOfKnownAddress(email) ?? Done(() => WriteResetMail(email)));

    public void GetIdToken(Action<ServiceResult> done) =>
        Later(
            done,
            AsUser(user => ServiceResult.Of(LocalTokens.Issue(LocalTokens.Account, user.Id))),
            needsNetwork: false
        );

    public void Link(Credential credential, Action<ServiceResult> done) =>
        Later(done, AsUser(user => AddLogin(user, credential)));

    public void Unlink(string provider, Action<ServiceResult> done) =>
        Later(done, AsUser(user => tables.RemoveLogin(provider, user.Id) ? Enter(user.Id) : ServiceError.Failure));

    /// <summary>
    /// Proves the current user again without entering: valid proof of another account is refused,
    /// and the session stays untouched.
    /// </summary>
    public void Reauthenticate(Credential credential, Action<ServiceResult> done) =>
        Later(
            Slowed(done),
            AsUser(user =>
                Identify(credential) switch
                {
                    { Succeeded: false } failure => failure,
                    var subject => tables.UserOf(subject.Value) == user.Id
                        ? ServiceResult.Success
                        : ServiceError.InvalidCredential,
                }
            )
        );

    public void SetDisplayName(string name, Action<ServiceResult> done) =>
        Later(done, AsUser(user => Done(() => tables.Rename(user.Id, user.DisplayName = name))));

    public void DeleteUser(Action<ServiceResult> done) =>
        Later(
            done,
            AsUser(user =>
            {
                tables.DeleteUser(user.Id);
                return Done(SignOut);
            })
        );

    /// <summary>
    /// Memory is cleared before the store is touched, so CurrentUser is already null when the
    /// session row and the account token are dealt with.
    /// </summary>
    public void SignOut()
    {
        Become(null);
        Attempt(() =>
            Done(() =>
            {
                tables.SessionUser = null;
                LocalTokens.Revoke(LocalTokens.Account);
            })
        );
    }

    static void WriteResetMail(string email)
    {
        Directory.CreateDirectory(Outbox);
        WholeFile.WriteText(
            Path.Combine(Outbox, $"{LocalTokens.NewId()}.txt"),
            $"To: {email}\nDate: {Device.UtcNow:R}\nSubject: Reset your password\n\nSomebody asked to reset the password of this local account.\n"
        );
    }

    /// <summary>
    /// Looks at CurrentUser when the work runs and not when it is requested, so a sign-out in
    /// between gives UserNotFound.
    /// </summary>
    Func<ServiceResult> AsUser(Func<AuthUser, ServiceResult> work) =>
        () => CurrentUser is { } user ? work(user) : ServiceError.UserNotFound;

    // A login that leads to no account is a damaged row, never a sign-in of nobody.
    ServiceResult Enter(string? user) =>
        user is null
            ? throw new DamagedRecordException("a login that belongs to no account")
            : Done(() => Become(tables.SessionUser = user));

    /// <summary>
    /// An unchanged id keeps the same AuthUser object and raises no event, but its fields are still
    /// read afresh. Linking a provider therefore updates Providers without a StateChanged.
    /// </summary>
    void Become(string? id)
    {
        if (CurrentUser?.Id != id)
        {
            CurrentUser = id is null ? null : new(id);
            MainThread.Post(() => StateChanged?.Invoke(this, EventArgs.Empty));
        }
        if (CurrentUser is not null)
            tables.Fill(CurrentUser);
    }
}
