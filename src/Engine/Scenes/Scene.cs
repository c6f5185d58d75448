namespace Sprillholm.Engine;

/// <summary>A loaded set of root objects that are unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>Scaled seconds since it was loaded.</summary>
    public double Age => Frame.Time - LoadedAt;

    internal List<SceneObject> RootList { get; } = [];
    double LoadedAt { get; } = Frame.Time;
}
