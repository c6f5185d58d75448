namespace Sprillholm;

/// <summary>Made by each load of its scene, which it may steer.</summary>
public class NSceneObject : Component
{
    public NSceneData sceneData = null!;

    public NSceneData SceneData => sceneData;

    public List<int>? OnSceneLoadStartBase(int id, List<int>? overwrittenActivities) =>
        OnSceneLoadStart(overwrittenActivities);

    /// <returns>The activities to force into the scene.</returns>
    public virtual List<int>? OnSceneLoadStart(List<int>? overwrittenActivities) => overwrittenActivities;

    public virtual void OnSceneLoadEnd(NSceneController sceneController, List<int>? overwrittenActivities) { }

    public virtual bool StopAutomaticDiaries() => false;

    public virtual bool OnlyLoadOverwrittenActivities() => false;

    protected override void OnCreated()
    {
        NSceneManager.OnSceneLoadStart += OnSceneLoadStartBase;
        NSceneManager.OnSceneLoadEnd += OnSceneLoadEnd;
    }

    protected override void OnDisabled()
    {
        NSceneManager.OnSceneLoadStart -= OnSceneLoadStartBase;
        NSceneManager.OnSceneLoadEnd -= OnSceneLoadEnd;
    }
}

/// <summary>The root of some of a scene's scenery.</summary>
public class NSceneRootObject : Component
{
    public NSceneData sceneData = null!;

    public NSceneData SceneData => sceneData;
}

/// <summary>Scenery with no behaviour of its own.</summary>
public sealed class NGenericSceneRootObject : NSceneRootObject;
