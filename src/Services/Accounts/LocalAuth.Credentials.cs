using System.Net.Mail;

namespace Sprillholm.Services;

public sealed partial class LocalAuth
{
    const int ShortestPassword = 6;

    // Wrong passwords answer more and more slowly after the first few, up to half a minute, so that guessing takes
    // long; a quarter of an hour without one starts the count again.
    const int FreeGuesses = 3;
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);
    static readonly TimeSpan QuietSpell = TimeSpan.FromMinutes(15);

    // Set by the last check of a password, on the main thread, for the answer that follows it.
    TimeSpan slowDown;

    static TimeSpan WaitAfter(int wrongPasswords) =>
        wrongPasswords < FreeGuesses
            ? TimeSpan.Zero
            : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, wrongPasswords - FreeGuesses + 1), LongestWait.TotalSeconds));

    /// <summary>The answer to a check of a password, as late as the wrong ones before it make it.</summary>
    Action<ServiceResult> Slowed(Action<ServiceResult> done) =>
        result =>
        {
            var wait = slowDown;
            slowDown = TimeSpan.Zero;
            After(wait, () => done(result));
        };

    static string SubjectOf(string email) => email.ToLowerInvariant();

    static ServiceError? FaultOfAddress(string email) =>
        email == "" ? ServiceError.MissingEmail
        : MailAddress.TryCreate(email, out var parsed) && parsed.Address == email ? null
        : ServiceError.InvalidEmail;

    ServiceError? FaultOfKnownAddress(string email) =>
        FaultOfAddress(email) ?? (tables.UserOf(SubjectOf(email)) is null ? ServiceError.UserNotFound : null);

    ServiceError? FaultOfNewLogin(string email, string password) =>
        FaultOfAddress(email)
        ?? (
            password == "" ? ServiceError.MissingPassword
            : password.Length < ShortestPassword ? ServiceError.WeakPassword
            : tables.UserOf(SubjectOf(email)) is null ? null
            : ServiceError.EmailAlreadyInUse
        );

    /// <summary>Checks a credential; the value is whom it proves.</summary>
    ServiceResult Identify(Credential credential)
    {
        if (credential.Provider != AuthProviders.Password)
            return LocalTokens.SubjectOf(credential.Provider, credential.Secret) is { } player
                ? ServiceResult.Of(player)
                : ServiceError.InvalidCredential;
        if (FaultOfKnownAddress(credential.Email) is { } fault)
            return fault;
        var subject = SubjectOf(credential.Email);
        if (credential.Secret == "")
            return ServiceError.MissingPassword;
        if (PasswordHash.Matches(credential.Secret, tables.HashOf(subject)))
        {
            tables.ForgetFailedSignIns(subject);
            return ServiceResult.Of(subject);
        }
        slowDown = WaitAfter(tables.CountFailedSignIn(subject, QuietSpell));
        return ServiceError.WrongPassword;
    }

    ServiceResult AddLogin(AuthUser user, Credential credential)
    {
        if (user.Providers.Contains(credential.Provider))
            return ServiceError.ProviderAlreadyLinked;
        if (credential.Provider == AuthProviders.Password)
            return FaultOfNewLogin(credential.Email, credential.Secret)
                ?? Enter(AddPassword(user.Id, credential.Email, credential.Secret));
        var player = Identify(credential);
        if (!player.Succeeded)
            return player;
        if (tables.UserOf(player.Value) is { } owner && owner != user.Id)
            return ServiceError.AccountExistsWithDifferentCredentials;
        tables.AddLogin(credential.Provider, player.Value, user.Id);
        return Enter(user.Id);
    }

    string AddPassword(string user, string email, string password)
    {
        tables.AddLogin(AuthProviders.Password, SubjectOf(email), user, PasswordHash.Make(password));
        tables.SetMissingEmail(user, email);
        return user;
    }

    string AccountOfPlayer(string provider, string player)
    {
        var user = tables.UserOf(player) ?? tables.AddUser(LocalGameServices.Owner.Name, LocalGameServices.Owner.Email);
        tables.AddLogin(provider, player, user);
        return user;
    }
}
