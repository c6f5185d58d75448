/*
 * Looks up cheat classes and methods by reflection over the assemblies in App.Options. Classes are
 * scanned once and kept, methods are scanned again on each call, and both are sorted by metadata
 * token because reflection promises no order. The GUID lookups search these lists through Matches,
 * and the overloads with an out parameter also hand back the attribute.
 */
using System.Reflection;

namespace Sprillholm;

/// <summary>Finds cheat classes and their methods, in the order in which they are declared.</summary>
public static class CheatSystemUtility
{
    /// <summary>
    /// Filled on first use, so assemblies added to the options later are not seen. A class without
    /// CheatClassAttribute is let in, so callers must expect a null attribute.
    /// </summary>
    static IReadOnlyList<Type> Classes =>
        field ??= [
            .. App
                .Options.Assemblies.SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.MetadataToken))
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(CheatDefinition))),
        ];

    public static IReadOnlyList<Type> GetAllCheatClasses() => Classes;

    /// <summary>
    /// DeclaredOnly leaves out methods inherited from a base class; a marked method that is not
    /// public and static is skipped too.
    /// </summary>
    public static IEnumerable<MethodInfo> GetAllCheatMethods(Type cheatClass) =>
        cheatClass
            .GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(method => GetAttributteFromMethod(method) is not null)
            .OrderBy(method => method.MetadataToken);

    public static CheatClassAttribute? GetAttributteFromClass(Type cheatClass) =>
        cheatClass.GetCustomAttribute<CheatClassAttribute>();

    public static CheatMethodAttribute? GetAttributteFromMethod(MethodInfo method) =>
        method.GetCustomAttribute<CheatMethodAttribute>();

    /// <summary>
    /// If two classes share a GUID, the first in list order wins.
    /// </summary>
    public static Type? GetClassByGuid(string guid) =>
        Classes.FirstOrDefault(type => Matches(guid, GetAttributteFromClass(type)?.GUID));

    public static Type? GetClassByGuid(string guid, out CheatClassAttribute? attribute)
    {
        var cheatClass = GetClassByGuid(guid);
        attribute = cheatClass is null ? null : GetAttributteFromClass(cheatClass);
        return cheatClass;
    }

    public static MethodInfo? GetMethodInfoByGuid(Type cheatClass, string guid) =>
        GetAllCheatMethods(cheatClass).FirstOrDefault(method => Matches(guid, GetAttributteFromMethod(method)?.GUID));

    public static MethodInfo? GetMethodInfoByGuid(Type cheatClass, string guid, out CheatMethodAttribute? attribute)
    {
        var method = GetMethodInfoByGuid(cheatClass, guid);
        attribute = method is null ? null : GetAttributteFromMethod(method);
        return method;
    }

    /// <summary>
    /// A missing attribute gives a null mark, which matches nothing. Case is ignored, but added
    /// braces or missing hyphens prevent a match.
    /// </summary>
    static bool Matches(string wanted, string? mark) =>
        mark?.Equals(wanted, StringComparison.OrdinalIgnoreCase) is true;
}
