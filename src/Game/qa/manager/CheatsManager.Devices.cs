namespace Sprillholm;

// The QA server's address, and registering this device there.
public sealed partial class CheatsManager
{
    public static string productionDomain => WebHosts.Of(LocalQaServer.Name) + LocalQaServer.BasePath;
    public static string Domain => productionDomain;
}
