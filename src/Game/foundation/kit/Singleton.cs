namespace Vorn_Framework;

/// <summary>A component of which one is wanted: a second one destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    static T? instance;

    /// <summary>The living instance, else one in the loaded scenes, else a new one.</summary>
    public static T Instance =>
        instance.Exists() ? instance : instance = Scenes.Find<T>() ?? new T().Named("Controller").Spawn();

    /// <summary>The living instance, without making one.</summary>
    public static T? Existing => instance.Exists() ? instance : null;

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = (T)this;
        else if (instance != this)
            Object.Destroy();
    }
}
