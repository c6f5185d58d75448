namespace Sprillholm.Workbench;

/// <summary>Finds the workbench's verbs, checks and gallery pages, so that adding one is adding a file.</summary>
public static class Discovery
{
    public static IEnumerable<T> All<T>() => Types<T>().Select(Make<T>);

    /// <summary>Names, unlike instances, can be carried into a run of the game.</summary>
    public static List<string> Names<T>(string containing) =>
        [
            .. Types<T>()
                .Select(type => type.Name)
                .Where(name => name.Contains(containing, StringComparison.OrdinalIgnoreCase)),
        ];

    public static T Named<T>(string name) => Make<T>(Types<T>().First(type => type.Name == name));

    static IEnumerable<Type> Types<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);

    static T Make<T>(Type type) => (T)Activator.CreateInstance(type)!;
}
