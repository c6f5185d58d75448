namespace Sprillholm.Services;

public enum Outcome
{
    Succeeded,
    Failed,
    Cancelled,
}

/// <summary>Why a hosted service refused. The numbers are the backend's own.</summary>
public enum ServiceError
{
    Failure = 1,
    InvalidCredential = 4,
    AccountExistsWithDifferentCredentials = 6,
    EmailAlreadyInUse = 8,
    RequiresRecentLogin = 9,
    InvalidEmail = 11,
    WrongPassword = 12,
    UserNotFound = 14,
    ProviderAlreadyLinked = 15,
    NetworkRequestFailed = 19,
    WeakPassword = 23,
    MissingEmail = 37,
    MissingPassword = 38,
    Cancelled = 58,
}

/// <summary>How a request to a hosted service ended.</summary>
public sealed class ServiceResult(Outcome outcome, params ServiceError[] errors)
{
    public static readonly ServiceResult Success = new(Outcome.Succeeded);
    public static readonly ServiceResult Cancellation = new(Outcome.Cancelled);

    /// <summary>The answer to every request while the game plays offline on purpose, which is no fault of anyone's.</summary>
    public static readonly ServiceResult Offline = new(Outcome.Failed, ServiceError.NetworkRequestFailed)
    {
        IsOffline = true,
    };

    public Outcome Outcome => outcome;
    public IReadOnlyList<ServiceError> Errors => errors;
    public bool Succeeded => outcome == Outcome.Succeeded;
    public bool IsOffline { get; private init; }

    /// <summary>What was asked for, if anything was. It may be a secret, so it is no part of <see cref="ToString"/>.</summary>
    public string Value { get; private init; } = "";

    public static ServiceResult Of(string value) => new(Outcome.Succeeded) { Value = value };

    public static implicit operator ServiceResult(ServiceError error) => new(Outcome.Failed, error);

    public override string ToString() => errors.Length > 0 ? string.Join(", ", errors) : $"{outcome}";
}
