/*
 * Searches the declared variables by name or type and lists them by path. Both public methods draw
 * on VariablesOfType, which walks the collections in order and starts the store if needed. Paths
 * that occur twice are reduced to the first before the dictionary is built, because ToDictionary
 * throws on a repeated key.
 */
namespace Quorvath.TarvelFramework;

public static partial class SaveManager
{
    /// <summary>The paths that match "collection:name", or a plain text in either name, ignoring case.</summary>
    public static List<string> GetPersistentVariableMatchWith(string key, bool coincideOnlyAtStart, Type? type = null)
    {
        // Only exactly two pieces with a non-empty first select a collection, which must match
        // whole: "shop:" lists all of shop, while ":gold" and "a:b:c" are sought as plain text,
        // colons included.
        Func<VariableBase, bool> wanted = key.Split(':') is [{ Length: > 0 } collection, var name]
            ? variable =>
                variable.NameCollection.Equals(collection, StringComparison.OrdinalIgnoreCase)
                && Matches(variable.NameVariable, name)
            : variable => Matches(variable.NameCollection, key) || Matches(variable.NameVariable, key);
        return [.. VariablesOfType(type).Where(wanted).Select(variable => variable.FullPath)];

        bool Matches(string candidate, string text) =>
            coincideOnlyAtStart
                ? candidate.StartsWith(text, StringComparison.OrdinalIgnoreCase)
                : candidate.Contains(text, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Each variable's GUID text by its path.</summary>
    public static Dictionary<string, string> GetAllVariablesKeys(Type? type = null) =>
        VariablesOfType(type)
            .DistinctBy(variable => variable.FullPath)
            .ToDictionary(variable => variable.FullPath, variable => variable.StringIdVariable);

    /// <summary>
    /// The type must be equal to DataType; a base type or interface finds nothing.
    /// </summary>
    static IEnumerable<VariableBase> VariablesOfType(Type? type) =>
        SaveScritableFile
            .Collections.Collections.SelectMany(collection => collection.GetVariables())
            .Where(variable => type is null || variable.DataType == type);
}
