namespace Sprillholm.Services;

/// <summary>Nodes of JSON that the game can watch. A listener hears the first value and every change; an absent node is empty.</summary>
public interface IRealtimeDatabase
{
    void Listen(string path, Action<ServiceResult> changed);
    void StopListening(string path, Action<ServiceResult> changed);
}
