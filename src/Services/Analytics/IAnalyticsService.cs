namespace Sprillholm.Services;

/// <summary>Takes the game's events and what is known of the player.</summary>
public interface IAnalyticsService
{
    const string LoginEvent = "login";
    const string JoinGroupEvent = "join_group";
    const string GroupIdParameter = "group_id";
    const string SignUpMethodProperty = "sign_up_method";

    string UserId { get; set; }
    TimeSpan SessionTimeout { get; set; }

    void SetUserProperty(string name, string value);
    void LogEvent(string name, params AnalyticsParameter[] parameters);
}
