namespace Sprillholm;

/// <summary>Keeps the first object that carries it across scenes, and destroys any later one.</summary>
public sealed class PersistentSingleton : Component
{
    static PersistentSingleton? instance;

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
    }
}
