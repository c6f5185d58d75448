namespace Sprillholm.Services;

/// <summary>Remembers what it was told, and tracks nothing.</summary>
public sealed class LocalTrackingService : ITrackingService
{
    public bool Stopped { get; set; }
    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;
}
