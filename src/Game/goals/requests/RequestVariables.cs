namespace Sprillholm;

/// <summary>What is saved about requests.</summary>
[SaveVariables]
public static class RequestVariables
{
    public static readonly PersistentVariable<RequestsSaveData?> Data = new(
        "4d05eb9f-197a-4058-8012-b4c75a5bd732",
        "Requests",
        "RequestsData",
        null
    );

    /// <summary>No new offer is made before this time.</summary>
    public static readonly PersistentVariable<DateTime> LastAssigned = new("Requests", "LastRequestAssignedDate");
}
