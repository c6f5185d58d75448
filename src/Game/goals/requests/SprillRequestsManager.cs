namespace Sprillholm;

/// <summary>Follows what the villagers have asked for.</summary>
public sealed class SprillRequestsManager : Component
{
    public void CheckRequestsProgress() { }

    public int SavedRequestCount => 0;

    public bool IsRequired(string emoteId) => false;

    public void TriggerRequestStart(string requestId, SprillCharacterController villager) { }
}
