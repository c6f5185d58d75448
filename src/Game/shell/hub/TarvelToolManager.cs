namespace Sprillholm;

/// <summary>A shared service that is started once by the hub.</summary>
public abstract class TarvelToolManager : Component
{
    public abstract void Init();
}
