using System.Reflection;

namespace Quorvath.TarvelFramework;

/// <summary>Declares every handle, and every sequence of handles, in the class's static fields and properties.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveVariablesAttribute : Attribute
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<IPersistentVariable> DeclaredIn(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => type.IsDefined(typeof(SaveVariablesAttribute), inherit: false))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(HandleMembers)
            .SelectMany(value => value as IEnumerable<IPersistentVariable> ?? [(IPersistentVariable)value!])
            .Distinct(ReferenceEqualityComparer.Instance)
            .Cast<IPersistentVariable>();

    // Members of other types are never read: they may be shortcuts into the store that is being built.
    static IEnumerable<object?> HandleMembers(Type type) =>
        [
            .. type.GetFields(Statics)
                .Where(field => HoldsHandles(field.FieldType))
                .Select(field => field.GetValue(null)),
            .. type.GetProperties(Statics)
                .Where(property => HoldsHandles(property.PropertyType))
                .Select(property => property.GetValue(null)),
        ];

    static bool HoldsHandles(Type type) =>
        type.IsAssignableTo(typeof(IPersistentVariable))
        || type.IsAssignableTo(typeof(IEnumerable<IPersistentVariable>));
}
