namespace Sprillholm.Engine;

/// <summary>A named recipe for an object tree.</summary>
public sealed class Template(string name, Func<ScenePart> build)
{
    public string Name => name;

    /// <summary>Builds a copy that is still inert, to be placed and then spawned.</summary>
    public SceneObject Build() => build().Object.Named(name + "(Clone)");

    public SceneObject Spawn(ScenePart? parent = null) => Build().Spawn(parent);

    public T Spawn<T>(ScenePart? parent = null)
        where T : class => Spawn(parent).Get<T>();
}
