using System.Reflection;

namespace Sprillholm.Engine;

/// <summary>Marks a static method as the maker of a resource: a template if it returns a scene part, else an asset made once.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that returns a scene's roots, as <c>IEnumerable&lt;ScenePart&gt;</c>. Index 0 is loaded at launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneBuilderAttribute(string name, int index = -1) : Attribute
{
    public string Name => name;
    public int Index => index;
}

public enum StartupPhase
{
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static method to run once at launch; within a phase, in rising order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartupHookAttribute(StartupPhase phase, int order = 0) : Attribute
{
    public StartupPhase Phase => phase;
    public int Order => order;
}

/// <summary>Finds the marked methods, so that a feature registers itself in its own folder.</summary>
static class Registrations
{
    const BindingFlags Static =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    static readonly List<(StartupHookAttribute Hook, MethodInfo Method)> hooks = [];

    public static void Scan(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.IsNested);
        foreach (var method in types.SelectMany(type => type.GetMethods(Static)))
        foreach (var attribute in method.GetCustomAttributes(inherit: false))
        {
            if (attribute is ResourceAttribute resource && method.ReturnType.IsAssignableTo(typeof(ScenePart)))
                Templates.Register(resource.Path, () => (ScenePart)Call(method)!);
            else if (attribute is ResourceAttribute asset)
                Assets.Register(asset.Path, method.ReturnType, () => Call(method)!);
            else if (attribute is SceneBuilderAttribute scene)
                Scenes.Register(scene.Name, scene.Index, () => (IEnumerable<ScenePart>)Call(method)!);
            else if (attribute is StartupHookAttribute hook)
                hooks.Add((hook, method));
        }
    }

    /// <summary>An exception here is not caught: a game that cannot start must say so.</summary>
    public static void RunStartupHooks(StartupPhase phase)
    {
        foreach (var (_, method) in hooks.Where(entry => entry.Hook.Phase == phase).OrderBy(entry => entry.Hook.Order))
            Call(method);
    }

    static object? Call(MethodInfo method) => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null);
}
