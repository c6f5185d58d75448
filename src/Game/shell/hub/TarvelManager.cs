namespace Sprillholm;

/// <summary>Finds and starts every tool manager, for a scene that has no <see cref="Tarvel"/> hub.</summary>
public sealed class TarvelManager : Component
{
    List<TarvelToolManager> _managers = [];

    public static TarvelManager? Instance => field.Exists() ? field : field = Scenes.Find<TarvelManager>();

    public T? GetManager<T>()
        where T : TarvelToolManager => _managers.OfType<T>().FirstOrDefault();

    protected override void OnCreated()
    {
        _managers = Scenes.All<TarvelToolManager>();
        _managers.ForEach(manager => Log.Info($"{manager.Object.Name} ({manager.GetType().Name})"));
        _managers.ForEach(manager => manager.Init());
        Object.KeepAcrossScenes();
    }
}
