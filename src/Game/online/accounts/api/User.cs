namespace Sprillholm;

/// <summary>A player's record in the account API.</summary>
public sealed class User
{
    public string? uid;
    public string? name;
    public string? email;
    public string? deviceId;
    public string? raw;
    public string? avatar;
    public string? export;

    public override string ToString() =>
        $"uid: {uid}, name: {name}, email: {email}, deviceId: {deviceId}, raw: {raw}, avatar: {avatar}, export: {export}";
}

/// <summary>The data of an answer about the current user.</summary>
public sealed class CurrentUserResponse
{
    public User? me;
}

/// <summary>The data of an answer to a new user.</summary>
public sealed class CreateUserResponse
{
    public bool createUser;
}

/// <summary>The data of an answer to a deletion.</summary>
public sealed class ScheduleUserDeleteResponse
{
    public bool scheduleUserDelete;
}
