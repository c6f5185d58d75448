namespace Quorvath.TarvelFramework;

/// <summary>Starts the save store with its scene, then removes its object.</summary>
public sealed class SaveManagerInitializator : Component
{
    protected override void OnCreated() => SaveManager.Initialize();

    protected override void OnStarted() => Object.Destroy();
}
