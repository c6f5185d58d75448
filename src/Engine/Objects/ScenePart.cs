namespace Sprillholm.Engine;

/// <summary>An object or one of its components: anything a builder can place, size or nest.</summary>
public abstract class ScenePart
{
    /// <summary>The object itself, or the one that carries this component.</summary>
    public abstract SceneObject Object { get; }

    /// <summary>True once the end of a frame has destroyed it.</summary>
    public bool IsDestroyed { get; private protected set; }
}
