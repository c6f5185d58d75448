using System.Reflection;

namespace Sprillholm.Dialogue;

/// <summary>Finds what a script may call by name: the public methods that a component adds to the engine's.</summary>
public static class Operations
{
    public static MethodInfo? Find(Type component, string name, int arguments) =>
        Array.Find(
            component.GetMethods(BindingFlags.Public | BindingFlags.Instance),
            method => method.Name == name && !method.IsSpecialName && Takes(method.GetParameters(), arguments)
        );

    /// <summary>Calls it, converting the argument to the first parameter's type and leaving the others at their defaults.</summary>
    public static void Call(MethodInfo method, Component target, string? argument = null)
    {
        var values = method
            .GetParameters()
            .Select(
                (parameter, i) =>
                    i == 0 && argument is not null
                        ? PlainValues.Read(parameter.ParameterType, argument)
                        : parameter.DefaultValue
            );
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [.. values], null);
    }

    /// <summary>The component classes of the game that a flowchart belongs to.</summary>
    public static IEnumerable<Type> ComponentTypes(Flowchart flowchart) =>
        flowchart.GetType().Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)));

    static bool Takes(ParameterInfo[] parameters, int arguments) =>
        parameters.Length >= arguments && parameters.Skip(arguments).All(parameter => parameter.IsOptional);
}
