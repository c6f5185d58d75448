namespace Sprillholm;

/// <summary>Hands out the backend once its analytics have started.</summary>
public sealed class ToolAnalitycsManager(CloudBackendManager backendAnalytics) : TarvelToolManager
{
    public CloudBackendManager? BackendAnalytics => CloudBackendManager.AnalyticsInitialized ? backendAnalytics : null;

    public override void Init() { }
}
