using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Sprillholm.Workbench;

/// <summary>A private copy of the game's assemblies, and so of all their static state.</summary>
/// <remarks>
/// Copies are never unloaded: with several copies running side by side, unloading the finished ones now and then
/// left a running copy reading its statics as null or as garbage, and crashed the test host. A copy's memory stays
/// until the process ends, as the game's own does.
/// </remarks>
sealed class Isolation() : AssemblyLoadContext(isCollectible: false)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Runs this copy's twin of a lambda. What it captures and returns must be of the standard library's types (or, when
    /// captured, enums and other lambdas); assignments to captured variables stay inside.
    /// </summary>
    public object? Call(Delegate lambda)
    {
        var callersContext = SynchronizationContext.Current;
        try
        {
            return ((Delegate)Carry(lambda, new(ReferenceEqualityComparer.Instance))!).DynamicInvoke();
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(callersContext);
        }
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Sprillholm.", StringComparison.Ordinal);

    Type Twin(Type type) =>
        type.IsConstructedGenericType
            ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : IsOurs(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
        : type;

    object? Carry(object? value, Dictionary<object, object> carried)
    {
        // A lambda may capture the driver, but has no use for it inside.
        if (value is GameDriver or Isolation or ScratchFolder)
            return null;
        if (value is Delegate { Method: var method } lambda)
        {
            var twinMethod = Twin(method.DeclaringType!)
                .GetMethods(Fields | BindingFlags.Static)
                .First(other => other.MetadataToken == method.MetadataToken);
            return twinMethod.CreateDelegate(Twin(lambda.GetType()), Carry(lambda.Target, carried));
        }
        if (value is null || Twin(value.GetType()) is var twin && twin == value.GetType())
            return value;
        if (twin.IsEnum)
            return Enum.ToObject(twin, Convert.ToInt64(value));
        if (twin.IsArray)
            return CarryArray((Array)value, twin, carried);
        if (carried.TryGetValue(value, out var copy))
            return copy;
        carried[value] = copy = RuntimeHelpers.GetUninitializedObject(twin);
        foreach (var field in value.GetType().GetFields(Fields))
            twin.GetField(field.Name, Fields)!.SetValue(copy, Carry(field.GetValue(value), carried));
        return copy;
    }

    Array CarryArray(Array items, Type twin, Dictionary<object, object> carried)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(Carry(items.GetValue(i), carried), i);
        return copy;
    }
}
