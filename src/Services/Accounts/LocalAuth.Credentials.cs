using System.Net.Mail;

namespace Sprillholm.Services;

public sealed partial class LocalAuth
{
    const int ShortestPassword = 6;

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
        return credential.Secret == "" ? ServiceError.MissingPassword
            : PasswordHash.Matches(credential.Secret, tables.HashOf(subject)) ? ServiceResult.Of(subject)
            : ServiceError.WrongPassword;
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
