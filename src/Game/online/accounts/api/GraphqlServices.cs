/*
 * Reads and changes the player's record through named GraphQL operations, using one lazily made
 * client and the shared AuthToken. The public methods shape the variables and turn the answer into
 * callbacks, while the private Send runs the request on this component. ChangeUser builds on
 * CurrentUserQuery, which needs a token first. A request without a readable answer ends in
 * GraphqlClient, so neither the success nor the failure callback runs.
 */
namespace Sprillholm;

/// <summary>The client of the studio's account API, which keeps one record for each player.</summary>
public sealed class GraphqlServices : Component
{
    public const string CloudDeviceIdKey = "CloudDeviceId";

    public static GraphqlServices? Instance { get; private set; }
    public static string AuthToken { get; set; } = "";

    /// <summary>
    /// Made at the first use and kept, so the configuration asset is fetched once.
    /// </summary>
    static GraphqlClient GraphClient => field ??= new(Assets.Get<GraphqlConfig>(GraphqlConfig.Path));

    /// <summary>
    /// The first call makes and stores an id, and later calls return the stored one. The 16 bytes
    /// of a GUID give 24 Base64 characters, two of them padding, so at most 22 remain, and fewer if
    /// there were plus signs.
    /// </summary>
    public static string GetCloudDeviceId()
    {
        if (Preferences.GetString(CloudDeviceIdKey) == "")
            Preferences.SetString(
                CloudDeviceIdKey,
                Convert.ToBase64String(Dice.NewGuid().ToByteArray()).Replace("=", "").Replace("+", "")
            );
        return Preferences.GetString(CloudDeviceIdKey);
    }

    public void CurrentUserQuery(Action<User>? onUserFound, Action? onNoUser)
    {
        // With no token yet, one is requested and the query is dropped: neither callback runs, and
        // the caller has to ask again.
        if (AuthToken == "")
        {
            CloudBackendManager.Instance.GetToken();
            return;
        }
        Send<CurrentUserResponse>(
            "CurrentUser",
            null,
            answer =>
            {
                // Missing data and a missing user both count as no user.
                if (answer.data?.me is { } user)
                    onUserFound?.Invoke(user);
                else
                    onNoUser?.Invoke();
            }
        );
    }

    /// <summary>
    /// The record is looked up first, so an update goes out only for a player who has one. Here
    /// onUserFound waits for the answer to the update, not just for the lookup.
    /// </summary>
    public void ChangeUser(
        string userName,
        string userEmail,
        string avatarData,
        string rawDta,
        Action? onUserFound,
        Action? onNoUser
    ) =>
        CurrentUserQuery(
            user =>
            {
                Log.Info($"loaded user with uid: {user.uid}");
                var payload = new
                {
                    name = NameOrGuest(userName),
                    email = userEmail,
                    deviceId = GetCloudDeviceId(),
                    avatar = avatarData,
                    raw = rawDta,
                };
                Send<CurrentUserResponse>("UpdateUser", new { payload }, _ => onUserFound?.Invoke());
            },
            onNoUser
        );

    public void CreateUserMutation(string userName, string userEmail, Action? onCreateSuccess, Action? onCreateFailure)
    {
        var payload = new
        {
            name = NameOrGuest(userName),
            email = userEmail,
            deviceId = GetCloudDeviceId(),
        };
        // Only an explicit true counts as success; false or missing data leads to onCreateFailure.
        Send<CreateUserResponse>(
            "CreateUser",
            new { payload },
            answer => (answer.data is { createUser: true } ? onCreateSuccess : onCreateFailure)?.Invoke()
        );
    }

    public void ScheduleUserDelete(Action<bool>? onDone) =>
        Send<ScheduleUserDeleteResponse>(
            "ScheduleUserDelete",
            new { days = 0 },
            answer =>
            {
                // The pattern matches an array with at least one error, so null and an empty array
                // pass. Errors do not stop the callback, whose value comes from the data alone.
                if (answer.errors is [_, ..])
                    Log.Error("there were an issue with deleting user");
                onDone?.Invoke(answer.data is { scheduleUserDelete: true });
            }
        );

    protected override void OnCreated() => Instance = this;

    /// <summary>
    /// An empty name becomes "guest" and the clock's Unix seconds: at second 1000 it would be
    /// guest1000.
    /// </summary>
    static string NameOrGuest(string name) =>
        name != "" ? name : $"guest{Device.Clock.GetUtcNow().ToUnixTimeSeconds()}";

    void Send<T>(string operation, object? variables, Action<GraphqlAnswer<T>> answered)
        where T : class => Run(GraphClient.Send("User", operation, variables, AuthToken, answered));
}
