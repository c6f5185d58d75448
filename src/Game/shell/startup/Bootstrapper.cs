namespace Sprillholm;

/// <summary>Brings the persistent managers to life before the first scene.</summary>
public static class Bootstrapper
{
    [StartupHook(StartupPhase.BeforeFirstScene, order: 100)]
    public static void Execute() => Templates.Get(PersistentManagers.Path).Build().KeepAcrossScenes();
}
